/*
 * Removes the other sinks from a marked event, so it must run before the event is delivered.
 */
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Partners;

/// <summary>Narrows an event marked "FirebaseOnly" to the Firebase sinks.</summary>
public sealed class FirebaseOnlyPreprocessor : IAnalyticsPreprocessor
{
    public void ProcessEvent(AnalyticsEvent analyticsEvent)
    {
        if (!analyticsEvent.Categories.Contains(EventCategories.FirebaseOnly))
            return;
        // Edits the event's lists in place. The type test also keeps classes derived from
        // FirebaseAnalyticsSink.
        foreach (var list in analyticsEvent.Sinks.Values)
            list.RemoveAll(sink => sink is not FirebaseAnalyticsSink);
    }
}
