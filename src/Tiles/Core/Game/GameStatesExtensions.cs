/*
 * Sorts game states into active and finished ones and turns finished ones into results.
 */
namespace Tiles.Core.Game;

public static class GameStatesExtensions
{
    public static bool IsActive(this GameStates state) => state is GameStates.Incomplete or GameStates.Revived or GameStates.RevivedForTime;

    /// <summary>
    /// Defined as the negation, so a revivable loss counts as finished, and so would any state
    /// newly added to the enum.
    /// </summary>
    public static bool IsFinished(this GameStates state) => !state.IsActive();

    /// <summary>
    /// Mapped by name because the numbers differ: Loss is 1 here but 0 as a result, so a cast would
    /// turn it into LossRevivable. Check IsFinished first, as active states throw.
    /// </summary>
    public static GameCompletionResult ToResult(this GameStates state) => state switch
    {
        GameStates.Loss => GameCompletionResult.Loss,
        GameStates.LossRevivable => GameCompletionResult.LossRevivable,
        GameStates.LossTimerExpired => GameCompletionResult.LossTimerExpired,
        GameStates.Victory => GameCompletionResult.Victory,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "An active state has no result."),
    };
}
