/*
 * Keeps a count of level wins that marks the race as delayed after a round. The end of a round
 * sets the count from the active race event, wins lower it once a fresh round has taken the
 * decided one's place, and IsRaceRoundDelayed stays true until it reaches 0 or the race event is
 * gone.
 */
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Race.Mechanics;

/// <summary>
/// The games to win between two rounds. The count lives in memory only, so a restart of the app drops the wait.
/// </summary>
public sealed class RaceRoundStartDelayHelper(LiveOpsEventsManager eventsManager, RaceMechanics mechanics, IRecords records, IGameModel gameModel)
    : IInitializable, IDisposable
{
    private RaceLiveOpsEventModel? raceLiveOpsEventModel;
    private int raceRoundDelayProgressCount;

    public bool IsRaceRoundDelayed => raceLiveOpsEventModel is not null && raceRoundDelayProgressCount > 0;

    /// <summary>
    /// Games still to win, not games already won; it can be above 0 while IsRaceRoundDelayed is
    /// false because no race event is active.
    /// </summary>
    public int GetCurrentDelayProgressCount() => raceRoundDelayProgressCount;

    public void Initialize()
    {
        eventsManager.EventsLoaded += OnEventsLoaded;
        // Made after the first load, it takes what is loaded already.
        if (eventsManager.IsInitialized)
            OnEventsLoaded();
        mechanics.RaceFinished += OnRaceFinished;
        records.MaxLevelNumberWonChanged += OnMaxLevelNumberWonChanged;
        records.PreviousLevelWon += OnPreviousLevelWon;
    }

    public void Dispose()
    {
        eventsManager.EventsLoaded -= OnEventsLoaded;
        mechanics.RaceFinished -= OnRaceFinished;
        records.MaxLevelNumberWonChanged -= OnMaxLevelNumberWonChanged;
        records.PreviousLevelWon -= OnPreviousLevelWon;
    }

    private void OnEventsLoaded() => raceLiveOpsEventModel = eventsManager.ActiveEvent as RaceLiveOpsEventModel;

    private void OnRaceFinished()
    {
        // A negative setting counts as no wait.
        if (raceLiveOpsEventModel is not null)
            raceRoundDelayProgressCount = Math.Max(raceLiveOpsEventModel.NumberOfGamesBetweenRaceRounds, 0);
    }

    private void OnMaxLevelNumberWonChanged(int previous, int current) => CountDown();

    private void OnPreviousLevelWon()
    {
        if (gameModel.TypeFlowHelper?.GameTypeFlow == GameTypeFlow.SagaRandom)
            CountDown();
    }

    private void CountDown()
    {
        // Wins while a decided round still stands are not counted. With a setting of 2, two wins
        // after the replacement take the count to 1 and then 0, where it stays.
        if (mechanics.HasActiveRace && !mechanics.HasRaceRoundFinished())
            raceRoundDelayProgressCount = Math.Max(raceRoundDelayProgressCount - 1, 0);
    }
}
