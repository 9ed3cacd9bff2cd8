/*
 * Builds the lose screen's node tree in code and hands the finished parts to the screen component.
 * The board comes first, then the picture, the texts and the button row inside its content. The
 * screen later fills the picture, the level number and the revive's visibility from its intent, so
 * each part it changes must be assigned here.
 */
using Tiles.Aids.Revive;
using Tiles.GameEnd.Art;
using Tiles.GameEnd.Parts;
using Tiles.Sound;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LevelResult;

/// <summary>"Out of space": the broken heart over the level's picture, try again, home, and continue after a revivable loss.</summary>
public sealed class LevelResultLoseScreenTemplate : ITemplate
{
    public const string Key = "LevelResultGameEndFlowLoseScreen";

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<LevelResultGameEndFlowLoseScreen>(root, out var rect);
        var popup = GameEndParts.Board(rect, "Out of space", "game_end/out_of_space", new Vector2(900, 1180), new Vector2(900, 1160), new Vector2(0, -160));

        var picture = Kit.Node(popup.Content, "Thumbnail");
        picture.Place(Alignment.Top, new Vector2(600, 300), new Vector2(0, -10));
        var frame = Kit.Image(picture, "Frame", KitArt.ForCurrentRun.Card, ImageType.Sliced);
        frame.RectTransform.Stretch();
        // The 16-unit inset on each side leaves a 568 by 268 picture inside the 600 by 300 frame,
        // so the frame's edge stays visible.
        var thumbnail = Kit.Image(picture, "Picture", KitArt.ForCurrentRun.Sky);
        thumbnail.RectTransform.Stretch(16, 16, 16, 16);
        thumbnail.Color = new SkiaSharp.SKColor(0xC8, 0xCC, 0xDD);
        screen.LevelThumbnailImage = thumbnail;
        var heart = Kit.Image(picture, "BrokenHeart", GameEndArt.ForCurrentRun.BrokenHeart);
        // At 230 high and 10 off centre, the heart reaches at most 125 from the middle, within the
        // picture's half height of 134.
        heart.RectTransform.Place(Alignment.Center, new Vector2(230, 230), new Vector2(0, -10));

        var level = Kit.Label(popup.Content, "Level", TextStyles.Subheading with { Size = 62, MinSize = 34, AutoSize = true }, "LevelText");
        level.RectTransform.Place(Alignment.Center, new Vector2(760, 100), new Vector2(0, 90));
        // The term's level number is supplied by the screen on load, as Param0.
        ScreenText.Term(level, "game_end/level_n");
        screen.CurrentLevelLabel = level;
        var message = Kit.Label(popup.Content, "", TextStyles.Body with { Size = 44, MinSize = 24, AutoSize = true }, "Message");
        message.RectTransform.Place(Alignment.Center, new Vector2(760, 80), new Vector2(0, 10));
        ScreenText.Term(message, "game_end/hand_full");

        var buttons = Kit.Node(popup.Content, "Buttons");
        buttons.Place(Alignment.Bottom, new Vector2(780, 370), new Vector2(0, 20));
        // The revive has its own node so that the screen can hide it while replay and home stay.
        // Its 170 at the top and the replay's 170 at the bottom leave a gap of 30 in the 370 row.
        var revive = Kit.Node(buttons, "ReviveButtonContainer");
        revive.Place(Alignment.Top, new Vector2(760, 170), Vector2.Zero);
        var reviveButton = ReviveButtonTemplate.Build(revive, new Vector2(750, 170));
        var replay = GameEndParts.MainButton(buttons, "Try again", "game_end/try_again", "ReplayButton", Alignment.BottomRight, new Vector2(540, 170), new Vector2(0, 0));
        var home = GameEndParts.HomeButton(buttons, Alignment.BottomLeft, new Vector2(20, 5));
        screen.ReviveButtonView = reviveButton;
        screen.ReviveButtonContainer = revive.GameObject;
        screen.ReplayButton = replay;
        screen.HomeButton = home;
        // The whole row is one container, so auto-close hides the three buttons together.
        screen.ScreenButtonsContainer = [buttons.GameObject];
        screen.ScreenSoundEffect = TileSoundEffectPlayer.AddTo(root, SoundFiles.LevelLost);

        // The helper is built around the same button view the screen listens to, so it must come
        // after that view exists.
        screen.ReviveUiHelper = ReviveParts.CoinsHelper(root, rect, reviveButton);

        GameEndParts.SettledEntrance(root, GameEndControllers.ForCurrentRun.Popup);
    }
}
