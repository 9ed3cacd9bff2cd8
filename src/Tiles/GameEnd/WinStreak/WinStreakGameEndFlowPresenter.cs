/*
 * Decides what the player sees of the win streak after a level, and claims the win. Show reads the
 * collected amount once and branches: a loss opens the ladder at streak 0, a pressed skip claims
 * at once, and a win passes through the small step screen, the ladder or both. The claim itself
 * happens only in GiveRewards, which is reached from the step screen, from the ladder as it
 * closes, or directly from here when a screen could not be pushed.
 */
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LiveOps;
using Tiles.GameEnd.V3WinFlow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.InGame;
using Tiles.LiveOpsEvents.Kinds.WinStreak;
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.WinStreak;

/// <summary>
/// The streak's step after a level: after a loss the ladder's balloon falls to the bottom; after a win that reaches a
/// step never reached in the event the ladder climbs and pays its chest; any other win shows the small step screen,
/// which claims the win once it settles. The win joins the streak only when it is claimed.
/// </summary>
public sealed class WinStreakGameEndFlowPresenter(NavigationContainer navigationContainer, LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor,
    ILiveOpsEventFacadeProvider facadeProvider, IGameModel gameModel, ILiveOpsEventInGameConfigProvider inGameConfigProvider, TileGameAnalytics tileGameAnalytics,
    GameEndFlowSkip gameEndFlowSkip)
    : BaseLiveOpsGameEndFlowPresenter(facadeProvider, inGameConfigProvider, gameEndFlowSkip, tileGameAnalytics, LiveOpsEventTypes.WinStreakEventTypeKey)
{
    private WinStreakFacade? Facade => LiveOpsEventFacade as WinStreakFacade;

    private WinStreakRewards? Rewards => Facade?.WinStreakRewards;

    /// <summary>
    /// The pattern "Victory or Loss" binds tighter than &amp;&amp;, so both results also need an
    /// active event; a missing intent gives false.
    /// </summary>
    public override bool ShouldBeShown() =>
        PresenterIntent?.GameCompletionResult is GameCompletionResult.Victory or GameCompletionResult.Loss && IsEventActive;

    public override async Task<bool> Show()
    {
        // Without a streak facade or an unlocked event nothing is shown and the result is true;
        // with nothing collected it is false.
        if (Facade is not { } facade || facade.EventsManager.ActiveUnlockedEvent is not { } activeEvent)
            return true;
        var amount = facade.Rewards.CollectedAmount;
        if (amount <= 0)
            return false;
        var eventType = activeEvent.EventType ?? facade.EventType;
        if (PresenterIntent?.GameCompletionResult == GameCompletionResult.Loss)
        {
            // Streak 0 is what makes the ladder deflate its balloon; amount 0 and no granting keep
            // a loss from claiming anything.
            await DisplayWinStreakScreen(eventType, 0, false, 0);
            return true;
        }
        if (GameEndFlowSkip.IsSkipPressed)
        {
            await GiveRewards(amount);
            return true;
        }
        // Decided once, before any screen opens, because both the amount handed to the step screen
        // and the choice of the ladder afterwards depend on it.
        var showRewards = ShouldShowRewardsScreen(amount);
        if (!IsWinScreenOpen())
        {
            // When the ladder will follow, the step screen gets amount 0. GiveRewards returns
            // early for anything below 1, so the win stays unclaimed until the ladder pays it.
            var screen = navigationContainer.SceneNavigation?.Push<WinStreakGameEndFlowScreen, LiveOpsGameEndFlowScreenIntent>(new LiveOpsGameEndFlowScreenIntent
            {
                EventTypeKey = facade.EventType,
                EventThemeLabel = facade.ThemeLabel,
                EventCollectedAmount = showRewards ? 0 : amount,
                LevelNumber = gameModel.LevelNumber,
            }, true);
            // If no screen could be pushed, the win is claimed here, but only when the ladder is
            // not going to do it below.
            if (screen is not null)
                await screen.CloseTask;
            else if (!showRewards)
                await GiveRewards(amount);
        }
        if (!showRewards)
            return true;
        // Checked a second time because skip may have been pressed while the step screen was open.
        if (GameEndFlowSkip.IsSkipPressed)
        {
            await GiveRewards(amount);
            return true;
        }
        // The win is not claimed yet, so the stored streak is one behind: stored 4 sends the
        // balloon to 5.
        await DisplayWinStreakScreen(eventType, amount, true, facade.CurrentWinStreak + 1);
        return true;
    }

    /// <summary>Opens the ladder that animates the balloon to the given streak, and waits until it has closed.</summary>
    public async Task DisplayWinStreakScreen(string eventTypeKey, int collectedAmount, bool grantRewardsOnClose, int currentWinStreak)
    {
        // With GrantRewardsOnClose the ladder calls GiveRewards itself before it closes, so
        // waiting for CloseTask also covers the claim.
        var screen = navigationContainer.SceneNavigation?.Push<WinStreakScreenForGameEndFlow, Tiles.LiveOpsEvents.Screens.LiveOpsEventIntent>(new WinStreakScreenIntent
        {
            Id = LiveOpsEventTypes.WinStreakEventTypeKey,
            EventTypeKey = eventTypeKey,
            ShouldAutoClose = true,
            GrantRewardsOnClose = grantRewardsOnClose,
            CollectedAmount = collectedAmount,
            CurrentWinStreak = currentWinStreak,
            IsGameInProgress = false,
            DoBalloonMoveAnimation = true,
        }, true);
        if (screen is not null)
            await screen.CloseTask;
        else if (grantRewardsOnClose)
            await GiveRewards(collectedAmount);
    }

    /// <summary>The streak after this win, the next step that still pays, and whether this win reaches a step for the first time.</summary>
    public (int Streak, int Next, bool Granting) GetAbsoluteProgressToNextNonReachedGoal()
    {
        // Counts the unclaimed win in: a stored streak of 4 gives 5, and a missing facade gives 1.
        // Call it before the claim, or the win is counted twice.
        var streak = (Facade?.CurrentWinStreak ?? 0) + 1;
        return Rewards is { } rewards ? (streak, rewards.GetNextRewardedTargetStreak(streak), rewards.IsCurrentStreakGrantingReward(streak)) : (streak, 0, false);
    }

    public bool ShouldShowRewardsScreen(int collectedAmount)
    {
        if (collectedAmount <= 0 || Facade is not { } facade)
            return false;
        var state = liveOpsEventRewardsProcessor.GetExpectedGoalStateAfterGivingRewards(collectedAmount, facade.EventsManager.ActiveUnlockedEvent);
        // A step pays only once per event. With 4 stored and 1 collected the streak becomes 5: a
        // highest claimed streak of 4 shows the reward, while 5 or more does not, even though the
        // goal is completed again.
        return state.IsGoalCompleted && (Rewards?.MaxWinStreakClaimed ?? 0) < facade.CurrentWinStreak + facade.Rewards.CollectedAmount;
    }

    /// <summary>Shows a newly reached step's chest, then claims the win into the streak and the chest into the inventory.</summary>
    public async Task<bool> GiveRewards(int collectedAmount)
    {
        if (collectedAmount < 1 || Facade is not { } facade)
            return true;
        // Goal state, streak and reward are all read before the claim below, which moves the win
        // into the streak.
        var activeEvent = facade.EventsManager.ActiveUnlockedEvent;
        var state = liveOpsEventRewardsProcessor.GetExpectedGoalStateAfterGivingRewards(collectedAmount, activeEvent);
        var streakAfter = facade.CurrentWinStreak + facade.Rewards.CollectedAmount;
        var reward = liveOpsEventRewardsProcessor.GetGoalRewardToGiveInfo(activeEvent);
        if (reward.LiveOpsEventGoalRewardedStates != LiveOpsEventGoalRewardedStates.Chest)
            reward = reward with { LiveOpsEventGoalRewardedStates = LiveOpsEventGoalRewardedStates.Chest };
        LiveOpsGameEndFlowRewardsScreen? rewardsScreen = null;
        // Follows the rule of ShouldShowRewardsScreen and also needs a usable reward; otherwise
        // the win is claimed without a chest screen.
        if (state.IsGoalCompleted && (Rewards?.MaxWinStreakClaimed ?? 0) < streakAfter && !reward.IsEmptyOrError)
        {
            rewardsScreen = ShowRewardScreen();
            if (rewardsScreen is not null)
            {
                rewardsScreen.ShowReward(facade, reward);
                await rewardsScreen.RewardShownAnimationTask;
                if (!GameEndFlowSkip.IsSkipPressed)
                    rewardsScreen.CloseSingleRewardScreen();
            }
        }
        // Runs whether or not a chest was shown. It comes after the reveal, so an exception there
        // leaves the win unclaimed.
        facade.Rewards.ClaimRewardToInventory();
        // The screen may already be gone by now; if not, the caller is held until it has fully
        // closed.
        if (rewardsScreen is { IsDestroyed: false })
        {
            await rewardsScreen.CloseWhenOnTop();
            await rewardsScreen.CloseTask;
        }
        return true;
    }

    public LiveOpsGameEndFlowRewardsScreen? ShowRewardScreen() => navigationContainer.SceneNavigation?.Push<LiveOpsGameEndFlowRewardsScreen>(true);

    private bool IsWinScreenOpen() => navigationContainer.SceneNavigation?.Stack.Any(s => s is GameEndV3WinFlowScreen) == true;
}
