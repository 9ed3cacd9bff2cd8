/*
 * Adapts the platform's RewardsManager to IRewardsManager and keeps no record of rewards or
 * handlers itself.
 */
using Quorvex.Platform.Rewards;

namespace Tiles.App.Platform;

/// <summary>The server rewards over the platform's manager; every call forwards unchanged.</summary>
public sealed class TileRewardsManager(RewardsManager rewardsManager) : IRewardsManager
{
    public void ConsumeRewards(UserReward reward) => rewardsManager.ConsumeRewards(reward);

    public void MarkPaid(UserReward reward) => rewardsManager.MarkPaid(reward);

    public void SubscribeRewardReceivedHandler(Action<UserReward> rewardReceivedHandler) => rewardsManager.RewardReceived += rewardReceivedHandler;

    /// <summary>
    /// Pass the same method or stored delegate that was subscribed; otherwise nothing is removed
    /// and rewards keep reaching the old handler.
    /// </summary>
    public void UnsubscribeRewardReceivedHandler(Action<UserReward> rewardReceivedHandler) => rewardsManager.RewardReceived -= rewardReceivedHandler;
}
