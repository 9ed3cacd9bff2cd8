namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>
/// Reads of a library event's data and of its argument's type and value, for a sink or preprocessor that routes events
/// by their argument; no sink reads them yet.
/// </summary>
public static class AnalyticsEventExtensions
{
    public static IReadOnlyDictionary<string, object?> GetReadOnlyData(this AnalyticsEvent e) => e.Data;

    public static string? GetArgumentType(this AnalyticsEvent e) => e.Data.GetValueOrDefault("argument_type") as string;

    public static string? GetArgumentValue(this AnalyticsEvent e) => e.Data.GetValueOrDefault("argument_value") as string;
}
