/*
 * Fills events with host values read through the proxy at the moment of decoration. The tracker
 * writes to Data, the round and memory decorators to Payload. Only the round decorator keeps
 * state, and it does so in the proxy's analytics data, not in itself.
 */
using Quorvex.Analytics.Environment;

namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>Adds the record-level values every server record carries. Added, never overwritten.</summary>
public sealed class AnalyticsTrackerDecorator(IAnalyticsProxy proxy) : IAnalyticsDecorator
{
    public void DecorateEvent(AnalyticsEvent analyticsEvent)
    {
        var data = analyticsEvent.Data;
        data.Add("app_version", proxy.AppVersion);
        data.Add("created_at", Records.Stat.FormatTime(proxy.GetDateTimeNowUtc()));
        data.Add("offline", proxy.Reachability == NetworkReachability.NotReachable);
        // Without a session the key is left out, not set to null.
        if (proxy.GetSessionInfo() is { } session)
            data.Add("session_number", session.SessionNumber);
    }
}

/// <summary>Tags events from a "Game_Start" to its "Game_End" with the stored round id, shared with the hub.</summary>
public sealed class GameRoundIdDecorator(IAnalyticsProxy proxy) : IAnalyticsDecorator
{
    public void DecorateEvent(AnalyticsEvent analyticsEvent)
    {
        var data = proxy.GetAnalyticsData();
        // Comes before the tagging, so "Game_Start" carries its own new id; a start during an open
        // round replaces the old one.
        if (analyticsEvent.Name == "Game_Start")
        {
            data.GameRoundId = Guid.NewGuid().ToString("D");
            proxy.SetAnalyticsData(data);
        }
        if (!string.IsNullOrEmpty(data.GameRoundId))
            analyticsEvent.Payload["game_round_id"] = data.GameRoundId;
        // Cleared after the tagging, so "Game_End" still carries the id and later events do not.
        if (analyticsEvent.Name == "Game_End")
        {
            data.GameRoundId = "";
            proxy.SetAnalyticsData(data);
        }
    }
}

/// <summary>Adds the device's memory in whole mebibytes.</summary>
public sealed class MemoryInfoDecorator(IAnalyticsProxy proxy) : IAnalyticsDecorator
{
    public void DecorateEvent(AnalyticsEvent analyticsEvent)
    {
        var memory = proxy.GetMemoryInfo();
        // 1048576 is 1024 × 1024, so 4294967296 bytes become 4096.
        analyticsEvent.Payload.Add("memory_total", memory.TotalMemory / 1048576);
        analyticsEvent.Payload.Add("memory_available", memory.AvailableMemory / 1048576);
        analyticsEvent.Payload.Add("memory_is_low", memory.IsLowMemory);
    }
}
