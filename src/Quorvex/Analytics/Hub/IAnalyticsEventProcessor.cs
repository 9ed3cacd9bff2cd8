namespace Quorvex.Analytics.Hub;

/// <summary>Enriches an event on its way to the trackers; may change the payload map.</summary>
public interface IAnalyticsEventProcessor
{
    Event ProcessEvent(Event e);
}
