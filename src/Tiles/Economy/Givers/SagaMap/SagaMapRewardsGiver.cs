/*
 * Pays saga chests from the head of the queue until it is empty or the filter stops the run. A
 * chest is first only peeked at, so the one that stops the run stays at the head for a later call.
 * One that passes is dequeued, resolved, filtered and added to the inventory.
 */
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;

namespace Tiles.Economy.Givers.SagaMap;

/// <summary>Gives saga chests oldest first and records each given level as the highest one rewarded.</summary>
public sealed class SagaMapRewardsGiver(RewardsGiverAnalyticsDelegateProvider analyticsDelegateProvider, RewardJournal journal, IInventory inventory,
    RewardProcessor rewardProcessor, IRecords records)
    : BaseTilesRewardsGiverWithFilter<PendingRewardContainer<SagaMapPendingReward>, SagaMapRewardsFilterByLevel>(analyticsDelegateProvider, journal, inventory)
{
    public override RewardsGiverContext RewardsGiverContext => TilesRewardsGiverContext.SagaMap;

    protected override Task GiveRewardsInternal(PendingRewardContainer<SagaMapPendingReward> pendingRewardContainer, string? screenName)
    {
        while (pendingRewardContainer.Peek() is { } head)
        {
            // With an asked level of 5 and queued levels 4, 5 and 7, the first two are handled and
            // 7 stays. Without a filter the whole queue is drained.
            if (Filter is not null && Filter.ShouldAbortGivingRewards(head))
                break;
            // Comes before the payment, because GiveItems saves the container and the paid chest
            // must no longer be in it.
            pendingRewardContainer.Dequeue();
            var result = RewardProcessor.GetRewardResult(head.Reward);
            if (result is not null && rewardProcessor.FilterInvalidRewards(result, screenName) is { } filtered)
                ItemGiving.GiveItems(Inventory, filtered, RewardsGiverAnalyticsDelegate, head, pendingRewardContainer, screenName);
            else
                pendingRewardContainer.Save();
            // Also reached when the chest yielded no items, so a dropped chest counts as handled.
            records.MaxLevelNumberRewarded = head.Level;
        }
        return Task.CompletedTask;
    }
}
