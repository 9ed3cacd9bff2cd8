/*
 * Carries the AppsFlyer event lists, batching settings and milestone table from
 * IAnalyticsProxy.GetConfigData; lists and table may be null.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IAnalyticsConfigData
{
    IReadOnlyList<string>? AppsflyerEventAllowlist { get; }

    string? AppsflyerEventWhitelist { get; }

    int AnalyticsBatchingStartupDuration { get; }

    int AnalyticsBatchingDelay { get; }

    int AnalyticsBatchingDelayStartup { get; }

    IReadOnlyDictionary<string, int[]>? AnalyticsMilestones { get; }
}
