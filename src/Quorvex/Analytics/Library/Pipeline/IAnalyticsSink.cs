/*
 * Contract for an event destination, which is initialized and handed events one by one.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IAnalyticsSink
{
    void Initialize();

    void SendEvent(AnalyticsEvent analyticsEvent);
}
