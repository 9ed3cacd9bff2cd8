/*
 * The form without type parameters, so delegates for different reward types fit in one array.
 */
namespace Tiles.Economy.PendingRewards;

public interface IRewardsGiverAnalyticsDelegate
{
    RewardsGiverContext Context { get; }

    void LogAnalyticsForReward(object? pendingReward, object? pendingRewardContainer, GiveRewardResult giveRewardResult, string? screenName);
}
