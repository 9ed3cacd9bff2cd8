/*
 * Routes the report of a given reward to the analytics delegate that belongs to the giver. The
 * provider picks the delegate by context id, the giver calls its untyped logging method, and the
 * base class casts the arguments and calls the typed method that a subclass implements.
 */
using Engine.Logging;

namespace Tiles.Economy.PendingRewards;

public interface IRewardsGiverAnalyticsDelegate
{
    RewardsGiverContext Context { get; }

    void LogAnalyticsForReward(object? pendingReward, object? pendingRewardContainer, GiveRewardResult giveRewardResult, string? screenName);
}

public interface IRewardsGiverAnalyticsDelegate<in TPendingReward, in TContainer> : IRewardsGiverAnalyticsDelegate
{
    void LogAnalyticsForReward(TPendingReward? pendingReward, TContainer? pendingRewardContainer, GiveRewardResult giveRewardResult, string? screenName);
}

/// <summary>The untyped form converts its arguments (another type becomes none) and calls the typed one.</summary>
public abstract class BaseRewardsGiverAnalyticsDelegate<TPendingReward, TContainer> : IRewardsGiverAnalyticsDelegate<TPendingReward, TContainer>
    where TPendingReward : class
    where TContainer : class
{
    public abstract RewardsGiverContext Context { get; }

    public abstract void LogAnalyticsForReward(TPendingReward? pendingReward, TContainer? pendingRewardContainer, GiveRewardResult giveRewardResult, string? screenName);

    /// <summary>
    /// The casts yield null instead of throwing, so implementations must cope with a null reward or
    /// container.
    /// </summary>
    public void LogAnalyticsForReward(object? pendingReward, object? pendingRewardContainer, GiveRewardResult giveRewardResult, string? screenName) =>
        LogAnalyticsForReward(pendingReward as TPendingReward, pendingRewardContainer as TContainer, giveRewardResult, screenName);
}

public sealed class RewardsGiverAnalyticsDelegateProvider(IRewardsGiverAnalyticsDelegate[] rewardsGiverAnalyticsDelegates)
{
    public IRewardsGiverAnalyticsDelegate? Get(RewardsGiverContext rewardsGiverContext)
    {
        // Compares ids, not references, so two context objects with the same id match; among
        // duplicates the first in the array wins.
        var found = rewardsGiverAnalyticsDelegates.FirstOrDefault(d => d.Context.Id == rewardsGiverContext.Id);
        // A missing delegate does not stop the giving: the caller gets null and skips the logging.
        if (found is null)
            Log.Error("Analytics delegate for " + rewardsGiverContext.Id + " is not defined!");
        return found;
    }
}
