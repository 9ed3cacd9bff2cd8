/*
 * Shows the screen for one goal's reward and waits for it, so that GiveActiveGoalRewards starts
 * giving only afterwards. Chests go to the injected chest screen, other rewards to the event's own
 * rewards screen.
 */
using Tiles.App.Config.Sections;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Screens.Rewards;

namespace Tiles.LiveOpsEvents.Rewards;

public abstract partial class LiveOpsEventRewards
{
    private async Task ShowRewardScreenInternal(LiveOpsEventGoalRewardedStates rewardedState, RewardResultData? displayResult, ILiveOpsEventProgressBar bar)
    {
        if (rewardedState == LiveOpsEventGoalRewardedStates.Chest)
        {
            // Without a chest screen or a result the step is skipped and the caller goes on to
            // give the reward.
            if (chestRewardsScreen is not null && displayResult is not null)
                await chestRewardsScreen.Show(displayResult, RewardsAnimationProvider?.GetRewardScreenAnimationParams(bar));
            return;
        }
        uiScreenTemplateIdProvider.Id = EventTypeKey;
        var screen = NavigationContainer.SceneNavigation?.Push<LiveOpsEventRewardsScreen, LiveOpsEventRewardsScreenIntent>(new LiveOpsEventRewardsScreenIntent
        {
            Id = EventTypeKey,
            Amount = displayResult?.Items.FirstOrDefault()?.Count ?? 0,
            RewardType = rewardedState,
        }, true);
        // Without a scene navigation there is no screen and no wait.
        if (screen is not null)
            await screen.CloseTask;
    }
}
