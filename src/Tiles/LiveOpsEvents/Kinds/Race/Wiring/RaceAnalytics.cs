/*
 * Turns race happenings into analytics calls: screens shown or closed, and rounds as objectives
 * that start, complete or end. Payloads are built from the mechanics' current state, from the
 * active event, or from a round's saved record when the round is already over. Two overloads
 * gather the runners' places, one for an event and one for a record. Ranks are 0-based in the
 * mechanics and are sent 1-based wherever this class writes them itself.
 */
using Quorvex.Platform.Storage;
using Tiles.Analytics;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Kinds.Race.Rounds;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>The race's screen names, and its rounds as objectives: started, completed or ended, with every runner's place.</summary>
public sealed class RaceAnalytics(LiveOpsEventsManager liveOpsEventsManager, IEnumerable<GameTypeFlowHelper> gameTypeFlowHelpers,
    TileGameAnalytics tileGameAnalytics, RaceMechanics mechanics, SimpleStorage storage)
    : LiveOpsEventAnalytics(liveOpsEventsManager, gameTypeFlowHelpers, tileGameAnalytics), IRaceRoundAnalytics
{
    public const string WinScreenName = "Race_Win";
    public const string LoseScreenName = "Race_Lose";
    public const string RaceRoundStartScreenName = "New_Race";
    public const string PayloadRaceNumber = "race_number";
    public const string PayloadGeneralMercy = "general_mercy";
    public const string PayloadRacePosition = "race_position";

    public override string IntroScreenName => "Race_Introduction_Popup";

    public override string ProgressionScreenName => "Race_Progression_Popup";

    public override string ConfirmationScreenName => "LO_Progress_Warning";

    protected override string ItemTransactionType => "race_reward";

    protected override string EventTypeKey => LiveOpsEventTypes.RaceEventTypeKey;

    public void LogRaceRoundStarted() =>
        TileGameAnalytics.LogLiveOpsEventObjectiveStateChange(EventTypeKey, TileGameAnalyticsEvents.ObjectiveStart, LiveOpsEventsManager.ActiveEvent,
            new Dictionary<string, object?> { [PayloadGeneralMercy] = mechanics.GeneralMercyCumulated });

    /// <summary>
    /// The mercy is added after the shared payload is built, so it is sent even when the event is
    /// inactive and that payload comes back empty.
    /// </summary>
    public void LogRaceRoundCompleted()
    {
        var payload = GetProgressionPayloadWithParticipaintsRanks(LiveOpsEventsManager.ActiveEvent);
        payload[PayloadGeneralMercy] = mechanics.GeneralMercyCumulated;
        TileGameAnalytics.LogLiveOpsEventObjectiveStateChange(EventTypeKey, TileGameAnalyticsEvents.ObjectiveComplete, LiveOpsEventsManager.ActiveEvent, payload);
    }

    /// <summary>
    /// Takes the config reference and the number of runners from the record, so it needs no active
    /// event to fill the payload.
    /// </summary>
    public void LogRaceRoundEnded(RaceRoundData record) =>
        TileGameAnalytics.LogLiveOpsEventObjectiveStateChange(EventTypeKey, TileGameAnalyticsEvents.ObjectiveEnd, LiveOpsEventsManager.ActiveEvent,
            GetProgressionPayloadWithParticipaintsRanks(record));

    public void LogRaceWasEndedOffline(RaceRoundData record)
    {
        // Logs the end only when there is no active event or it is ended or completed; in any
        // other state the offline end of a round is not sent from here.
        if (LiveOpsEventsManager.ActiveEvent is null or { State: LiveOpsEventState.Ended or LiveOpsEventState.Completed })
            LogRaceRoundEnded(record);
    }

    public void LogRaceRoundPlayerProgression()
    {
        // Progress counts only while the round runs; in any other state the call does nothing.
        if (mechanics.GetRaceRoundState() == RaceRoundState.Running)
            LogObjectiveProgress();
    }

    /// <summary>
    /// The first finished round is what reports the whole event as complete.
    /// </summary>
    public void LogFirstRaceRoundFinished() => LogEventComplete(LiveOpsEventsManager.ActiveUnlockedEvent);

    public void LogRaceRoundWinScreenShown() => LogShown(WinScreenName, GetRacePayloadWithPosition());

    public void LogRaceRoundLoseScreenShown() => LogShown(LoseScreenName, GetRacePayloadWithPosition());

    public void LogRaceRoundStartScreenShown() => LogShown(RaceRoundStartScreenName, GetRacePayload());

    public void LogRaceRoundStartScreenClosed() => LogInteraction(RaceRoundStartScreenName, "close", GetRacePayload());

    /// <summary>
    /// Both values are sent as text. Rank 0 in the round with index 3 gives race_number "3" and
    /// race_position "1"; without an unlocked event or an active race both are "1".
    /// </summary>
    public IDictionary<string, object?> GetRacePayloadWithPosition()
    {
        var hasRound = LiveOpsEventsManager.ActiveUnlockedEvent is not null && mechanics.HasActiveRace;
        return new Dictionary<string, object?>
        {
            [PayloadRaceNumber] = hasRound ? Text(mechanics.RaceRoundIndex) : "1",
            [PayloadRacePosition] = hasRound ? Text(mechanics.PlayerRank + 1) : "1",
        };
    }

    /// <summary>
    /// The same race number and fallback without the position, for the start screen, where no place
    /// has been run for yet.
    /// </summary>
    private Dictionary<string, object?> GetRacePayload() => new()
    {
        [PayloadRaceNumber] = LiveOpsEventsManager.ActiveUnlockedEvent is not null && mechanics.HasActiveRace ? Text(mechanics.RaceRoundIndex) : "1",
    };

    protected override IDictionary<string, object?>? GetProgressionScreenAnalyticsPayload() => GetRacePayloadWithPosition();

    protected override void LogEventStartAnalyticsEvent(LiveOpsEventModel eventModel) =>
        TileGameAnalytics.LogLiveOpsEventStateChange(TileGameAnalyticsEvents.EventStart, "Map", eventModel, null);

    protected override void LogEventEnd(LiveOpsEventModel? eventModel)
    {
        // One round won during the event is enough to leave the end unsent; only a count below 1
        // goes on to log it.
        if (storage.Load<int>(RaceRound.RaceRoundsWonDuringEventKey) >= 1)
            return;
        TileGameAnalytics.LogLiveOpsEventStateChange(TileGameAnalyticsEvents.EventEnd, null, eventModel, GetProgressionPayloadWithParticipaintsRanks(eventModel));
    }

    /// <summary>
    /// Progress and mercy are written after the shared part, so they are present even for an
    /// inactive event and replace entries of the same name.
    /// </summary>
    protected override IDictionary<string, object?> GetProgressionPayload(LiveOpsEventModel eventModel)
    {
        var payload = GetProgressionPayloadWithParticipaintsRanks(eventModel);
        payload["progress"] = Text(mechanics.PlayerProgress);
        payload[PayloadGeneralMercy] = mechanics.GeneralMercyCumulated;
        return payload;
    }

    private Dictionary<string, object?> GetProgressionPayloadWithParticipaintsRanks(LiveOpsEventModel? eventModel)
    {
        var payload = new Dictionary<string, object?>();
        // A null or inactive event yields an empty dictionary, not null, so callers can add their
        // own keys without a check.
        if (eventModel is not { IsActive: true })
            return payload;
        payload["objective"] = 0;
        payload["config_ref"] = eventModel.ActiveEventActivityModel?.ConfigRef;
        // The mechanics' entries come last and win over the two above if a key repeats.
        foreach (var (key, value) in mechanics.GetCurrentEventStateData())
            payload[key] = value;
        return payload;
    }

    private Dictionary<string, object?> GetProgressionPayloadWithParticipaintsRanks(RaceRoundData record)
    {
        var payload = new Dictionary<string, object?>
        {
            ["objective"] = 0,
            ["config_ref"] = record.ConfigRef,
            [PayloadGeneralMercy] = mechanics.GeneralMercyCumulated,
        };
        // Index 0 is reported as the player and the rest as bots. Three entries give
        // race_position, bot_1_position and bot_2_position, and a rank of 0 is sent as 1.
        for (var i = 0; i < record.ParticipantsSpeedData.Count; i++)
            payload[i == 0 ? PayloadRacePosition : string.Format(CultureInfo.InvariantCulture, "bot_{0}_position", i)] = mechanics.CalculateRank(i) + 1;
        return payload;
    }

    /// <summary>
    /// The invariant culture keeps the text independent of the device's language settings.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
