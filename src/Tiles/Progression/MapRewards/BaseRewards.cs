using Quorvex.UI.Navigation;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.GameEnd.Chests;
using Tiles.UI.Navigation;

namespace Tiles.Progression.MapRewards;

/// <summary>
/// What every chest-giving reward source shares: the current scene's provider of where the chest flies from, and
/// the chest screen shown over the head of a pending container. Showing gives nothing; the source gives afterwards.
/// </summary>
public abstract class BaseRewards<TPendingReward, TAnimationParamsProvider>
    where TPendingReward : PendingReward
    where TAnimationParamsProvider : class
{
    private NavigationContainer? navigationContainer;
    private RewardProcessor? rewardProcessor;

    protected TAnimationParamsProvider? AnimationParamsProvider { get; private set; }

    protected INavigation? Navigation => navigationContainer?.SceneNavigation;

    [Inject]
    public void InjectBase(NavigationContainer navigationContainer, RewardProcessor rewardProcessor)
    {
        this.navigationContainer = navigationContainer;
        this.rewardProcessor = rewardProcessor;
    }

    public void RegisterRewardsAnimationParamsProvider(TAnimationParamsProvider provider) => AnimationParamsProvider = provider;

    public void UnregisterRewardsAnimationParamsProvider() => AnimationParamsProvider = null;

    public bool IsRegistered(TAnimationParamsProvider provider) => ReferenceEquals(AnimationParamsProvider, provider);

    /// <summary>Shows the head reward of the container as a chest and waits for the screen to have closed.</summary>
    public async Task ShowRewardScreen(IPendingRewardContainerReader<TPendingReward> pendingRewardContainer, RewardScreenAnimationParams animationParams,
        string screenName, bool skip, Func<TPendingReward, Task>? onBeforeShowingRewardsScreen = null)
    {
        if (pendingRewardContainer.Peek() is not { } pendingReward || rewardProcessor is null)
            return;
        if (RewardProcessor.GetRewardResult(pendingReward.Reward) is not { } resolved)
            return;
        if (onBeforeShowingRewardsScreen is not null)
            await onBeforeShowingRewardsScreen(pendingReward);
        var result = rewardProcessor.FilterInvalidRewards(resolved, screenName) ?? resolved;
        LogChestOpened(result, pendingReward, screenName);
        if (Navigation is not { } navigation)
            return;
        var screen = navigation.Push<ChestRewardsScreen, ChestRewardsScreenIntent>(new ChestRewardsScreenIntent
        {
            RewardResultData = result,
            AnimationParams = animationParams,
            ShowCollectButton = !skip,
            CloseOnRewardShown = skip,
        }, true);
        await screen.CloseAnimationTask;
    }

    protected abstract void LogChestOpened(RewardResultData rewardResultData, TPendingReward pendingReward, string screenName);
}
