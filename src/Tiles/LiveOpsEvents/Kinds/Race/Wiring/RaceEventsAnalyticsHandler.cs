/*
 * Connects two signals of the mechanics to the race analytics for as long as the container lives.
 * Both methods need the injected analytics to be a RaceAnalytics; otherwise they log an error and
 * connect nothing.
 */
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>Sends a round's start and a round found ended offline to the race analytics.</summary>
public sealed class RaceEventsAnalyticsHandler(ILiveOpsEventAnalytics analytics, RaceMechanics mechanics) : IInitializable, IDisposable
{
    private const string CastError = "Couldn't cast ILiveOpsEventAnalytics to RaceAnalytics, events will not be logged.";

    public void Initialize()
    {
        if (analytics is not RaceAnalytics race)
        {
            Log.Error(CastError);
            return;
        }
        mechanics.RaceStarted += race.LogRaceRoundStarted;
        mechanics.RaceWasEndedOffline += race.LogRaceWasEndedOffline;
    }

    public void Dispose()
    {
        if (analytics is not RaceAnalytics race)
        {
            Log.Error(CastError);
            return;
        }
        // Delegates with the same target and method are equal, so these remove exactly the
        // handlers added in Initialize.
        mechanics.RaceStarted -= race.LogRaceRoundStarted;
        mechanics.RaceWasEndedOffline -= race.LogRaceWasEndedOffline;
    }
}
