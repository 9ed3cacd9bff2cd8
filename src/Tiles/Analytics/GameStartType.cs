namespace Tiles.Analytics;

/// <summary>How a level was entered, as the game's start events name it.</summary>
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
    public static string ToAnalyticsString(this GameStartType value) => value switch
    {
        GameStartType.New => "new",
        GameStartType.Replay => "replay",
        GameStartType.Continue => "continue",
        GameStartType.PlayOn => "play_on",
        GameStartType.ContinueWithTime => "continue_with_time",
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
    };
}
