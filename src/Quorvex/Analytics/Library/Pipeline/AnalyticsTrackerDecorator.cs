/*
 * Stamps an event's Data with app version, creation time, connectivity and, when a session exists,
 * its number.
 */
using Quorvex.Analytics.Environment;

namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>Adds the record-level values every server record carries. Added, never overwritten.</summary>
public sealed class AnalyticsTrackerDecorator(IAnalyticsProxy proxy) : IAnalyticsDecorator
{
    public void DecorateEvent(AnalyticsEvent analyticsEvent)
    {
        var data = analyticsEvent.Data;
        // Add throws on a key already present, so decorating one event twice makes SendEvent log
        // and abandon it.
        data.Add("app_version", proxy.AppVersion);
        data.Add("created_at", Records.Stat.FormatTime(proxy.GetDateTimeNowUtc()));
        data.Add("offline", proxy.Reachability == NetworkReachability.NotReachable);
        if (proxy.GetSessionInfo() is { } session)
            data.Add("session_number", session.SessionNumber);
    }
}
