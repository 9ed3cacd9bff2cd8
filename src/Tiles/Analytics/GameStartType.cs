namespace Tiles.Analytics;

/// <summary>How a level was entered, as the game's start events name it: the hub's four ways, and more time after the clock ran out.</summary>
public enum GameStartType
{
    New = 0,
    Replay = 1,
    Continue = 2,
    PlayOn = 3,
    ContinueWithTime = 4,
}
