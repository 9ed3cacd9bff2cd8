/*
 * Runs a race round from a saved record holding the start time, the player's progress and a list
 * of seconds per level for each participant. The constructor takes a given record, loads the
 * stored one or draws a new one; Start stamps the time, and Update recomputes progress and reports
 * a decided round through Finished. Bot progress is derived from the record and the clock, so time
 * spent with the app closed still counts. A round left without a record stays in Created and
 * ignores Start.
 */
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Storage;
using Tiles.App.Clock;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>
/// One round of the race: the player and four bots run to the same number of levels. Bots advance with wall-clock
/// time through durations drawn when the round is made; the player advances by winning levels.
/// </summary>
public sealed class RaceRound
{
    /// <summary>
    /// DefaultBotsRanges holds one range for each of these bots; a higher count needs more ranges
    /// there, or drawing a round could index past the end.
    /// </summary>
    public const int BotsCount = 4;
    /// <summary>
    /// Serves as the player's Id, as the position in the participants array and as the index of the
    /// player's list in ParticipantsSpeedData.
    /// </summary>
    public const int PlayerId = 0;
    public const int DefaultPlayerSpeedReference = 120;
    public const int DefaultParticipantSpeed = 20;
    /// <summary>
    /// Used for both outcomes: the player wins when home with a zero-based rank below 3, and
    /// otherwise loses once three bots are home.
    /// </summary>
    public const int RequiredPlayersToFinish = 3;
    public const string RaceRoundsDuringEventKey = "race_rounds_during_event_number";
    public const string RaceRoundsWonDuringEventKey = "race_rounds_won_during_event_number";
    public const string SavedShownRaceRoundProgressKey = "saved_shown_raceround_progress";

    private readonly IRaceEventContext raceFacade;
    private readonly IDateTimeProvider dateTimeProvider;
    private readonly SimpleStorage storage;
    private readonly RaceRoundLoader raceRoundLoader;
    private readonly RaceRankCalculator raceRankCalculator = new();
    /// <summary>
    /// A percentage fixed when the round is made: 10 makes drawn durations about 10% longer, and a
    /// negative value shortens them.
    /// </summary>
    private readonly int generalMercyCumulated;
    private RaceRoundData? raceRoundData;
    private RaceRoundParticipant[] raceRoundParticipants = [];

    public RaceRound(bool forceCreate, int generalMercyCumulated, IRaceEventContext raceFacade, RaceRoundData? raceRoundData,
        IDateTimeProvider dateTimeProvider, SimpleStorage storage)
    {
        this.generalMercyCumulated = generalMercyCumulated;
        this.raceFacade = raceFacade;
        this.dateTimeProvider = dateTimeProvider;
        this.storage = storage;
        raceRoundLoader = new RaceRoundLoader(storage);
        // A given playable record goes before forceCreate, and forceCreate before the stored
        // round. The given record is not saved here.
        if (raceRoundData is not null && HasPlayableTarget(raceRoundData.RaceModel))
        {
            this.raceRoundData = raceRoundData;
            raceRoundParticipants = raceRoundData.CalculateParticipants();
            RaceRoundIndex = storage.Load<int>(RaceRoundsDuringEventKey);
            UpdateParticipants();
        }
        else if (forceCreate)
        {
            CreateRound(raceFacade.EventsManager.ActiveEvent as RaceLiveOpsEventModel);
        }
        else
        {
            var model = raceFacade.EventsManager.ActiveUnlockedEvent as RaceLiveOpsEventModel;
            var stored = storage.Load<RaceRoundData>(RaceRoundLoader.RaceRoundDataKey);
            // A round stored with a target below one could never be run; the server's race is tried afresh.
            if (stored is not null && HasPlayableTarget(stored.RaceModel))
            {
                this.raceRoundData = stored;
                raceRoundParticipants = stored.CalculateParticipants();
                RaceRoundIndex = storage.Load<int>(RaceRoundsDuringEventKey);
                UpdateParticipants();
            }
            else
            {
                CreateRound(model);
            }
        }
    }

    public event Action? Started;

    public event Action? Finished;

