/*
 * Maps start types to fixed strings, so renaming an enum member leaves the reported text
 * unchanged.
 */
namespace Quorvex.Analytics.Hub;

public static class GameStartTypeExtensions
{
    /// <summary>
    /// A number outside the enum, such as 4, throws; a new member needs its own arm.
    /// </summary>
    public static string ToAnalyticsString(this GameStartType value) => value switch
    {
        GameStartType.New => "new",
        GameStartType.Replay => "replay",
        GameStartType.Continue => "continue",
        GameStartType.PlayOn => "play_on",
        _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
    };
}
