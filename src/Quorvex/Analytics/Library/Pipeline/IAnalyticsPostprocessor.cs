/*
 * Runs after delivery and receives the facade, so can send more.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IAnalyticsPostprocessor
{
    void ProcessEvent(AnalyticsEvent analyticsEvent, IAnalytics analytics);
}
