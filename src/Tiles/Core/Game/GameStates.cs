/*
 * Names the phases of a game; GameStatesExtensions sorts them into active and finished.
 */
namespace Tiles.Core.Game;

public enum GameStates
{
    Incomplete = 0,
    Loss = 1,
    LossRevivable = 2,
    Revived = 3,
    Victory = 4,
    LossTimerExpired = 5,
    RevivedForTime = 6,
}
