namespace Quorvex.Analytics.Library.Pipeline;

public static class AnalyticsEventExtensions
{
    public static IReadOnlyDictionary<string, object?> GetReadOnlyData(this AnalyticsEvent e) => e.Data;

    public static string? GetArgumentType(this AnalyticsEvent e) => e.Data.GetValueOrDefault("argument_type") as string;

    public static string? GetArgumentValue(this AnalyticsEvent e) => e.Data.GetValueOrDefault("argument_value") as string;
}
