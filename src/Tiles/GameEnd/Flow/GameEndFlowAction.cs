namespace Tiles.GameEnd.Flow;

/// <summary>What the game-end flow does once its last step has shown.</summary>
public enum GameEndFlowAction
{
    None = 0,
    ExitGame = 1,
    ReplayGame = 2,
}
