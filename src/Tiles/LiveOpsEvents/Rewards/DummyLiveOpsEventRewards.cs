using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>The rewards of a kind that binds none: nothing is collected or given.</summary>
public sealed class DummyLiveOpsEventRewards : ILiveOpsEventRewards
{
    public int CollectedAmount => 0;

    public void RegisterRewardsAnimationParamsProvider(ILiveOpsEventRewardsAnimationParamsProvider rewardsAnimationProvider)
    {
    }

    public void UnregisterRewardsAnimationParamsProvider()
    {
    }

    public Task GiveRewardsWhileUpdatingProgressBar(ILiveOpsEventProgressBar liveOpsEventProgressBar) => Task.CompletedTask;

    public void ClaimRewardToInventory()
    {
    }
}
