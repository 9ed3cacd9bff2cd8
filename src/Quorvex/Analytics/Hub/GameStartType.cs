namespace Quorvex.Analytics.Hub;

public enum GameStartType
{
    New = 0,
    Replay = 1,
    Continue = 2,
    PlayOn = 3,
}

public static class GameStartTypeExtensions
{
    public static string ToAnalyticsString(this GameStartType value) => value switch
    {
        GameStartType.New => "new",
        GameStartType.Replay => "replay",
        GameStartType.Continue => "continue",
        GameStartType.PlayOn => "play_on",
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
    };
}

public enum GameEndReason
{
    Win = 0,
    Lose = 1,
    Abandon = 2,
    Discontinue = 3,
    Draw = 4,
}
