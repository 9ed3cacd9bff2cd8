namespace Tiles.Analytics;

public static class GameStartTypeExtensions
{
    /// <summary>The hub's own names for the ways it knows; any other value is refused, as the hub refuses it.</summary>
    public static string ToAnalyticsString(this GameStartType value) =>
        value == GameStartType.ContinueWithTime
            ? "continue_with_time"
            : Quorvex.Analytics.Hub.GameStartTypeExtensions.ToAnalyticsString((Quorvex.Analytics.Hub.GameStartType)(int)value);
}
