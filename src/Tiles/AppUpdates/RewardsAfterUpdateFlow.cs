using Quorvex.Platform.Rewards;
using Tiles.UI.Navigation;

namespace Tiles.AppUpdates;

/// <summary>
/// After the update, shows what the player was promised. It needs the update itself too, not only the agreement:
/// agreeing and backing out must not pay anything.
/// </summary>
public sealed class RewardsAfterUpdateFlow(AppUpdatesFlow appUpdatesFlow, NavigationContainer navigationContainer) : IOverlayFlow
{
    public int Order => 1;

    public async Task DisplayFlow()
    {
        if (appUpdatesFlow.PlayerAgreedToUpdate && appUpdatesFlow.DidUpdate)
            await ShowRewardsAfterUpdateScreen(appUpdatesFlow.LoadRewards());
    }

    public async Task ShowRewardsAfterUpdateScreen(List<Reward> rewards)
    {
        if (navigationContainer.SceneNavigation is not { } navigation)
            return;
        appUpdatesFlow.RewardMustBeReceived = true;
        var screen = navigation.Push<GameUpdatedScreen, GameUpdatedIntent>(new GameUpdatedIntent { Rewards = rewards }, true);
        await screen.CloseTask;
    }
}
