using System.Numerics;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using SkiaSharp;
using Tiles.GameEnd.Parts;
using Tiles.Sound;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.LevelResult;

/// <summary>"Level complete": three stars over shining rays, the level, the levels left, and the next and home buttons.</summary>
public sealed class LevelResultWinWithButtonsScreenTemplate : ITemplate
{
    public const string Key = "LevelResultGameEndFlowWinWithButtonsScreen";

    public void Build(GameObject root)
    {
        var screen = GameEndParts.Screen<LevelResultGameEndFlowWinWithButtonsScreen>(root, out var rect);
        var popup = GameEndParts.Board(rect, "Level complete!", "game_end/level_complete_title", new Vector2(900, 1060), new Vector2(900, 1040), new Vector2(0, -150));

        var rays = GameEndParts.Rays(popup.RectTransform, 1100, tint: new SKColor(0xFF, 0xE8, 0xA0, 0x90));
        rays.Place(Alignment.Top, new Vector2(1100, 1100), new Vector2(0, 220));
        rays.SetAsFirstSibling();
        var stars = Kit.Node(popup.Content, "Stars");
        stars.Place(Alignment.Top, new Vector2(640, 230), new Vector2(0, -20));
        Kit.Icon(stars, KitIcon.Star, 160).RectTransform.Place(Alignment.Left, new Vector2(160, 160), new Vector2(20, -40));
        Kit.Icon(stars, KitIcon.Star, 210).RectTransform.Place(Alignment.Center, new Vector2(210, 210), new Vector2(0, 0));
        Kit.Icon(stars, KitIcon.Star, 160).RectTransform.Place(Alignment.Right, new Vector2(160, 160), new Vector2(-20, -40));
        SparkleParts.Sparkles(stars, 220, 12);

        var level = Kit.Label(popup.Content, "Level", TextStyles.Subheading with { Size = 70, MinSize = 36, AutoSize = true }, "LevelText");
        // Hung from the top, so the board can fold up beneath them when it closes by itself without its buttons.
        level.RectTransform.Place(Alignment.Top, new Vector2(760, 110), new Vector2(0, -294));
        ScreenText.Term(level, "game_end/level_n");
        screen.LevelLabel = level;
        var card = Kit.Card(popup.Content, "LevelsLeft");
        card.Place(Alignment.Top, new Vector2(700, 110), new Vector2(0, -424));
        var left = Kit.Label(card, "", TextStyles.Body with { Size = 46, MinSize = 24, AutoSize = true }, "LevelsLeftText");
        left.RectTransform.Stretch(30, 30, 10, 10);
        ScreenText.Term(left, "game_end/levels_left");
        screen.LevelsLeftLabel = left;

        var buttons = Kit.Node(popup.Content, "Buttons");
        buttons.Place(Alignment.Bottom, new Vector2(780, 190), new Vector2(0, 40));
        var next = GameEndParts.MainButton(buttons, "Next", "game_end/next", "NextButton", Alignment.Right, new Vector2(540, 180), new Vector2(0, 0));
        var home = GameEndParts.HomeButton(buttons, Alignment.Left, new Vector2(20, 0));
        screen.NextButton = next;
        screen.HomeButton = home;
        screen.ScreenButtonsContainer = [buttons.GameObject];
        var fold = popup.GameObject.AddComponent<FoldingPanel>();
        fold.Row = buttons.GameObject;
        fold.Fold = 260;
        screen.ScreenSoundEffect = TileSoundEffectPlayer.AddTo(root, SoundFiles.LevelWon);

        var emitter = GameEndParts.Entrance(root, GameEndControllers.ForCurrentRun.Popup);
        screen.AnimatorEventEmitter = emitter;
        root.AddComponent<ScreenSettler>();
    }
}
