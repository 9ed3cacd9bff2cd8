/*
 * Lights the intent's tiles once the screen has loaded and lifts the darkening when it closes,
 * telling the game events both times. It holds no locks itself: whoever pushed it releases theirs
 * in TutorialClosed.
 */
using Quorvex.UI.Screens;
using Tiles.Core.Game;

namespace Tiles.Aids.Mechanics;

/// <summary>Explains a mechanic over the board with its tiles lit and the rest darkened.</summary>
public class GameMechanicTutorialScreen : UIScreen<GameMechanicTutorialScreenIntent>
{
    private GameEvents? gameEvents;

    [Inject]
    public void InjectEvents(GameEvents gameEvents) => this.gameEvents = gameEvents;

    protected override void Awake() => Transparent = true;

    protected override void OnScreenLoaded()
    {
        SetTilesHighlighting(true);
        gameEvents?.InvokeTutorialDisplayed(Intent!.TutorialType);
    }

    public override void OnClose()
    {
        base.OnClose();
        SetTilesHighlighting(false);
        gameEvents?.InvokeTutorialHidden(Intent!.TutorialType);
        // Runs last, so the board is bright again and the hidden event has been raised before the
        // owner's callback.
        Intent!.TutorialClosed?.Invoke();
    }

    public void SetTilesHighlighting(bool highlightTiles)
    {
        // Without a game only the highlighting is skipped; the events and the callback still run.
        if (Intent?.Game is not { } game)
            return;
        if (highlightTiles)
            game.SetTilesDarkenedBoard(true, null, Intent.AffectedTiles);
        else
            game.SetTilesDarkenedBoard(false, null, null);
    }
}
