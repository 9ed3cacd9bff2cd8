/*
 * Sends an ads event through the analytics pipeline under the shared category list; a null
 * analytics object drops the event silently, and a null payload becomes an empty dictionary.
 */
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Ads.Analytics;

public static class AnalyticsExtensions
{
    /// <summary>The categories every ads event carries.</summary>
    public static readonly IReadOnlyList<string> categories = [EventCategories.Global, EventCategories.Ads, EventCategories.MemoryInfo];

    public static void SendAdEvent(this IAnalytics? analytics, string eventName, Dictionary<string, object?>? payload)
    {
        if (analytics is null)
            return;
        analytics.SendEvent(new AnalyticsEvent(eventName, categories, null, payload ?? []));
    }
}
