using Quorvex.UI.Screens;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Screens;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>
/// The win streak as the rest of the game sees it. Its game-end step runs from inside the win screen too, and its
/// warnings ask only when there is a streak to lose.
/// </summary>
public sealed class WinStreakFacade(LiveOpsEventFacadeServices services, WinStreakEventCheats cheats, WinStreakEventProgress eventProgress)
    : LiveOpsEventFacade(services)
{
    public override string EventType => LiveOpsEventTypes.WinStreakEventTypeKey;

    public override bool ShouldShowFullAnimationForWinFlow => true;

    public override LiveOpsEventCustomData? LiveOpsEventCustomData => EventsManager.ActiveEvent?.GetCustomData<LiveOpsEventCustomData>();

    public WinStreakEventProgress EventProgress { get; } = eventProgress;

    public WinStreakEventCheats Cheats { get; } = cheats;

    public int CurrentWinStreak => EventProgress.CurrentWinStreak;

    /// <summary>The kind's rewards; every win-streak facade is built with them.</summary>
    public WinStreakRewards? WinStreakRewards => Rewards as WinStreakRewards;

    private bool LoseBadgeCondition => ShouldShowLoseConfirmationBadge();

    public override bool ShouldShowConfirmationScreen(GameCompletionResult completionResult) =>
        LoseBadgeCondition && completionResult == GameCompletionResult.LossRevivable && CurrentWinStreak > 0;

    public override bool ShouldShowConfirmationScreenWhenAbandoningTheGame(string gameTypeFlow) =>
        base.ShouldShowConfirmationScreenWhenAbandoningTheGame(gameTypeFlow) && CurrentWinStreak > 0;

    public bool ShouldShowProgressionScreenOnLossWithoutRevive() => LoseBadgeCondition && CurrentWinStreak > 0;

    /// <summary>
    /// One step after a win: it asks for the reward's showing only when the win reaches a ladder step never reached
    /// in the event, and claims the win when the next step is asked for.
    /// </summary>
    public override IEnumerable<EventGoalProgress> GetGoalsProgressAndClaimRewards()
    {
        var activeEvent = EventsManager.ActiveUnlockedEvent;
        var amount = GetAmountOfProgressToLose();
        var state = LiveOpsEventRewardsProcessor.GetExpectedGoalStateAfterGivingRewards(amount, activeEvent);
        var streakAfter = CurrentWinStreak + Rewards.CollectedAmount;
        var showProgress = state.IsGoalCompleted && (WinStreakRewards?.MaxWinStreakClaimed ?? 0) < streakAfter;
        yield return new EventGoalProgress(new GoalRewardToGiveInfo(LiveOpsEventGoalRewardedStates.Chest, null, null, true), showProgress, 0);
        Rewards.ClaimRewardToInventory();
    }

    protected override UIScreenWithoutIntent? ShowProgressionScreenInternal() =>
        NavigationContainer.SceneNavigation?.Push<WinStreakScreen, LiveOpsEventIntent>(new LiveOpsEventIntent { Id = EventType }, true);
}
