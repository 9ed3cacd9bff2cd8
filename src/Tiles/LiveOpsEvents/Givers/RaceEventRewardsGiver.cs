/*
 * Drains the race's pending rewards in queue order: each entry is taken off, resolved into items,
 * clamped, added to the inventory and logged item by item. The container is saved once, after the
 * loop, and the work is done before the completed task is returned.
 */
using Tiles.Core.Items;
using Tiles.Economy.Givers;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;

namespace Tiles.LiveOpsEvents.Givers;

/// <summary>Gives a race's queued rewards; a race hands no progress over and applies no availability filter.</summary>
public sealed class RaceEventRewardsGiver(RewardsGiverAnalyticsDelegateProvider analyticsDelegateProvider, RewardJournal journal, IInventory inventory,
    IRewardsClamper rewardsClamper, RaceEventRewardsGiverAnalyticsDelegate raceEventRewardsGiverAnalyticsDelegate)
    : BaseTilesRewardsGiverWithFilter<PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData>, IRewardFilter<RaceEventPendingReward>>(
        analyticsDelegateProvider, journal, inventory)
{
    public override RewardsGiverContext RewardsGiverContext => TilesRewardsGiverContext.RaceLiveOpsEvent;

    protected override Task GiveRewardsInternal(PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData> container, string? screenName)
    {
        if (container.GlobalData is null)
            return Task.CompletedTask;
        while (container.Peek() is { } next)
        {
            // The entry is only peeked at so far, so one that the filter refuses stays at the head
            // of the queue with everything behind it.
            if (Filter is not null && Filter.ShouldAbortGivingRewards(next))
                break;
            var entry = container.Dequeue()!;
            var result = RewardProcessor.GetRecursiveRewardResult(entry.Reward);
            // Runs before the loop so that the amounts added and logged are those left after
            // clamping.
            rewardsClamper.ClampRewards(result);
            foreach (var item in result.Items)
            {
                Inventory.Add(item.Id, item.Count);
                raceEventRewardsGiverAnalyticsDelegate.LogAnalyticsForReward(entry, container, new GiveRewardResult(item.Id, item.Count), screenName);
            }
        }
        container.Save();
        return Task.CompletedTask;
    }
}
