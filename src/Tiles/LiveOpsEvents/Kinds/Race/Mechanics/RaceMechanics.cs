/*
 * Holds the active race round and passes its events on to the rest of the app. Initialize hooks
 * the tick and the win records; a win adds to the round's progress, while the outcome is acted on
 * later, when Update runs from the tick or from LoadAndTryToProcessCompletedRound. A decided round
 * raises Finished, and OnRoundFinished then tells subscribers, adjusts the mercy and asks for a
 * reload. The decided round stays readable until LoadOrCreateNewRound replaces it. Rank queries
 * combine the stored record's durations with the live participants.
 */
using Engine.Settings;
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Storage;
using Tiles.App.Ticking;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.Race.Mechanics;

/// <summary>
/// Drives the race's rounds for the whole app: makes, loads, starts and replaces them, ticks the active one every
/// second (also during a level), counts the player's wins into it and finds rounds of events that ended meanwhile.
/// </summary>
public sealed class RaceMechanics(
    Func<bool, int, RaceRoundData?, RaceRound> roundFactory,
    Func<RacesMercyMechanic> mercyFactory,
    EverySecondTickable everySecondTickable,
    IRecords records,
    IRaceEventsReloader raceEventLoader,
    RaceRoundLoader raceRoundLoader,
    IGameModel gameModel,
    SimpleStorage storage) : IInitializable, IDisposable
{
    public static readonly string LastIntroShownKey = string.Format(LiveOpsEventUnlocker.PrefsKeyLastEventIdIntroWasShowedTemplate, LiveOpsEventTypes.RaceEventTypeKey);

    private readonly RaceRankCalculator raceRankCalculator = new();
    private RaceRound? activeRaceRound;
    /// <summary>
    /// Set once the round has reported its end. RaceRound.Update counts a win and raises Finished
    /// on each call for a won round, so ticking on would count the same win every second.
    /// </summary>
    private bool activeRaceRoundFinished;
    private RacesMercyMechanic? mercyMechanic;

    public event Action? RaceStarted;

    public event Action? RaceLoaded;

    public event Action? RaceFinished;

    public event Action<RaceRoundData>? RaceWasEndedOffline;

    public RaceRound? ActiveRaceRound => activeRaceRound;

    /// <summary>
    /// Also true for a round that could not be drawn: it has no data, stays in Created, and Start
    /// does nothing on it.
    /// </summary>
    public bool HasActiveRace => activeRaceRound is not null;

    public bool HasActiveRaceStarted => activeRaceRound is { RoundStarted: true };

    public int PlayerSpeed => activeRaceRound?.PlayerSpeedReference ?? RaceRound.DefaultPlayerSpeedReference;

    public int PlayerProgress => activeRaceRound?.PlayerProgress ?? 0;

    public int RaceRoundIndex => activeRaceRound?.RaceRoundIndex ?? 0;

    public IReadOnlyList<RaceRoundParticipant> Participants => activeRaceRound?.RaceRoundParticipants ?? [];

    public RaceModel? CurrentRaceConfig => activeRaceRound?.CurrentRaceConfig;

    public int RaceRoundsWonDuringEvent => storage.Load<int>(RaceRound.RaceRoundsWonDuringEventKey);

    public int GeneralMercyCumulated => storage.Load<int>(RacesMercyMechanic.GeneralMercyCumulatedKey);

    /// <summary>
    /// Zero-based, so 0 is first place; 0 also comes back when no round is stored.
    /// </summary>
    public int PlayerRank => CalculateRank(GetPlayerIndex());

    public void Initialize()
    {
        everySecondTickable.Tick += OnTick;
        records.MaxLevelNumberWonChanged += OnMaxLevelNumberWonChanged;
        records.PreviousLevelWon += OnPreviousLevelWon;
        mercyMechanic = mercyFactory();
    }

    public void Dispose()
    {
        everySecondTickable.Tick -= OnTick;
        records.MaxLevelNumberWonChanged -= OnMaxLevelNumberWonChanged;
        records.PreviousLevelWon -= OnPreviousLevelWon;
        Detach();
    }

    /// <summary>
    /// The old round is detached first, so it can no longer reach these handlers. RaceRound takes a
    /// stored playable round when forceCreate is false and draws a new one otherwise, using the
    /// mercy stored at this moment.
    /// </summary>
    public void LoadOrCreateNewRound(bool forceCreate)
    {
        Detach();
        activeRaceRoundFinished = false;
        activeRaceRound = roundFactory(forceCreate, GeneralMercyCumulated, null);
        activeRaceRound.Started += OnRoundStarted;
        activeRaceRound.Finished += OnRoundFinished;
        RaceLoaded?.Invoke();
    }

    /// <summary>The unlocker showed the intro: the previous event's counters go and round 1 is made with no mercy.</summary>
    public void OnEventUnlocked()
    {
        // The counters must go first: the new round reads them, so its index becomes 0 + 1 and its
        // mercy 0.
        CleanUpEventData();
        LoadOrCreateNewRound(true);
    }

    /// <summary>The unlocker's active event was set while unlocked: the stored round is taken, or replaced when decided.</summary>
    public void OnActiveEventSet()
    {
        LoadOrCreateNewRound(false);
        if (HasRaceRoundFinished())
            LoadOrCreateNewRound(true);
    }

    public bool HasRaceRoundFinished() => GetRaceRoundState() is RaceRoundState.Won or RaceRoundState.Lost;

    public RaceRoundState GetRaceRoundState() => activeRaceRound?.GetRaceRoundState() ?? RaceRoundState.Created;

    public void ProcessCompletedRound()
    {
        if (activeRaceRound is not null && HasRaceRoundFinished())
            LoadOrCreateNewRound(true);
    }

    /// <summary>Closes a round decided since the last tick before reading it, so a flow shorter than a second loses nothing.</summary>
    public void LoadAndTryToProcessCompletedRound()
    {
        if (activeRaceRound is not null && !activeRaceRoundFinished)
            activeRaceRound.Update();
        ProcessCompletedRound();
    }

    /// <summary>
    /// A decided round is replaced and its replacement started at once, so subscribers get
    /// RaceLoaded before RaceStarted. A running round is left alone.
    /// </summary>
    public void StartNextRaceRoundIfNeeded()
    {
        if (activeRaceRound is null)
            return;
        switch (activeRaceRound.GetRaceRoundState())
        {
            case RaceRoundState.Won:
            case RaceRoundState.Lost:
                LoadOrCreateNewRound(true);
                activeRaceRound.Start();
                break;
            case RaceRoundState.Running:
                break;
            case RaceRoundState.Created:
                activeRaceRound.Start();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(activeRaceRound), activeRaceRound.GetRaceRoundState(), "Unknown race round state");
        }
    }

    public void CheckForOfflineExpiration(LiveOpsEventModel? eventModel)
    {
        var record = storage.Load<RaceRoundData>(RaceRoundLoader.RaceRoundDataKey);
        if (record is null)
            return;
        // With no event left, the stored round has ended if its activity is the one whose intro
        // was shown last: activity 42 with last intro 42 ends it, last intro 41 leaves it stored.
        var ended = eventModel is null
            ? StoredSettings.GetInt(LastIntroShownKey, 0) == record.ActivityId
            : eventModel.IsFinished;
        if (!ended)
            return;
        // Subscribers get the record before it is cleared from storage.
        RaceWasEndedOffline?.Invoke(record);
        raceRoundLoader.Clear();
    }

    public void ResetFromDebug()
    {
        LoadOrCreateNewRound(true);
        CleanUpEventData();
    }

    public int CalculateRank(int index) => RankIn(storage.Load<RaceRoundData>(RaceRoundLoader.RaceRoundDataKey), index);

    /// <summary>
    /// The record is a parameter so that several ranks can share one storage read. Live
    /// participants are preferred because their progress follows the ticks; an index unknown to the
    /// calculator also gives 0.
    /// </summary>
    private int RankIn(RaceRoundData? record, int index)
    {
        if (record is null)
            return 0;
        IReadOnlyList<RaceRoundParticipant> participants = activeRaceRound?.RaceRoundParticipants ?? record.CalculateParticipants();
        return raceRankCalculator.CalculateRank(index, record.ParticipantsSpeedData, participants);
    }

    /// <summary>
    /// The result is a list position, but the rank calculator looks ranks up by participant Id, so
    /// the two must agree. Without participants it falls back to 0, the value of
    /// RaceRound.PlayerId.
    /// </summary>
    public int GetPlayerIndex()
    {
        var participants = Participants;
        for (var i = 0; i < participants.Count; i++)
        {
            if (!participants[i].IsBot)
                return i;
        }
        return 0;
    }

    public Dictionary<string, object> GetCurrentEventStateData()
    {
        var data = new Dictionary<string, object>();
        var participants = Participants;
        // One read of the stored round serves every place: a level's start asks for them all in its frame.
        var record = participants.Count > 0 ? storage.Load<RaceRoundData>(RaceRoundLoader.RaceRoundDataKey) : null;
        // Ranks are zero-based while the reported places start at 1. With the player first in the
        // list, the keys are race_position, bot_1_position, bot_2_position and so on.
        for (var i = 0; i < participants.Count; i++)
            data[participants[i].IsBot ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "bot_{0}_position", i) : "race_position"] = RankIn(record, i) + 1;
        return data;
    }

    public void SetPlayerProgress(int levelsFinished) => activeRaceRound?.UpdatePlayerProgress(levelsFinished);

    /// <summary>
    /// The cast drops fractions of a second, 61.9 becoming 61; no round or an unknown participant
    /// gives an empty list.
    /// </summary>
    public IReadOnlyList<int> GetSpeedPerLevelInformation(int participantId) =>
        activeRaceRound?.GetSpeedPerLevelInformation(participantId)?.Select(d => (int)d).ToList() ?? [];

    private void CleanUpEventData()
    {
        storage.Delete(RaceRound.RaceRoundsDuringEventKey);
        storage.Delete(RaceRound.SavedShownRaceRoundProgressKey);
        storage.Delete(RaceRound.RaceRoundsWonDuringEventKey);
        storage.Delete(RacesMercyMechanic.GeneralMercyCumulatedKey);
    }

    /// <summary>
    /// Leaves activeRaceRound set, so state, rank and progress remain readable after the end. A
    /// second call is harmless, since removing an absent handler does nothing.
    /// </summary>
    private void Detach()
    {
        if (activeRaceRound is null)
            return;
        activeRaceRound.Started -= OnRoundStarted;
        activeRaceRound.Finished -= OnRoundFinished;
    }

    /// <summary>What the one-second tick does, now: a round decided since the last tick queues its rewards at once.</summary>
    public void UpdateActiveRound()
    {
        if (activeRaceRound is not null && !activeRaceRoundFinished)
            activeRaceRound.Update();
    }

    private void OnTick() => UpdateActiveRound();

    private void OnMaxLevelNumberWonChanged(int previous, int current) => AddPlayerProgress();

    /// <summary>
    /// A win reported here counts in the SagaRandom flow alone, while a change of the highest level
    /// won counts in any flow.
    /// </summary>
    private void OnPreviousLevelWon()
    {
        if (gameModel.TypeFlowHelper?.GameTypeFlow == GameTypeFlow.SagaRandom)
            AddPlayerProgress();
    }

    private void AddPlayerProgress()
    {
        // Wins before Start are ignored. The setter saves the record but does not raise Finished;
        // the next Update does.
        if (activeRaceRound is { RoundStarted: true } round)
            round.PlayerProgress += 1;
    }

    private void OnRoundStarted() => RaceStarted?.Invoke();

    /// <summary>
    /// RaceFinished and the mercy update both need the decided round to be the active one: a
    /// subscriber that replaced it would make the mercy use the new round's rank. Of five
    /// participants, rank 0 gets the first-place change and ranks 3 and 4 the one for the last two.
    /// </summary>
    private void OnRoundFinished()
    {
        activeRaceRoundFinished = true;
        Detach();
        RaceFinished?.Invoke();
        mercyMechanic?.UpdateGeneralMercyAfterRaceFinished(PlayerRank, RaceRound.BotsCount + 1);
        raceEventLoader.ReLoadLiveOpsEventAsync().Forget("The live-ops events could not be reloaded after a race round");
    }
}