    public bool IsFinished => GetRaceRoundState() is RaceRoundState.Won or RaceRoundState.Lost;

    /// <summary>
    /// A new record carries -1 until Start stamps it.
    /// </summary>
    public bool RoundStarted => raceRoundData is { RaceStartTimeStamp: > 0 };

    public int RaceRoundIndex { get; private set; }

    public IReadOnlyList<RaceRoundParticipant> RaceRoundParticipants => raceRoundParticipants;

    public RaceModel? CurrentRaceConfig => raceRoundData?.RaceModel;

    public int PlayerSpeedReference => raceRoundData?.RaceModel?.PlayerSpeedReference ?? DefaultPlayerSpeedReference;

    /// <summary>The stored record; screens and the mechanics read its lists.</summary>
    public RaceRoundData? Data => raceRoundData;

    public int PlayerProgress
    {
        get => raceRoundData?.PlayerProgress ?? 0;
        set
        {
            if (raceRoundData is null)
                return;
            // Must run before the record's progress changes, since the difference between new and
            // old progress says how many durations to add.
            RecordPlayerDurations(value, raceRoundData.PlayerProgress);
            if (raceRoundParticipants.FirstOrDefault(p => !p.IsBot) is { } player)
                player.Progress = value;
            raceRoundData.PlayerProgress = value;
            raceRoundLoader.Save(raceRoundData);
            raceFacade.RaceAnalytics?.LogRaceRoundPlayerProgression();
        }
    }

    public void Start()
    {
        if (raceRoundData is null)
            return;
        if (raceRoundData.RaceStartTimeStamp > 0)
        {
            Log.Warning("It seems like you're trying to start a race over other race");
            return;
        }
        // Stamped and saved before Started is raised, so subscribers find a started round in
        // storage.
        raceRoundData.RaceStartTimeStamp = Now;
        raceRoundLoader.Save(raceRoundData);
        Started?.Invoke();
        Log.Info("[Client] Race started!");
    }

    /// <summary>
    /// Not repeatable on a decided round: each call raises Finished again and, for a won one, adds
    /// another win, so the caller must stop once Finished has come.
    /// </summary>
    public void Update()
    {
        UpdateParticipants();
        var state = GetRaceRoundState();
        if (state is not (RaceRoundState.Won or RaceRoundState.Lost))
            return;
        if (state == RaceRoundState.Won)
            storage.Save(RaceRoundsWonDuringEventKey, storage.Load<int>(RaceRoundsWonDuringEventKey) + 1);
        var active = raceFacade.EventsManager.ActiveEvent;
        if (active is null || !active.IsActive)
        {
            raceFacade.RaceAnalytics?.LogRaceRoundEnded(raceRoundData!);
        }
        else
        {
            raceFacade.RaceAnalytics?.LogRaceRoundCompleted();
            if (storage.Load<int>(RaceRoundsDuringEventKey) == 1)
                raceFacade.RaceAnalytics?.LogFirstRaceRoundFinished();
        }
        // Raised last, when the count of won rounds is already stored.
        Finished?.Invoke();
    }

    public RaceRoundState GetRaceRoundState()
    {
        if (raceRoundData is null || raceRoundData.RaceStartTimeStamp <= 0)
            return RaceRoundState.Created;
        if (raceRoundParticipants.Length == 0)
            return RaceRoundState.Running;
        var target = raceRoundData.RaceModel?.Target ?? 0;
        var botsHome = raceRoundParticipants.Count(p => p.IsBot && p.Progress >= target);
        var playerHome = raceRoundParticipants[PlayerId].Progress >= target;
        // The player is judged before the bots. At equal progress the smaller sum of durations
        // ranks first, so a player home in 300 seconds beats a bot whose durations sum to 310,
        // even if one update finds both home. Three faster bots give the player rank 3, and the
        // round is lost.
        if (playerHome && raceRankCalculator.CalculateRank(PlayerId, raceRoundData.ParticipantsSpeedData, raceRoundParticipants) < RequiredPlayersToFinish)
            return RaceRoundState.Won;
        return botsHome >= RequiredPlayersToFinish ? RaceRoundState.Lost : RaceRoundState.Running;
    }

