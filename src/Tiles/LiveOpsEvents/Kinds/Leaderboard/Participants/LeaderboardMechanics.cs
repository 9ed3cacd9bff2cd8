/*
 * Builds, advances, ranks and stores the standings of a leaderboard event. Several entry points
 * load or create the list when it is missing, and a refresh of the bots ends in a save. A win
 * raises the player's score in memory, then the bots are refreshed and the list saved, and last
 * PlayerProgressUpdated is raised, from which LeaderboardRewards recomputes the place reward. The
 * handlers share one array in which the player must sit at index 0. Initialize subscribes the
 * handlers and Dispose removes the same ones, so the two belong together.
 */
using Quorvex.LiveOpsClient.Events;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Tiles.App.Clock;
using Tiles.App.Platform;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;

/// <summary>
/// The leaderboard's fifty: the player, whose score rises with each qualifying win, and 49 bots whose scores follow
/// the clock. Kept on the device per event until the event completes or ends.
/// </summary>
public sealed class LeaderboardMechanics(
    IRecords records,
    IGameModel gameModel,
    IDateTimeProvider dateTimeProvider,
    LiveOpsEventsManager eventsManager,
    ILeaderboardBotNamesSource botNamesProvider,
    ILiveOpsEventCompletedProcessor completedProcessor,
    AppEvents appEvents,
    IAppLifecycleHelper appLifecycleHelper,
    IApplicationStats applicationStats,
    SimpleStorage storage) : IInitializable, IDisposable
{
    public const string ParticipantsSavedDataKeyOld = "participants_saved_data";
    public const string ParticipantsSavedDataKey = "participants_saved_data_{0}";
    /// <summary>
    /// Serves both as the player's id and as the player's index in the array, so the player must
    /// stay first wherever the list is built or stored.
    /// </summary>
    public const int PlayerId = 0;
    /// <summary>
    /// Bots take ids and indexes 1 to 49. The bot sets must add up to this number, or
    /// CreateParticipants would leave null slots or run past the array.
    /// </summary>
    public const int LeaderboardBotCount = 49;
    public const string PlayerName = "You";

    /// <summary>
    /// The counts must sum to LeaderboardBotCount: 20 + 20 + 6 + 3 = 49. These sets skip the
    /// validity check, so a change here has to keep that sum by hand.
    /// </summary>
    public static readonly IReadOnlyList<LeaderboardBotRangesConfig> DefaultLeaderboardBotRangesConfig =
        [new(20, 1, 5), new(20, 6, 10), new(6, 11, 20), new(3, 22, 31)];

    private LeaderboardParticipant[]? participants;
    /// <summary>
    /// The last write: its frame, its storage key and a snapshot of the values, against which
    /// SaveParticipantData decides whether a new write is needed.
    /// </summary>
    private (long Frame, string Key, List<LeaderboardParticipantData> Data)? lastSaved;

    public event Action? PlayerProgressUpdated;

    public IReadOnlyList<LeaderboardParticipant>? Participants => participants;

    /// <summary>The downloaded names new bots are drawn from; empty until the list has arrived.</summary>
    public IReadOnlyList<string> BotNames => botNamesProvider.BotNames;

    public LeaderboardModel? CurrentLeaderboardModel => eventsManager.ActiveEvent?.LeaderboardModel;

    /// <summary>
    /// Reading this can have effects: with no list in memory it loads or creates one, which also
    /// refreshes the bots and saves.
    /// </summary>
    public int PlayerProgress
    {
        get
        {
            if (participants is null)
                CreateParticipantList(false);
            return participants?[PlayerId].Progress ?? 0;
        }
    }

    public void Initialize()
    {
        records.MaxLevelNumberWonChanged += OnMaxLevelNumberWonChanged;
        records.PreviousLevelWon += OnPreviousLevelWon;
        eventsManager.ActiveEventChanged += OnActiveEventChanged;
        eventsManager.StateChanged += OnStateChanged;
        appEvents.GameStopped += OnGameStopped;
        appLifecycleHelper.AppFocusEvent += OnFocus;
    }

    public void Dispose()
    {
        records.MaxLevelNumberWonChanged -= OnMaxLevelNumberWonChanged;
        records.PreviousLevelWon -= OnPreviousLevelWon;
        eventsManager.ActiveEventChanged -= OnActiveEventChanged;
        eventsManager.StateChanged -= OnStateChanged;
        appEvents.GameStopped -= OnGameStopped;
        appLifecycleHelper.AppFocusEvent -= OnFocus;
    }

    /// <summary>
    /// Takes the list in memory first, then the stored one, then a new one, and leaves the bots'
    /// scores up to date in each case.
    /// </summary>
    public void InitializeParticipantsIfNeeded()
    {
        if (participants is null)
        {
            participants = LoadParticipantDataFromStorage() is { } data ? LoadLeaderboardParticipantsFromData(data) : null;
            if (participants is null)
            {
                // CreateParticipantList refreshes and saves by itself, so the return spares a
                // second pass.
                CreateParticipantList(true);
                return;
            }
        }
        UpdateBotsProgress();
    }

    public void UpdateAndSaveParticipantsProgress() => InitializeParticipantsIfNeeded();

    /// <summary>
    /// With no list in memory a new one is made without a look in storage; a list already there is
    /// kept and only its bots are refreshed.
    /// </summary>
    public void OnEventUnlocked() => CreateParticipantList(participants is null);

    /// <summary>
    /// Forcing replaces the list with newly drawn bots and a player at 0, ignoring storage. Without
    /// it a list in memory stays, and a missing one is loaded or, failing that, created.
    /// </summary>
    public void CreateParticipantList(bool forceCreation)
    {
        if (forceCreation)
        {
            participants = CreateParticipants(botNamesProvider.BotNames);
        }
        else if (participants is null)
        {
            participants = LoadParticipantDataFromStorage() is { } data ? LoadLeaderboardParticipantsFromData(data) : null;
            participants ??= CreateParticipants(botNamesProvider.BotNames);
        }
        UpdateBotsProgress();
    }

    public void UpdateBotsProgress()
    {
        if (participants is null)
        {
            Log.Exception(string.Format(CultureInfo.InvariantCulture, "[LEADERBOARD] No participants are available when event state: {0} ", eventsManager.ActiveEvent?.State));
            return;
        }
        // One reading serves the whole pass, so every bot is held against the event's end at the
        // same instant.
        var now = Engine.Loop.Time.UtcNow;
        foreach (var participant in participants)
        {
            if (participant is null)
            {
                Log.Exception(string.Format(CultureInfo.InvariantCulture, "[LEADERBOARD] One or more participants are null! when event state: {0} ", eventsManager.ActiveEvent?.State));
                continue;
            }
            participant.UpdateProgress(now);
        }
        SaveParticipantData();
    }

    /// <summary>The bots above a score (the player's own when negative); ties place the player ahead.</summary>
    public int GetPlayerRank(int customPlayerProgress)
    {
        InitializeParticipantsIfNeeded();
        if (participants is null)
            return 0;
        var score = customPlayerProgress < 0 ? participants[PlayerId].Progress : customPlayerProgress;
        // The rank counts from 0. With the player at 12 and bots at 15, 12 and 9, only the 15
        // counts, giving rank 1, the second place. The tie clause adds nothing for bots with ids
        // from 1 up, as none is below PlayerId.
        return participants.Count(p => p.IsBot && (p.Progress > score || (p.Progress == score && p.Id < PlayerId)));
    }

    public int GetCurrentPlayerRank() => GetPlayerRank(-1);

    public int GetCustomPlayerRank(int customPlayerProgress) => GetPlayerRank(customPlayerProgress);

    /// <summary>
    /// Ranks 0, 1 and 2 are the first three places.
    /// </summary>
    public bool IsPlayerWinner() => GetCurrentPlayerRank() < 3;

    /// <summary>The place the player holds at the end if the score stays: bots whose totals are higher.</summary>
    public int CalculatePlayerEventAbsoluteRank()
    {
        if (participants is null)
            return 0;
        var score = participants[PlayerId].Progress;
        // Compares with the bots' final totals, not their present scores: a bot now at 9 with a
        // total of 20 already counts against a player at 12, though GetCurrentPlayerRank would not
        // count it yet.
        return participants.Count(p => p.IsBot && p.BotTotalProgress > score);
    }

    public IReadOnlyList<LeaderboardParticipant> GetSortedParticipants()
    {
        IReadOnlyList<LeaderboardParticipant> list = participants ?? GetFakeParticipants();
        // Scores are whole numbers, so the added half puts the player ahead of bots with the same
        // score but never past a higher one: 12.5 beats 12 and loses to 13. The sort is stable, so
        // tied bots keep their list order.
        return [.. list.OrderByDescending(p => p.IsBot ? p.Progress : p.Progress + 0.5)];
    }

    /// <summary>
    /// Placeholder standings for when no list exists. All scores start at 0, the 50 being only the
    /// total, and the player's id here is 1000 rather than PlayerId.
    /// </summary>
    public LeaderboardParticipant[] GetFakeParticipants()
    {
        var start = dateTimeProvider.CurrentDateTime;
        var end = start.Date.AddDays(1);
        return
        [
            new LeaderboardParticipant(false, 1000, "Player", 50, start, end, dateTimeProvider),
            .. Enumerable.Range(1, LeaderboardBotCount)
                .Select(i => new LeaderboardParticipant(true, i, "bot" + i.ToString(CultureInfo.InvariantCulture), 50, start, end, dateTimeProvider)),
        ];
    }

    public Dictionary<string, object> GetCurrentEventStateData()
    {
        // Must come before the sort, which would otherwise fall back to the placeholder standings
        // when nothing is loaded.
        InitializeParticipantsIfNeeded();
        var sorted = GetSortedParticipants();
        return new Dictionary<string, object>
        {
            ["first_place_score"] = sorted[0].Progress,
            ["second_place_score"] = sorted[1].Progress,
            ["third_place_score"] = sorted[2].Progress,
            ["leaderboard_position"] = GetCurrentPlayerRank() + 1,
        };
    }

    /// <summary>
    /// Saves the score but does not raise PlayerProgressUpdated, so the stored place reward is not
    /// recomputed by this call.
    /// </summary>
    public void SetPlayerProgress(int playerProgress)
    {
        if (participants is null)
            CreateParticipantList(false);
        participants![PlayerId].Progress = playerProgress;
        SaveParticipantData();
    }

    public void SaveParticipantData()
    {
        IReadOnlyList<LeaderboardParticipant> list = participants ?? GetFakeParticipants();
        var key = SavedDataKey();
        var frame = Engine.Loop.Time.FrameCount;
        // A screen's fill, its analytics and the ranks it asks for save the same standings several times in one
        // frame: what the frame already wrote unchanged stands, and a change or a delete writes again.
        if (lastSaved is { } last && last.Frame == frame && string.Equals(last.Key, key, StringComparison.Ordinal) && Unchanged(last.Data, list))
            return;
        // From copies the values into new objects, so later changes to the live participants do
        // not alter the snapshot and Unchanged can detect them.
        var data = list.Select(LeaderboardParticipantData.From).ToList();
        storage.Save(key, data);
        lastSaved = (frame, key, data);
    }

    private static bool Unchanged(List<LeaderboardParticipantData> saved, IReadOnlyList<LeaderboardParticipant> list)
    {
        if (saved.Count != list.Count)
            return false;
        for (var i = 0; i < saved.Count; i++)
        {
            var (was, now) = (saved[i], list[i]);
            if (was.Id != now.Id || was.IsBot != now.IsBot || was.ParticipantCurrentProgress != now.Progress || was.ParticipantTotalProgress != now.BotTotalProgress
                || !string.Equals(was.BotName, now.ParticipantName, StringComparison.Ordinal)
                || was.DailyPlayTimeStartHour != now.DailyPlayTimeStartHour || was.DailyPlayTimeEndHour != now.DailyPlayTimeEndHour)
                return false;
        }
        return true;
    }

    public void ClearSavedData()
    {
        // Without this reset, a save of the same standings later in this frame would be taken as
        // already written, and the deleted data would stay missing.
        lastSaved = null;
        if (AppVersionChanged && storage.Load<List<LeaderboardParticipantData>>(ParticipantsSavedDataKeyOld) is not null)
            storage.Delete(ParticipantsSavedDataKeyOld);
        storage.Delete(SavedDataKey());
    }

    public static string SavedDataKeyFor(int eventId) => string.Format(CultureInfo.InvariantCulture, ParticipantsSavedDataKey, eventId);

    private bool AppVersionChanged => !string.Equals(applicationStats.PrevAppVersion, applicationStats.AppVersion, StringComparison.Ordinal);

    /// <summary>
    /// Event 12 gives "participants_saved_data_12"; with no active event the id 0 is used. The key
    /// follows the active event, so a save or delete after a change of event touches the new
    /// event's entry.
    /// </summary>
    private string SavedDataKey() => SavedDataKeyFor(eventsManager.ActiveEvent?.Id ?? 0);

    private LeaderboardParticipant[] CreateParticipants(IReadOnlyList<string>? botNames)
    {
        var active = eventsManager.ActiveEvent;
        // With no active event both dates become the present time, which makes an event of no
        // length.
        var start = active?.StartAt ?? dateTimeProvider.CurrentUtcDateTime;
        var end = active?.EndAt ?? dateTimeProvider.CurrentUtcDateTime;
        var created = new LeaderboardParticipant[LeaderboardBotCount + 1];
        created[PlayerId] = new LeaderboardParticipant(false, PlayerId, PlayerName, 0, start, end, dateTimeProvider);
        // Either way there are exactly 49 names, one for each bot; without a downloaded list they
        // run from "Participant 0" to "Participant 48".
        var names = botNames is { Count: > 0 }
            ? LeaderboardBotNames.ProcessAndRandomizeBotNames(botNames, LeaderboardBotCount)
            : LeaderboardBotNames.CreateFallbackParticipantNames(LeaderboardBotCount);
        // Runs on across the sets, so it is both the bot's id and its slot: with the built-in sets
        // the first fills 1 to 20 and the second 21 to 40.
        var j = 1;
        foreach (var set in ProcessValidBotConfig(CurrentLeaderboardModel?.Bots))
        {
            for (var i = 0; i < set.BotCount; i++, j++)
            {
                // Next leaves out its upper bound, hence the + 1: a set from 6 to 10 draws with
                // Next(6, 11). Names start at index 0 while bots start at 1, hence j - 1.
                var bot = new LeaderboardParticipant(true, j, names[j - 1], SharedRandom.Current.Next(set.MinRange, set.MaxRange + 1), start, end, dateTimeProvider);
                // The two -1 values ask for a drawn window: a start of 9, for example, gives an
                // end of 17.
                bot.SetRandomPlayInterval(-1, -1);
                created[j] = bot;
            }
        }
        return created;
    }

    /// <summary>
    /// The server's sets when they hold exactly 49 bots with sound ranges; the built-in ones otherwise. A sound range
    /// runs from naught up, to below the largest integer, so a total is never negative and its draw never overflows;
    /// the bots are summed wide, so counts that wrap round to 49 are no 49.
    /// </summary>
    private static IReadOnlyList<LeaderboardBotRangesConfig> ProcessValidBotConfig(LeaderboardBotModel?[]? sets)
    {
        // The order matters: a null set fails the pattern in All, so Sum is reached only when each
        // set is present.
        var valid = sets is { Length: > 0 }
            && sets.All(s => s is { BotsNumber: >= 0, MinimumRange: >= 0, MaximumRange: < int.MaxValue } && s.MinimumRange <= s.MaximumRange)
            && sets.Sum(s => (long)s!.BotsNumber) == LeaderboardBotCount;
        if (valid)
            return [.. sets!.Select(s => new LeaderboardBotRangesConfig(s!.BotsNumber, s.MinimumRange, s.MaximumRange))];
        Log.Warning("Configuration provided for Leaderboard Bot Model is not Valid! using default configuration");
        return DefaultLeaderboardBotRangesConfig;
    }

    private List<LeaderboardParticipantData>? LoadParticipantDataFromStorage()
    {
        var old = storage.Load<List<LeaderboardParticipantData>>(ParticipantsSavedDataKeyOld);
        var current = storage.Load<List<LeaderboardParticipantData>>(SavedDataKey());
        // The old entry has already been read into memory, so it can still be used below; the save
        // that follows a load writes it under the event's own key.
        if (old is not null && AppVersionChanged)
            storage.Delete(ParticipantsSavedDataKeyOld);
        // The event's own entry wins over the one under the old shared key.
        var data = current ?? old;
        // Every event's first list starts here, so this is no fault of the player's data.
        if (data is null)
            Log.Warning("[LEADERBOARD] Failed to load participant data from storage");
        return data;
    }

    private LeaderboardParticipant[]? LoadLeaderboardParticipantsFromData(List<LeaderboardParticipantData>? data)
    {
        if (data is null)
        {
            Log.Exception("[LEADERBOARD] Participants data provided to create Participants is null!");
            return null;
        }
        var active = eventsManager.ActiveEvent;
        var start = active?.StartAt ?? dateTimeProvider.CurrentUtcDateTime;
        var end = active?.EndAt ?? dateTimeProvider.CurrentUtcDateTime;
        return
        [
            .. data.Select(d =>
            {
                // The dates come from the active event, as they are not stored. The current score
                // is passed in so that a bot resumes from it and cannot fall below it.
                var participant = new LeaderboardParticipant(d.IsBot, d.Id, d.BotName ?? string.Empty, d.ParticipantTotalProgress, start, end, dateTimeProvider,
                    d.ParticipantCurrentProgress);
                // Stored hours are kept, so a bot's window is the same after a restart; a stored
                // -1 is drawn anew, which has no bearing on the player, whose score ignores the
                // window.
                participant.SetRandomPlayInterval(d.DailyPlayTimeStartHour, d.DailyPlayTimeEndHour);
                return participant;
            }),
        ];
    }

    private void AdvancePlayerProgress()
    {
        if (participants is null)
            CreateParticipantList(false);
        // Changes memory only; the handlers call UpdateBotsProgress next, and that saves it.
        participants![PlayerId].Progress++;
    }

    private void OnMaxLevelNumberWonChanged(int previous, int current)
    {
        if (eventsManager.ActiveUnlockedEvent is null)
            return;
        // One point for each raise of the event, however far the level number moved: from 10 to 13
        // still adds 1.
        AdvancePlayerProgress();
        UpdateBotsProgress();
        PlayerProgressUpdated?.Invoke();
    }

    private void OnPreviousLevelWon()
    {
        if (eventsManager.ActiveUnlockedEvent is null)
            return;
        // A replayed level scores only in the SagaRandom flow; in other flows the bots are still
        // refreshed and listeners told.
        if (gameModel.TypeFlowHelper?.GameTypeFlow == GameTypeFlow.SagaRandom)
            AdvancePlayerProgress();
        UpdateBotsProgress();
        PlayerProgressUpdated?.Invoke();
    }

    private void OnActiveEventChanged()
    {
        // An event other than the last one interacted with starts a new list; the same event keeps
        // its list or loads it from storage.
        if (eventsManager.ActiveEvent is { } active)
            CreateParticipantList(active.Id != eventsManager.LastInteractedEventId);
    }

    private void OnStateChanged(LiveOpsEventState state)
    {
        if (state is LiveOpsEventState.Completed or LiveOpsEventState.Ended)
            ClearSavedData();
    }

    private void OnGameStopped()
    {
        // Expiry is checked as a game stops; an event that passed its end but is still marked
        // Started is handed over here.
        if (eventsManager.ActiveEvent is { State: LiveOpsEventState.Started } active && dateTimeProvider.CurrentUtcDateTime >= active.EndAt)
            completedProcessor.ProcessExpiredEvent(active);
    }

    private void OnFocus(bool hasFocus)
    {
        // Acts on losing focus only, to store the standings before the app may be closed.
        if (hasFocus || eventsManager.ActiveEvent is null)
            return;
        InitializeParticipantsIfNeeded();
        UpdateBotsProgress();
    }
}
