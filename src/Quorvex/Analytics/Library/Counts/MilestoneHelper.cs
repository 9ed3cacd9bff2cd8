/*
 * Compares an event's stored count with its milestones and, on an exact match, delivers the event
 * again under a new name. It only reads the count, so the count must already include the current
 * event.
 */
using System.Globalization;
using Quorvex.Analytics.Library.Pipeline;
using AnalyticsFacade = Quorvex.Analytics.Library.Pipeline.Analytics;

namespace Quorvex.Analytics.Library.Counts;

/// <summary>Re-sends an event under a milestone name when its count reaches one of its milestones.</summary>
public sealed class MilestoneHelper(AnalyticsFacade analytics, IAnalyticsProxy proxy)
{
    /// <summary>
    /// Kept once the configuration supplies a map; while that is null, each lookup asks the proxy
    /// again.
    /// </summary>
    private IReadOnlyDictionary<string, int[]>? serverMilestones;

    /// <summary>
    /// A server entry replaces the built-in milestones for that name rather than adding to them.
    /// </summary>
    public int[]? GetMilestonesForEvent(string eventName)
    {
        serverMilestones ??= proxy.GetConfigData().AnalyticsMilestones;
        if (serverMilestones is not null && serverMilestones.TryGetValue(eventName, out var server))
            return server;
        return AnalyticsFacade.AttributeMilestones.GetValueOrDefault(eventName);
    }

    public void SendMilestoneEvent(AnalyticsEvent analyticsEvent)
    {
        var name = analyticsEvent.Name;
        if (GetMilestonesForEvent(name) is not { } milestones)
            return;
        if (!analytics.EventCounter.TryGetEventCount(name, out var count) || !milestones.Contains(count))
            return;
        // Changes the caller's own event object. Without a format, "level_won" at count 5 becomes
        // "level_won_5".
        analyticsEvent.Name = AnalyticsFacade.MilestoneFormats.TryGetValue(name, out var format)
            ? string.Format(CultureInfo.InvariantCulture, format, count)
            : name + "_" + count.ToString(CultureInfo.InvariantCulture);
        AnalyticsFacade.DeliverToSinks(analyticsEvent);
    }
}
