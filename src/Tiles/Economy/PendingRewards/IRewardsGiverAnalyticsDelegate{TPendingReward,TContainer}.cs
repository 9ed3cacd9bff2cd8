/*
 * Adds a typed logging method beside the untyped one, which BaseRewardsGiverAnalyticsDelegate
 * forwards to it.
 */
namespace Tiles.Economy.PendingRewards;

public interface IRewardsGiverAnalyticsDelegate<in TPendingReward, in TContainer> : IRewardsGiverAnalyticsDelegate
{
    void LogAnalyticsForReward(TPendingReward? pendingReward, TContainer? pendingRewardContainer, GiveRewardResult giveRewardResult, string? screenName);
}
