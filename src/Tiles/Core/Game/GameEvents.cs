/*
 * Lets the parts of a scene announce game happenings to each other without holding references to
 * one another. A listener subscribes to an event, and the part that knows of the change calls the
 * matching Invoke method, since C# lets an event be raised only from inside its own class. The
 * plain events run their listeners one after another on the caller's thread, so the Invoke call
 * returns after the last of them. BoosterApplied differs: its listeners return tasks, and the
 * caller gets one task to await for them all.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Game;

/// <summary>The event hub of one scene's game. Holds nothing but its listener lists.</summary>
public sealed class GameEvents
{
    public event Action<IGame>? BoardRegenerated;
    public event Action<bool>? GameFinished;
    /// <summary>
    /// Carries the kind of ending, where GameFinished carries just a bool; a listener that must
    /// tell a revivable loss from a final one needs this event.
    /// </summary>
    public event Action<GameCompletionResult>? GameFinishedCompletely;
    public event Action<int>? TilesMatched;
    public event Action<Tile>? TileSelectedToDestroy;
    public event Action<Tile>? TileCollectedByDestruction;
    public event Action<Tile, bool>? TilePointerDownChanged;
    public event Action? MiddleGamePassed;
    public event Action<float>? ProgressChanged;
    public event Action<Tile>? TileAnimationCompletedMatch;
    public event Action<Tile>? TileAnimationMidShuffle;
    public event Action<Tile>? TileAnimationCompleteShuffle;
    public event Action<Tile>? TileAnimationCompleteMoveToBoard;
    public event Action? TileAnimationCompleteMoveToGoldenTilesCounter;
    public event Action<Tile>? TileAnimationCompleteMoveToHand;
    public event Action<GameModel>? GameModelInitialized;
    public event Action? BoardShuffling;
    /// <summary>
    /// Listeners return a task, so the code that applies a booster can wait for their work; raise
    /// it through InvokeBoosterApplied, which gathers those tasks.
    /// </summary>
    public event AsyncHandler<string>? BoosterApplied;
    public event Action? CloseCoinsForWinsScreen;
    public event Action? CloseCoinsForWinsScreenWithMultiplier;
    public event Action<TutorialType>? TutorialDisplayed;
    public event Action<TutorialType>? TutorialExplanationTextClosed;
    public event Action<TutorialType>? TutorialHidden;
    public event Action<bool>? WinScreenBackgroundVisibilityChanged;
    public event Action? ExtraHandSlotAdded;
    public event Action? ExtraHandSlotAddedAnimationCompleted;

    /// <summary>
    /// The null-conditional call makes raising an event without listeners do nothing. Here, as in
    /// the other plain events, a listener that throws ends the call: later listeners are not
    /// reached and the exception goes to the caller.
    /// </summary>
    public void InvokeBoardRegenerated(IGame game) => BoardRegenerated?.Invoke(game);
    public void InvokeGameFinished(bool isFinished) => GameFinished?.Invoke(isFinished);
    public void InvokeGameFinishedCompletely(GameCompletionResult result) => GameFinishedCompletely?.Invoke(result);
    public void InvokeTilesMatched(int icon) => TilesMatched?.Invoke(icon);
    public void InvokeTileSelectedToDestroy(Tile tile) => TileSelectedToDestroy?.Invoke(tile);
    public void InvokeTileCollectedByDestruction(Tile tile) => TileCollectedByDestruction?.Invoke(tile);
    public void InvokeTilePointerDownChanged(Tile tile, bool down) => TilePointerDownChanged?.Invoke(tile, down);
    public void InvokeMiddleGamePassed() => MiddleGamePassed?.Invoke();
    public void InvokeProgressChanged(float progress) => ProgressChanged?.Invoke(progress);
    public void InvokeTileAnimationCompletedMatch(Tile tile) => TileAnimationCompletedMatch?.Invoke(tile);
    /// <summary>
    /// Raises TileAnimationMidShuffle; the method name leaves out the "TileAnimation" part that its
    /// neighbours keep.
    /// </summary>
    public void InvokeMidShuffle(Tile tile) => TileAnimationMidShuffle?.Invoke(tile);
    public void InvokeTileAnimationCompleteShuffle(Tile tile) => TileAnimationCompleteShuffle?.Invoke(tile);
    public void InvokeTileAnimationCompleteMoveToBoard(Tile tile) => TileAnimationCompleteMoveToBoard?.Invoke(tile);
    public void InvokeTileAnimationCompleteMoveToGoldenTilesCounter() => TileAnimationCompleteMoveToGoldenTilesCounter?.Invoke();
    public void InvokeTileAnimationCompleteMoveToHand(Tile tile) => TileAnimationCompleteMoveToHand?.Invoke(tile);
    public void InvokeGameModelInitialized(GameModel gameModel) => GameModelInitialized?.Invoke(gameModel);
    public void InvokeBoardShuffling() => BoardShuffling?.Invoke();
    public void InvokeCloseCoinsForWinsScreen() => CloseCoinsForWinsScreen?.Invoke();
    public void InvokeCloseCoinsForWinsScreenWithMultiplier() => CloseCoinsForWinsScreenWithMultiplier?.Invoke();
    public void InvokeTutorialDisplayed(TutorialType type) => TutorialDisplayed?.Invoke(type);
    public void InvokeTutorialExplanationTextClosed(TutorialType type) => TutorialExplanationTextClosed?.Invoke(type);
    public void InvokeTutorialHidden(TutorialType type) => TutorialHidden?.Invoke(type);
    public void InvokeWinScreenBackgroundVisibilityChanged(bool visible) => WinScreenBackgroundVisibilityChanged?.Invoke(visible);
    public void InvokeExtraHandSlotAdded() => ExtraHandSlotAdded?.Invoke();
    public void InvokeExtraHandSlotAddedAnimationCompleted() => ExtraHandSlotAddedAnimationCompleted?.Invoke();

    /// <summary>
    /// Calls every listener in order and completes when the last of their tasks has; a listener that throws at
    /// once faults the returned task instead of stopping the others.
    /// </summary>
    public Task InvokeBoosterApplied(string boosterName)
    {
        // Delegates are immutable, so this copy fixes the listener list: one added or removed
        // while the loop runs does not change this call.
        var handlers = BoosterApplied;
        if (handlers is null)
            return Task.CompletedTask;
        var tasks = new List<Task>();
        // Invoking the combined delegate directly would return just the last listener's task and
        // lose the others, so the list is walked by hand.
        foreach (var handler in handlers.GetInvocationList().Cast<AsyncHandler<string>>())
        {
            // Covers a throw before the listener hands back its task; a failure later on is
            // already held in that task.
            try
            {
                tasks.Add(handler(boosterName));
            }
            catch (Exception e)
            {
                // With three listeners of which the second throws here, the list still gets three
                // tasks and the third listener still runs.
                tasks.Add(Task.FromException(e));
            }
        }
        // Waits for all the tasks even when one has faulted, then faults itself; awaiting it
        // rethrows one exception, while the task's Exception property holds them all.
        return Task.WhenAll(tasks);
    }
}
