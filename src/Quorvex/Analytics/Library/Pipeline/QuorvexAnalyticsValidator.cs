namespace Quorvex.Analytics.Library.Pipeline;

/// <summary>
/// The analytics pipeline's check of an event before it is sent: every event passes. The pipeline does not call it.
/// </summary>
public static class QuorvexAnalyticsValidator
{
    public static bool ValidateEvent(AnalyticsEvent analyticsEvent) => true;
}
