/*
 * Enriches an event in place, after preprocessing and before delivery.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IAnalyticsDecorator
{
    void DecorateEvent(AnalyticsEvent analyticsEvent);
}
