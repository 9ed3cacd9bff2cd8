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
        // As tall as the stars, the level, the levels left and the buttons need, its top where it always hung.
        var popup = GameEndParts.Board(rect, "Level complete!", "game_end/level_complete_title", new Vector2(900, 980), new Vector2(900, 960), new Vector2(0, -110));

        (screen.LevelLabel, screen.LevelsLeftLabel, screen.LevelsLeftPlate) = WinBoardParts.StarsAndLevel(popup);

        var buttons = Kit.Node(popup.Content, "Buttons");
        buttons.Place(Alignment.Bottom, new Vector2(780, 190), new Vector2(0, 40));
        var next = GameEndParts.MainButton(buttons, "Next", "game_end/next", "NextButton", Alignment.Right, new Vector2(540, 180), new Vector2(0, 0));
        var home = GameEndParts.HomeButton(buttons, Alignment.Left, new Vector2(20, 0));
        screen.NextButton = next;
        screen.HomeButton = home;
        screen.ScreenButtonsContainer = [buttons.GameObject];
        var fold = popup.GameObject.AddComponent<FoldingPanel>();
        fold.Row = buttons.GameObject;
        fold.Fold = 180;
        screen.ScreenSoundEffect = TileSoundEffectPlayer.AddTo(root, SoundFiles.LevelWon);

        var emitter = GameEndParts.Entrance(root, GameEndControllers.ForCurrentRun.Popup);
        screen.AnimatorEventEmitter = emitter;
        root.AddComponent<ScreenSettler>();
    }
}
