/*
 * Takes one event, with an optional timestamp from the caller.
 */
namespace Quorvex.Analytics.Hub;

public interface IAnalyticsTracker
{
    void LogEvent(Event e, DateTime? customTimestamp);
}