    /// <summary>
    /// Changes the record in memory without saving it; durations already drawn stay as they are.
    /// </summary>
    public void UpdatePlayerSpeedReference(int speed)
    {
        if (raceRoundData is not null)
            raceRoundData.PlayerSpeedReference = speed;
    }

    /// <summary>
    /// Meaningful after Start; before it the time stamp is -1.
    /// </summary>
    public double GetSecondsPassedSinceStart()
    {
        if (raceRoundData is null)
        {
            Log.Error("Something wrong! RaceData is not initialized");
            return 0;
        }
        return Now - raceRoundData.RaceStartTimeStamp;
    }

    /// <summary>
    /// Hands out the record's own list, not a copy, so a caller's changes would alter the ranking.
    /// An Id out of range gives null.
    /// </summary>
    public List<double>? GetSpeedPerLevelInformation(int participantId) =>
        raceRoundData is { } data && participantId >= 0 && participantId < data.ParticipantsSpeedData.Count ? data.ParticipantsSpeedData[participantId] : null;

    /// <summary>The debug menu's progress: the player is put at the given levels with all of them finished now.</summary>
    public void UpdatePlayerProgress(int levelsFinished)
    {
        if (raceRoundData is null || raceRoundParticipants.FirstOrDefault(p => !p.IsBot) is not { } player)
            return;
        var delta = levelsFinished - player.Progress;
        if (delta >= 1 && raceRoundData.ParticipantsSpeedData[PlayerId] is { } list)
        {
            // Old durations become 0 and the whole elapsed time goes into one entry, so the sum
            // equals the time since the start, which is what the ranking compares.
            for (var i = 0; i < list.Count; i++)
                list[i] = 0;
            list.AddRange(Enumerable.Repeat(0d, delta));
            list.Add(GetSecondsPassedSinceStart());
        }
        PlayerProgress = levelsFinished;
        player.SetProgressFromCheats(levelsFinished);
    }

