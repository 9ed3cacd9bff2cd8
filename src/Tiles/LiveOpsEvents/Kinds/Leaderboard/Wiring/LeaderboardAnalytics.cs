/*
 * Reports the leaderboard's screens, place changes and end to the game analytics. The constructor
 * subscribes to the mechanics' progress event, and the handler logs only when the latest point
 * moved the player to another place. Progress and end events share one payload, built from the
 * mechanics' state data plus the score. Positions sent with the screens are 1-based, while the
 * mechanics count ranks from 0.
 */
using Tiles.Analytics;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>The leaderboard's screen names, a progress event when a point changes the place, and the end with the final standings.</summary>
public sealed class LeaderboardAnalytics : LiveOpsEventAnalytics
{
    public const string EventOverScreenName = "Leaderboard_Event_Over";

    private readonly LeaderboardMechanics leaderboardMechanics;

    public LeaderboardAnalytics(LiveOpsEventsManager liveOpsEventsManager, IEnumerable<GameTypeFlowHelper> gameTypeFlowHelpers,
        TileGameAnalytics tileGameAnalytics, LeaderboardMechanics leaderboardMechanics) : base(liveOpsEventsManager, gameTypeFlowHelpers, tileGameAnalytics)
    {
        this.leaderboardMechanics = leaderboardMechanics;
        leaderboardMechanics.PlayerProgressUpdated += OnPlayerProgressUpdated;
    }

    public override string IntroScreenName => "Leaderboard_Introduction_Popup";

    public override string ProgressionScreenName => "Leaderboard_Progression_Popup";

    public override string ConfirmationScreenName => "LO_Progress_Warning";

    public bool IsActiveUnlockedEvent => LiveOpsEventsManager.ActiveUnlockedEvent is not null;

    protected override string ItemTransactionType => "leaderboard_reward";

    protected override string EventTypeKey => LiveOpsEventTypes.LeaderboardEventTypeKey;

    /// <summary>
    /// Rank 0 is sent as position "1".
    /// </summary>
    public void LogLeaderboardWinScreenShown() =>
        TileGameAnalytics.LogScreenShown(EventOverScreenName, "leaderboard_position", Text(leaderboardMechanics.GetCurrentPlayerRank() + 1));

    public override void UpdateGameStartedAnalytics()
    {
        base.UpdateGameStartedAnalytics();
        // The participants' progress is brought up to date and saved as a game starts, but only
        // while an unlocked event is active.
        if (IsActiveUnlockedEvent)
            leaderboardMechanics.UpdateAndSaveParticipantsProgress();
    }

    protected override IDictionary<string, object?>? GetProgressionScreenAnalyticsPayload() =>
        new Dictionary<string, object?> { ["leaderboard_position"] = Text(leaderboardMechanics.GetCurrentPlayerRank() + 1) };

    protected override void LogEventComplete(LiveOpsEventModel? eventModel)
    {
        // A completion sends two events: the completion itself, then the same end event that
        // LogEventEnd sends alone.
        TileGameAnalytics.LogLiveOpsEventComplete(EventTypeKey, null, eventModel);
        LogEventEnd(eventModel);
    }

    protected override void LogEventEnd(LiveOpsEventModel? eventModel) =>
        TileGameAnalytics.LogLiveOpsEventStateChange(TileGameAnalyticsEvents.EventEnd, null, eventModel, GetLeaderboardProgressionPayload());

    private Dictionary<string, object?> GetLeaderboardProgressionPayload()
    {
        // ToDictionary makes a new dictionary, so adding the score below leaves the mechanics' own
        // data unchanged.
        var payload = leaderboardMechanics.GetCurrentEventStateData().ToDictionary(p => p.Key, p => (object?)p.Value);
        payload["leaderboard_score"] = leaderboardMechanics.PlayerProgress;
        return payload;
    }

    private void OnPlayerProgressUpdated()
    {
        if (LiveOpsEventsManager.ActiveUnlockedEvent is not { } unlocked)
            return;
        // The earlier place is worked out again from a score one point lower, not remembered. At
        // score 5 the rank for 4 is compared with the current one; at score 0 the lower score
        // stays 0.
        var previous = leaderboardMechanics.GetPlayerRank(Math.Max(leaderboardMechanics.PlayerProgress - 1, 0));
        if (previous != leaderboardMechanics.GetCurrentPlayerRank())
            TileGameAnalytics.LogLiveOpsEventStateChange(TileGameAnalyticsEvents.EventProgress, "Map", unlocked, GetLeaderboardProgressionPayload());
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
