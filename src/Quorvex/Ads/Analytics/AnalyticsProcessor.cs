using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Ads.Analytics;

/// <summary>Shows every event of the analytics library's categories to the ad manager (its statistics pick theirs).</summary>
public sealed class AnalyticsProcessor(Action<string, string?, string?, IDictionary<string, object?>?> handler) : IAnalyticsPostprocessor
{
    public Action<string, string?, string?, IDictionary<string, object?>?> Handler { get; } = handler;

    public void ProcessEvent(AnalyticsEvent analyticsEvent, IAnalytics analytics) =>
        Handler(analyticsEvent.Name, analyticsEvent.Data.GetValueOrDefault("argument_type") as string,
            analyticsEvent.Data.GetValueOrDefault("argument_value") as string, analyticsEvent.Payload);
}