    /// <summary>Levels finished at an elapsed time: every leading level whose cumulative time is strictly below it.</summary>
    public static int CalculateProgressDependingOnTime(IReadOnlyList<double>? durations, double elapsed, int target)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(target);
        if (durations is null)
            return 0;
        var sum = 0d;
        var levels = 0;
        foreach (var duration in durations)
        {
            sum += duration;
            // With durations 100, 90 and 110, an elapsed time of 190 gives one level, because the
            // second ends at exactly 190; 191 gives two.
            if (elapsed <= sum)
                break;
            levels++;
        }
        return Math.Clamp(levels, 0, target);
    }

    private static bool HasPlayableTarget(RaceModel? raceModel) => raceModel is { Target: >= 1 };

    /// <summary>
    /// UTC seconds with fractions, the unit shared by time stamps, elapsed times and durations.
    /// </summary>
    private double Now => (dateTimeProvider.CurrentUtcDateTime - DateTime.UnixEpoch).TotalSeconds;

    private void CreateRound(RaceLiveOpsEventModel? eventModel)
    {
        // Dropped even when no round can be made below.
        storage.Delete(SavedShownRaceRoundProgressKey);
        var raceModel = eventModel?.RaceModel;
        if (raceModel is null)
        {
            // Without the server's race nothing can be drawn; the round stays empty and never starts.
            Log.Warning("The race event carries no race model; no round is made");
            return;
        }
        if (!HasPlayableTarget(raceModel))
        {
            // A target of naught would be won with no level played, and a negative one cannot be counted towards.
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "The race's target {0} is below 1; no round is made", raceModel.Target));
            return;
        }
        var n = storage.Load<int>(RaceRoundsDuringEventKey);
        var reference = raceModel.PlayerSpeedReference ?? DefaultPlayerSpeedReference;
        var record = new RaceRoundData
        {
            RaceModel = raceModel,
            PlayerProgress = 0,
            PlayerSpeedReference = reference,
            RaceStartTimeStamp = -1,
            ParticipantsSpeedData = [new List<double>()],
        };
        var bots = raceModel.Bots ?? [];
        // Server bots past the fourth are ignored. A null entry gets a range of 0 to 0, so it runs
        // at the reference duration, changed by the mercy alone.
        for (var i = 0; i < Math.Min(bots.Length, BotsCount); i++)
            record.ParticipantsSpeedData.Add(DrawDurations(reference, bots[i]?.MinimumRange ?? 0, bots[i]?.MaximumRange ?? 0, raceModel.Target));
        while (record.ParticipantsSpeedData.Count < BotsCount + 1)
        {
            // The player's list sits at index 0, so Count - 1 is the next bot's position: with two
            // server bots Count is 3, and the range at index 2, -30 to 0, is used.
            var (minimum, maximum) = DefaultBotsRanges.Ranges[record.ParticipantsSpeedData.Count - 1];
            record.ParticipantsSpeedData.Add(DrawDurations(reference, minimum, maximum, raceModel.Target));
        }
        record.ConfigRef = eventModel!.ActiveEventActivityModel?.ConfigRef;
        record.ActivityId = eventModel.Id;
        raceRoundData = record;
        raceRoundLoader.Save(record);
        raceRoundParticipants = record.CalculateParticipants();
        UpdateParticipants();
        // Counted after the round has been made and saved, so the early returns above do not use
        // up a number.
        storage.Save(RaceRoundsDuringEventKey, n + 1);
        RaceRoundIndex = n + 1;
    }

    private List<double> DrawDurations(int reference, int minimum, int maximum, int target)
    {
        var durations = new List<double>(Math.Max(target, 0));
        for (var i = 0; i < target; i++)
        {
            // An empty or inverted range gives its minimum for every level.
            var r = minimum >= maximum ? minimum : SharedRandom.Current.Next(minimum, maximum);
            // Seconds times percent: reference 120, r -60 and mercy 10 give 60 * 110 = 6600,
            // stored as 66 whole seconds. A result below 100 would be less than one second, so the
            // default of 20 is stored instead, as when 120 - 120 gives 0. An overflow wraps
            // without an exception.
            var v = unchecked((reference + r) * (generalMercyCumulated + 100));
            if (v >= 100)
            {
                durations.Add(v / 100);
                continue;
            }
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Calculated speed is not correct: {0} = reference({1}) + random({2}, {3})", v / 100, reference, minimum, maximum)
                + string.Format(CultureInfo.InvariantCulture, "General Mercy = {0}%", generalMercyCumulated)
                + string.Format(CultureInfo.InvariantCulture, "returning default speed = {0}", DefaultParticipantSpeed));
            durations.Add(DefaultParticipantSpeed);
        }
        return durations;
    }

    private void RecordPlayerDurations(int value, int old)
    {
        if (value - old < 1 || raceRoundData?.ParticipantsSpeedData[PlayerId] is not { } list)
            return;
        var elapsed = Now - raceRoundData.RaceStartTimeStamp;
        // Each entry is the time not yet covered by earlier ones, so the sum matches the moment of
        // the last win: after a first entry of 40, a win at 100 seconds adds 60. If two levels are
        // added at once, the second entry is about 0.
        for (var i = 0; i < value - old; i++)
            list.Add(elapsed - list.Sum());
    }

    /// <summary>
    /// Bot progress is computed from the total elapsed time rather than added up, so late or missed
    /// ticks lose nothing. Before Start nothing changes.
    /// </summary>
    private void UpdateParticipants()
    {
        if (raceRoundData is null || !RoundStarted)
            return;
        var elapsed = Now - raceRoundData.RaceStartTimeStamp;
        var target = raceRoundData.RaceModel?.Target ?? 0;
        foreach (var participant in raceRoundParticipants)
        {
            if (participant.IsSetFromCheats)
                continue;
            participant.Progress = participant.IsBot
                ? CalculateProgressDependingOnTime(participant.Id < raceRoundData.ParticipantsSpeedData.Count ? raceRoundData.ParticipantsSpeedData[participant.Id] : null, elapsed, target)
                : raceRoundData.PlayerProgress;
        }
    }
}
