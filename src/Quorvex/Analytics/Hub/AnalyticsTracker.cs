namespace Quorvex.Analytics.Hub;

/// <summary>Base of the hub's trackers: each gets its own copy of the event.</summary>
public abstract class AnalyticsTracker : IAnalyticsTracker
{
    public void LogEvent(Event e, DateTime? customTimestamp) => LogEventImplementation(e, customTimestamp);

    public virtual void Init()
    {
    }

    protected abstract void LogEventImplementation(Event e, DateTime? customTimestamp);
}
