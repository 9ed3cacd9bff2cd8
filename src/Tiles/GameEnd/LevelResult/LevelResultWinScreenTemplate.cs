/*
 * Builds the whole celebration in code, with no prefab: Build puts the screen component on the
 * given root, then lays out rays, confetti, heading, stars, subtitle and skip button under it.
 * StarIcon makes each star at zero scale. What the screen needs later, such as the skip button,
 * the sound and the animator's emitter, is handed to it as properties, with the entrance attached
 * last.
 */
using Tiles.GameEnd.Parts;
using Tiles.Sound;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LevelResult;

/// <summary>The short celebration: "Well done!" bursts in over turning rays, three stars pop, confetti falls.</summary>
public sealed class LevelResultWinScreenTemplate : ITemplate
{
    public const string Key = "LevelResultGameEndFlowWinScreen";

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<LevelResultGameEndFlowWinScreen>(root, out var rect);
        var column = ScreenParts.Column(rect);
        var rays = GameEndParts.Rays(rect, 1500, tint: new SKColor(0xFF, 0xE8, 0xA0, 0xC0));
        rays.Place(Alignment.Center, new Vector2(1500, 1500), new Vector2(0, 180));
        // A CanvasGroup of their own lets the rays fade apart from the rest; the sparkles are
        // parented to the rays, so they fade along.
        rays.GameObject.AddComponent<CanvasGroup>();
        GameEndParts.Confetti(rect, 1100, 40);
        SparkleParts.Sparkles(rays, 360, 16);

        var heading = Kit.Label(rect, "Well done!", TextStyles.Heading with { Size = 150, MinSize = 70, AutoSize = true }, "Heading");
        heading.RectTransform.Place(Alignment.Center, new Vector2(980, 240), new Vector2(0, 380));
        ScreenText.Term(heading, "game_end/well_done");
        var stars = Kit.Node(rect, "Stars");
        // Measured from the centre, the stars' box spans -30 to 270, between the subtitle, whose
        // top is at -35, and the heading, whose bottom is at 260.
        stars.Place(Alignment.Center, new Vector2(760, 300), new Vector2(0, 120));
        // The outer stars mirror each other, 60 lower than the middle one and tilted 14 degrees.
        StarIcon(stars, 0, new Vector2(-250, -40), 200, -14);
        StarIcon(stars, 1, new Vector2(0, 20), 260, 0);
        StarIcon(stars, 2, new Vector2(250, -40), 200, 14);
        // Light on an outline, as the heading: brown type sank into the turning rays.
        var subtitle = Kit.Label(rect, "Level complete", TextStyles.Heading with { Size = 66, MinSize = 34, AutoSize = true, Outline = new Engine.Text.TextOutline(Palette.Ink, 6) },
            "Subtitle");
        subtitle.RectTransform.Place(Alignment.Center, new Vector2(900, 110), new Vector2(0, -90));
        subtitle.GameObject.AddComponent<CanvasGroup>();
        ScreenText.Term(subtitle, "game_end/level_complete");

        var skipContainer = Kit.Node(column, "SkipButtonContainer");
        skipContainer.Place(Alignment.Bottom, new Vector2(420, 150), new Vector2(0, 160));
        var skip = Kit.Button(skipContainer, "Skip", ButtonStyle.Blue, new Vector2(380, 140), 56);
        skip.RectTransform.Place(Alignment.Center, new Vector2(380, 140));
        skip.GameObject.Name = "SkipButton";
        ScreenText.Term(skip.Label!, "game_end/skip");
        screen.SkipButton = skip.Button;
        screen.SkipButtonContainer = skipContainer.GameObject;
        screen.ScreenButtonsContainer = [skipContainer.GameObject];
        screen.ScreenSoundEffect = TileSoundEffectPlayer.AddTo(root, SoundFiles.LevelWon);

        var emitter = GameEndParts.Entrance(root, GameEndControllers.ForCurrentRun.Celebration);
        screen.AnimatorEventEmitter = emitter;
    }

    private static void StarIcon(Transform parent, int index, Vector2 offset, float size, float angle)
    {
        var star = Kit.Icon(parent, KitIcon.Star, size);
        star.GameObject.Name = "Star" + index;
        star.RectTransform.Place(Alignment.Center, new Vector2(size, size), offset);
        star.RectTransform.LocalAngle = angle;
        // A star stays invisible until something scales it up.
        star.RectTransform.LocalScale = Vector3.Zero;
    }
}
