using Tiles.LiveOpsEvents.Progress;

namespace Tiles.LiveOpsEvents.Rewards;

/// <summary>A kind's goal rewards: queued when a level is won, given while its bar fills.</summary>
public interface ILiveOpsEventRewards
{
    /// <summary>What the player collected in the level just played and that was not yet added to the event.</summary>
    int CollectedAmount { get; }

    void RegisterRewardsAnimationParamsProvider(ILiveOpsEventRewardsAnimationParamsProvider rewardsAnimationProvider);

    void UnregisterRewardsAnimationParamsProvider();

    Task GiveRewardsWhileUpdatingProgressBar(ILiveOpsEventProgressBar liveOpsEventProgressBar);

    void ClaimRewardToInventory();
}
