/*
 * Gives other code one entry point to the leaderboard, passing most calls on to
 * LeaderboardMechanics and the screens to LeaderboardUiNavigator. Initialize connects the
 * unlocker's event to the mechanics and Dispose disconnects it, so the two belong together as a
 * pair. Reading the standings is not a plain read: it may first move the bots on.
 */
using Tiles.App.Config.Sections;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>The leaderboard as the rest of the game sees it: standings, ranks and the place reward.</summary>
public sealed class LeaderboardFacade(LiveOpsEventFacadeServices services, LeaderboardMechanics leaderboardMechanics, LeaderboardUiNavigator leaderboardUiNavigator, LeaderboardEventCheats cheats)
    : LiveOpsEventFacade(services)
{
    public override string EventType => LiveOpsEventTypes.LeaderboardEventTypeKey;

    public override bool ShouldShowFullAnimationForWinFlow => true;

    /// <summary>
    /// Reads ActiveEvent, not ActiveUnlockedEvent, so the data is available before the player
    /// unlocks the event; it is null when no event is active.
    /// </summary>
    public override LiveOpsEventCustomData? LiveOpsEventCustomData => EventsManager.ActiveEvent?.GetCustomData<LeaderboardCustomData>();

    public LeaderboardMechanics LeaderboardMechanics => leaderboardMechanics;

    public LeaderboardUiNavigator LeaderboardUiNavigator => leaderboardUiNavigator;

    public LeaderboardEventCheats Cheats => cheats;

    protected override bool ProgressionScreenShown => leaderboardUiNavigator.ProgressionScreenShown;

    public override LiveOpsEventProgressionScreen? ShowProgressionScreen() => leaderboardUiNavigator.ShowProgressionScreen();

    public override void Initialize()
    {
        base.Initialize();
        Unlocker.EventUnlocked += leaderboardMechanics.OnEventUnlocked;
    }

    public override void Dispose()
    {
        base.Dispose();
        Unlocker.EventUnlocked -= leaderboardMechanics.OnEventUnlocked;
    }

    public IReadOnlyList<LeaderboardParticipant> GetSortedLeaderboardParticipants()
    {
        // Until participants exist, the list comes from GetFakeParticipants and no bot progress is
        // updated.
        if (leaderboardMechanics.Participants is null)
            return leaderboardMechanics.GetFakeParticipants();
        // The bots must move before the sort, or the order would reflect their old scores.
        leaderboardMechanics.UpdateBotsProgress();
        return leaderboardMechanics.GetSortedParticipants();
    }

    public void InitializeParticipantsIfNeeded() => leaderboardMechanics.InitializeParticipantsIfNeeded();

    public int GetCurrentPlayerRank() => leaderboardMechanics.GetCurrentPlayerRank();

    public int GetCurrentPlayerProgress() => leaderboardMechanics.PlayerProgress;

    public int GetPreviousPlayerRank() => leaderboardMechanics.GetPlayerRank(GetPreviousPlayerProgress());

    /// <summary>
    /// One point below the current score, never under 0: 5 gives 4, and 0 stays 0.
    /// GetPreviousPlayerRank ranks this score.
    /// </summary>
    public int GetPreviousPlayerProgress() => Math.Max(leaderboardMechanics.PlayerProgress - 1, 0);

    public override IEnumerable<EventGoalProgress> GetGoalsProgressAndClaimRewards()
    {
        // This is an iterator, so the check runs when the caller enumerates, not when it calls. It
        // yields exactly one entry, whose flag is false when Rewards is not a LeaderboardRewards.
        var show = Rewards is LeaderboardRewards leaderboard && leaderboard.ShouldShowResultScreen();
        yield return new EventGoalProgress(new GoalRewardToGiveInfo(LiveOpsEventGoalRewardedStates.Coins, null, null, true), show, 0);
    }

    public override Dictionary<string, object?> GetEventStateDataForGameAnalytics() =>
        leaderboardMechanics.GetCurrentEventStateData().ToDictionary(p => p.Key, p => (object?)p.Value);
}
