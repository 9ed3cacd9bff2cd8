/*
 * Runs before decoration, while sinks can still be removed.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IAnalyticsPreprocessor
{
    void ProcessEvent(AnalyticsEvent analyticsEvent);
}
