namespace Quorvex.Analytics.Hub;

public interface IAnalyticsTracker
{
    void LogEvent(Event e, DateTime? customTimestamp);
}

/// <summary>Enriches an event on its way to the trackers; may change the payload map.</summary>
public interface IAnalyticsEventProcessor
{
    Event ProcessEvent(Event e);
}
