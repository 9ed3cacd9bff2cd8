namespace Quorvex.Analytics.Library.Pipeline;

public static class QuorvexAnalyticsValidator
{
    public static bool ValidateEvent(AnalyticsEvent analyticsEvent) => true;
}
