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

public static class GameStartTypeExtensions
{
    /// <summary>The hub's own names for the ways it knows; any other value is refused, as the hub refuses it.</summary>
    public static string ToAnalyticsString(this GameStartType value) =>
        value == GameStartType.ContinueWithTime
            ? "continue_with_time"
            : Quorvex.Analytics.Hub.GameStartTypeExtensions.ToAnalyticsString((Quorvex.Analytics.Hub.GameStartType)(int)value);
}
