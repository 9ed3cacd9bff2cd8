/*
 * Names the win streak for the shared event analytics and adds the streak's numbers to a level's
 * data. When a game starts it sends the current streak and the active goal's target, and when a
 * game is won it sends the streak again with that win counted. Both go out through AppEvents after
 * the base class has done its part, and neither is sent without an active, unlocked event.
 */
using Tiles.Analytics;
using Tiles.Core.Events;
using Tiles.Core.GameTypes;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Manager;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>The streak's screen name, and the streak it adds to a level's analytics.</summary>
public sealed class WinStreakAnalytics(LiveOpsEventsManager liveOpsEventsManager, IEnumerable<GameTypeFlowHelper> gameTypeFlowHelpers,
    TileGameAnalytics tileGameAnalytics, AppEvents appEvents, WinStreakEventProgress eventProgress)
    : LiveOpsEventAnalytics(liveOpsEventsManager, gameTypeFlowHelpers, tileGameAnalytics)
{
    public const string WinStreakCurrentStreak = "current_streak";
    public const string WinStreakLevels = "win_streak_levels";

    public override string IntroScreenName => TileGameScreenNames.WinStreakScreen;

    public override string ProgressionScreenName => TileGameScreenNames.WinStreakScreen;

    public override string ConfirmationScreenName => TileGameScreenNames.WinStreakScreen;

    protected override string ItemTransactionType => ItemTransactionTypeConstants.WinStreakReward;

    protected override string EventTypeKey => LiveOpsEventTypes.WinStreakEventTypeKey;

    public override void UpdateGameStartedAnalytics()
    {
        base.UpdateGameStartedAnalytics();
        if (LiveOpsEventsManager.ActiveUnlockedEvent is not { } activeEvent)
            return;
        // A streak of 4 under a goal of 5 sends 4 and 5; with no active goal the target is sent as
        // 0.
        appEvents.InvokeLiveOpDataChange(
        [
            new LiveOpsData(WinStreakCurrentStreak, eventProgress.CurrentWinStreak, true),
            new LiveOpsData(WinStreakLevels, activeEvent.ActiveGoal?.Target ?? 0, true),
        ]);
    }

    /// <summary>The win is not claimed yet when the game ends, so it is added here.</summary>
    public override void UpdateGameFinishedCompletelyAnalytics(bool isVictory)
    {
        base.UpdateGameFinishedCompletelyAnalytics(isVictory);
        // A loss sends no new streak from here; a win on a stored streak of 4 sends 5.
        if (!isVictory || LiveOpsEventsManager.ActiveUnlockedEvent is null)
            return;
        appEvents.InvokeLiveOpDataChange([new LiveOpsData(WinStreakCurrentStreak, eventProgress.CurrentWinStreak + 1, true)]);
    }
}
