/*
 * Connects the events manager's StateChanged and GoalFinishing events directly to the analytics
 * object's methods. Nothing is logged through this path before Initialize, and Dispose must follow
 * to break the link.
 */
using Tiles.LiveOpsEvents.Manager;

namespace Tiles.LiveOpsEvents.Analytics;

/// <summary>Sends a kind's completion, end and objective-progress analytics as its manager raises them.</summary>
public sealed class EventLifetimeAnalyticsHandler(ILiveOpsEventAnalytics liveOpsEventAnalytics, LiveOpsEventsManager liveOpsEventsManager)
    : IEventLifetimeAnalyticsHandler, IInitializable, IDisposable
{
    public void Initialize()
    {
        liveOpsEventsManager.StateChanged += liveOpsEventAnalytics.LogEventStateChanged;
        liveOpsEventsManager.GoalFinishing += liveOpsEventAnalytics.LogObjectiveProgress;
    }

    public void Dispose()
    {
        // Delegates for the same method on the same object compare equal, so these remove what
        // Initialize added.
        liveOpsEventsManager.StateChanged -= liveOpsEventAnalytics.LogEventStateChanged;
        liveOpsEventsManager.GoalFinishing -= liveOpsEventAnalytics.LogObjectiveProgress;
    }
}
