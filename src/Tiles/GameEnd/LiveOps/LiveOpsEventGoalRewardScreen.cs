/*
 * Shows a single goal reward from start to finish: Show pushes the rewards screen, waits for the
 * reward's animation, then closes the screen and returns only once it is gone.
 */
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.LiveOps;

/// <summary>One goal's reward on the live-ops rewards screen, pushed for it and closed once it was shown.</summary>
public sealed class LiveOpsEventGoalRewardScreen(NavigationContainer navigationContainer) : ILiveOpsEventGoalRewardScreen
{
    public async Task Show(ILiveOpsEventFacade facade, GoalRewardToGiveInfo reward, Vector2? startScreenPosition = null)
    {
        // Without a scene navigation there is no screen, and the call ends with nothing shown.
        if (ShowRewardScreen() is not { } screen)
            return;
        screen.ShowReward(facade, reward, startScreenPosition);
        await screen.RewardShownAnimationTask;
        screen.CloseSingleRewardScreen();
        await screen.CloseWhenOnTop();
        await screen.CloseTask;
    }

    public LiveOpsGameEndFlowRewardsScreen? ShowRewardScreen() => navigationContainer.SceneNavigation?.Push<LiveOpsGameEndFlowRewardsScreen>(true);
}
