/*
 * Names the ways a game can end; GameStatesExtensions.ToResult derives them from GameStates.
 */
namespace Tiles.Core.Game;

public enum GameCompletionResult
{
    Loss = 0,
    LossRevivable = 1,
    LossTimerExpired = 2,
    Victory = 3,
}
