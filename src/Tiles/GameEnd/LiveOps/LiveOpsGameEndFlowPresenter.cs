/*
 * Pays what a level collected for an event, with or without the event's own screen. Show picks the
 * way: after a skip, or when no screen can be pushed, GiveRewardsWithoutEventScreen pays at once;
 * otherwise it pushes the screen and waits for it to close. GiveRewards is the version with a bar.
 * Both loops ask the processor what the remaining amount does to the current goal, show a
 * completed goal's reward, claim, and go on with the rest.
 */
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.InGame;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.FlyingIcon;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.LiveOps;

/// <summary>
/// A kind's default step after a won level: its screen flies the collected items into the bar, fills it goal by goal
/// and shows each completed goal's reward as it is paid. After a skip the rewards are paid without the bar.
/// </summary>
public class LiveOpsGameEndFlowPresenter(NavigationContainer navigationContainer, ILiveOpsEventFacadeProvider facadeProvider,
    LiveOpsEventProgressBarFactory liveOpsEventProgressBarFactory, LiveOpsEventFlyingIconFactory liveOpsEventFlyingIconFactory, IGameModel gameModel,
    LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor, ILiveOpsEventInGameConfigProvider inGameConfigProvider, GameEndFlowSkip gameEndFlowSkip,
    TileGameAnalytics tileGameAnalytics, string eventTypeKey)
    : BaseLiveOpsGameEndFlowPresenter(facadeProvider, inGameConfigProvider, gameEndFlowSkip, tileGameAnalytics, eventTypeKey)
{
    public override async Task<bool> Show()
    {
        // The one case that returns false: there is nothing to pay.
        if (LiveOpsEventFacade is not { } facade || facade.Rewards.CollectedAmount < 1)
            return false;
        var collected = facade.Rewards.CollectedAmount;
        if (GameEndFlowSkip.IsSkipPressed)
        {
            await GiveRewardsWithoutEventScreen(facade, collected);
            return true;
        }
        var screen = navigationContainer.SceneNavigation?.Push<LiveOpsGameEndFlowScreen, LiveOpsGameEndFlowScreenIntent>(new LiveOpsGameEndFlowScreenIntent
        {
            EventTypeKey = facade.EventType,
            EventThemeLabel = facade.ThemeLabel,
            EventCollectedAmount = collected,
            LevelNumber = gameModel.LevelNumber,
        }, true);
        // No scene navigation means no screen to do the paying, so it is done here instead.
        if (screen is null)
            await GiveRewardsWithoutEventScreen(facade, collected);
        else
            await screen.CloseTask;
        return true;
    }

    /// <summary>Fills the bar goal by goal and pays each completed goal's reward right after it is shown.</summary>
    public virtual async Task GiveRewards(int collectedAmount, ILiveOpsEventProgressBar? liveOpsEventProgressBar)
    {
        if (LiveOpsEventFacade is not { } facade)
            return;
        var activeEvent = facade.EventsManager.ActiveUnlockedEvent;
        var remaining = collectedAmount;
        // What the goal held before this level; the bar starts from there.
        var start = activeEvent?.ActiveGoal?.Collected ?? 0;
        LiveOpsGameEndFlowRewardsScreen? rewardsScreen = null;
        while (remaining > 0)
        {
            var expected = liveOpsEventRewardsProcessor.GetExpectedGoalStateAfterGivingRewards(remaining, activeEvent);
            // Must be read before remaining is overwritten below. Say the goal stands at 3 and 12
            // were collected: if the processor answers with 7 to claim and 5 left over, the bar
            // runs from 3 to 10, and the next round, completing nothing, runs from 0 to 5.
            var step = expected.IsGoalCompleted ? expected.AmountToClaim : remaining;
            remaining = expected.RemainingAmountToGive;
            // A skip or a missing bar only drops the animation; the claim below still happens.
            if (!GameEndFlowSkip.IsSkipPressed && liveOpsEventProgressBar is not null)
                await liveOpsEventProgressBar.UpdateProgress(GameEndFlowSkip.Token, start, start + step, false);
            // Only the first goal can start partly filled.
            start = 0;
            var info = expected.IsGoalCompleted ? liveOpsEventRewardsProcessor.GetGoalRewardToGiveInfo(activeEvent) : null;
            if (info is { IsEmptyOrError: false })
            {
                // Without a skip each goal gets a fresh screen, closed before the next. Once skip
                // is pressed the screen stays open and is reused for the goals that follow.
                rewardsScreen ??= PushRewardsScreen();
                if (rewardsScreen is not null)
                {
                    rewardsScreen.ShowReward(facade, info);
                    await rewardsScreen.RewardShownAnimationTask;
                    if (!GameEndFlowSkip.IsSkipPressed)
                    {
                        rewardsScreen.CloseSingleRewardScreen();
                        await rewardsScreen.CloseWhenOnTop();
                        await rewardsScreen.CloseTask;
                        rewardsScreen = null;
                    }
                }
            }
            // Runs in each round, also when no goal was completed, so a partial amount is paid in
            // too. It comes after the reward was read and shown, and the next round asks the
            // processor about the event as this claim left it.
            facade.Rewards.ClaimRewardToInventory();
            // An event that has ended stops the loop even with some amount left. A null event
            // doesn't match, so the loop then runs until nothing remains.
            if (activeEvent is { IsActive: false })
                break;
        }
        // Still open only when skip was pressed by the time the last reward had been shown.
        if (rewardsScreen is not null)
            await CloseRewardsScreen(rewardsScreen);
    }

    /// <summary>
    /// Returns null for an inactive event; GiveRewards accepts that and pays without animating.
    /// </summary>
    public LiveOpsEventProgressBar? CreateLiveOpsEventProgressBar(string eventType, Transform containerParent) =>
        IsEventActive
            ? liveOpsEventProgressBarFactory.Create(new LiveOpsEventProgressBarIntent { EventType = eventType, IsProgressionArrowEnabled = false }, containerParent)
            : null;

    public LiveOpsEventFlyingIcon? CreateLiveOpsEventFlyingIcon(string eventType, Transform containerParent, int counterAmount) =>
        IsEventActive
            ? liveOpsEventFlyingIconFactory.Create(new LiveOpsEventFlyingIconIntent { EventType = eventType, CounterAmount = counterAmount }, containerParent)
            : null;

    /// <summary>
    /// After a skip: each completed goal's reward is still shown, on one rewards screen, and every amount goes in
    /// through the queued rewards, so the amount they keep for the next start is spent and never counted twice.
    /// </summary>
    private async Task GiveRewardsWithoutEventScreen(ILiveOpsEventFacade facade, int collectedAmount)
    {
        var activeEvent = facade.EventsManager.ActiveUnlockedEvent;
        var remaining = collectedAmount;
        LiveOpsGameEndFlowRewardsScreen? rewardsScreen = null;
        while (remaining > 0)
        {
            var expected = liveOpsEventRewardsProcessor.GetExpectedGoalStateAfterGivingRewards(remaining, activeEvent);
            remaining = expected.RemainingAmountToGive;
            // The order of the conditions matters: the screen is pushed only for a completed goal
            // with a real reward, and at most one stays in use. If it can't be pushed, the reward
            // goes unshown but the claim below still pays it.
            if (expected.IsGoalCompleted && liveOpsEventRewardsProcessor.GetGoalRewardToGiveInfo(activeEvent) is { IsEmptyOrError: false } info
                && (rewardsScreen ??= PushRewardsScreen()) is { } screen)
            {
                screen.ShowReward(facade, info);
                await screen.RewardShownAnimationTask;
            }
            facade.Rewards.ClaimRewardToInventory();
            if (activeEvent is { IsActive: false })
                break;
        }
        if (rewardsScreen is not null)
            await CloseRewardsScreen(rewardsScreen);
    }

    private LiveOpsGameEndFlowRewardsScreen? PushRewardsScreen() => navigationContainer.SceneNavigation?.Push<LiveOpsGameEndFlowRewardsScreen>(true);

    /// <summary>
    /// Waits for CloseTask as well, so the caller goes on only after the screen has closed.
    /// </summary>
    private static async Task CloseRewardsScreen(LiveOpsGameEndFlowRewardsScreen screen)
    {
        await screen.CloseWhenOnTop();
        await screen.CloseTask;
    }
}
