/*
 * Adds a practice move to the inherited tutorial flow, in OnPowerUpReturnedDown. It hides the
 * power-up on the screen, lights and unblocks one random selectable tile, points at it, and waits
 * for two events in turn: a tile entering the hand, then its flight ending. Only after both is the
 * power-up shown again. The second handler is subscribed once the first wait is over, so the code
 * relies on the landing event coming after the move event.
 */
using Tiles.Aids.Tutorial;
using Tiles.Aids.Unlocks;
using Tiles.Aids.Unlocks.Screen;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.Core.Tiles;

namespace Tiles.Aids.PowerUpTutorials;

/// <summary>The undo needs a move to take back: the player first taps one lit tile under the pointer.</summary>
public sealed class PowerUpTutorialUndo(PowerUpTutorialServices services, PowerUpUnlocker unlocker, IInstantiator instantiator, AppEvents appEvents, BoardRandomForTutorials random)
    : BasePowerUpTutorial(services, unlocker)
{
    private TutorialPointer? tutorialPointer;

    public override string PowerUpType => PowerUpConstants.PowerUpUndo;

    protected override TutorialType TutorialType => TutorialType.Undo;

    protected override string AnalyticsScreenName => "Tutorial_Undo";

    protected override string HintLocalizationKey => "undo_tutorial/hint";

    protected override async Task OnPowerUpReturnedDown(PowerUpUnlockScreen screen)
    {
        if (Game is not { } game)
            return;
        tutorialPointer = instantiator.InstantiateTemplate<TutorialPointer>(TutorialPointerTemplate.TemplateKey, null);
        screen.SetPowerUpVisible(false);
        var selectable = game.Board.IterateFromTopToBottom(t => t.IsSelectable()).ToList();
        if (selectable.Count == 0)
        {
            DestroyPointer();
            return;
        }
        var tile = selectable[random.Range(selectable.Count)];
        tile.TileBrightness = TileBrightness.Default;
        tile.Unblock(BlockReason);
        tutorialPointer.MoveToTile(tile);
        tutorialPointer.SetActive(true);
        var moved = new TaskCompletionSource<bool>();
        void OnMoved(Tile arrived, bool tapped)
        {
            // Unsubscribes on the first arrival, so a single move ends the wait and later moves in
            // the same game don't reach this handler.
            appEvents.TileMovedToHand -= OnMoved;
            game.SetTilesDarkenedBoard(true, null, null);
            moved.TrySetResult(true);
        }
        appEvents.TileMovedToHand += OnMoved;
        await moved.Task;
        tutorialPointer.SetActive(false);
        LogTutorialStep();
        DestroyPointer();
        // Waits for the flight to end as well, because TileMovedToHand comes while the tile is
        // still on its way.
        var landed = new TaskCompletionSource<bool>();
        void OnLanded(Tile arrived)
        {
            Services.GameEvents.TileAnimationCompleteMoveToHand -= OnLanded;
            landed.TrySetResult(true);
        }
        Services.GameEvents.TileAnimationCompleteMoveToHand += OnLanded;
        await landed.Task;
        screen.SetPowerUpVisible(true);
        tile.TileBrightness = TileBrightness.Darkened;
    }

    private void DestroyPointer()
    {
        // The pointer's object may already be gone, for example with its scene, hence the
        // IsDestroyed test. Clearing the field makes a second call do nothing.
        if (tutorialPointer is not null && !tutorialPointer.GameObject.IsDestroyed)
            GameObject.Destroy(tutorialPointer.GameObject);
        tutorialPointer = null;
    }
}
