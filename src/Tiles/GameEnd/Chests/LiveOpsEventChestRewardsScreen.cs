using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.Chests;

/// <summary>An event's chest reward on the chest screen: no collect button, closing once the reward was shown.</summary>
public sealed class LiveOpsEventChestRewardsScreen(NavigationContainer navigationContainer) : ILiveOpsEventChestRewardsScreen
{
    public async Task Show(RewardResultData rewardResult, RewardScreenAnimationParams? animationParams)
    {
        var intent = new ChestRewardsScreenIntent { RewardResultData = rewardResult, ShowCollectButton = false, CloseOnRewardShown = true };
        if (animationParams is not null)
            intent.AnimationParams = animationParams;
        if (navigationContainer.SceneNavigation?.Push<ChestRewardsScreen, ChestRewardsScreenIntent>(intent, true) is { } screen)
            await screen.CloseTask;
    }
}
