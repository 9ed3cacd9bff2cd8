/*
 * Forwards the app's level start and level end events to the analytics object between Initialize
 * and Dispose. LiveOpsEventAnalytics leaves both targets empty, so a kind adds something only by
 * overriding them.
 */
using Tiles.Core.Events;

namespace Tiles.LiveOpsEvents.Analytics;

/// <summary>Lets a kind add to the level's start and end analytics.</summary>
public sealed class GameEventsAnalyticsHandler(AppEvents appEvents, ILiveOpsEventAnalytics liveOpsEventAnalytics)
    : IGameEventsAnalyticsHandler, IInitializable, IDisposable
{
    public void Initialize()
    {
        appEvents.GameStarted += liveOpsEventAnalytics.UpdateGameStartedAnalytics;
        appEvents.GameFinishedCompletely += liveOpsEventAnalytics.UpdateGameFinishedCompletelyAnalytics;
    }

    public void Dispose()
    {
        appEvents.GameStarted -= liveOpsEventAnalytics.UpdateGameStartedAnalytics;
        appEvents.GameFinishedCompletely -= liveOpsEventAnalytics.UpdateGameFinishedCompletelyAnalytics;
    }
}
