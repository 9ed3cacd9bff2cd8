/*
 * Lets callers that know only the untyped interface reach a subclass that logs with concrete
 * reward and container types.
 */
namespace Tiles.Economy.PendingRewards;

/// <summary>The untyped form converts its arguments (another type becomes none) and calls the typed one.</summary>
public abstract class BaseRewardsGiverAnalyticsDelegate<TPendingReward, TContainer> : IRewardsGiverAnalyticsDelegate<TPendingReward, TContainer>
    where TPendingReward : class
    where TContainer : class
{
    public abstract RewardsGiverContext Context { get; }

    public abstract void LogAnalyticsForReward(TPendingReward? pendingReward, TContainer? pendingRewardContainer, GiveRewardResult giveRewardResult, string? screenName);

    /// <summary>
    /// The static types after the casts select the typed overload, so this does not call itself;
    /// the result and screen name pass through unchanged.
    /// </summary>
    public void LogAnalyticsForReward(object? pendingReward, object? pendingRewardContainer, GiveRewardResult giveRewardResult, string? screenName) =>
        LogAnalyticsForReward(pendingReward as TPendingReward, pendingRewardContainer as TContainer, giveRewardResult, screenName);
}
