/*
 * Finds a giver's analytics delegate by context id, taking the first match in array order.
 */
namespace Tiles.Economy.PendingRewards;

public sealed class RewardsGiverAnalyticsDelegateProvider(IRewardsGiverAnalyticsDelegate[] rewardsGiverAnalyticsDelegates)
{
    public IRewardsGiverAnalyticsDelegate? Get(RewardsGiverContext rewardsGiverContext)
    {
        var found = rewardsGiverAnalyticsDelegates.FirstOrDefault(d => d.Context.Id == rewardsGiverContext.Id);
        // BaseTilesRewardsGiver looks the delegate up for each item given, so this error repeats
        // per reward.
        if (found is null)
            Log.Error("Analytics delegate for " + rewardsGiverContext.Id + " is not defined!");
        return found;
    }
}
