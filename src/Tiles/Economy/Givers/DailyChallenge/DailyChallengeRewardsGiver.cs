/*
 * Pays daily challenge chests from a snapshot of the pending container, walking it from the last
 * entry to the first. A chest that resolves leaves the snapshot, and the container is rebuilt from
 * the rest before its items are added, so the save made with the payment already lacks it. The
 * entries that stay keep their old order.
 */
using Tiles.Core.Items;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;

namespace Tiles.Economy.Givers.DailyChallenge;

/// <summary>Gives a snapshot newest first, keeping what the filter skips and what does not resolve.</summary>
public sealed class DailyChallengeRewardsGiver(RewardsGiverAnalyticsDelegateProvider analyticsDelegateProvider, RewardJournal journal, IInventory inventory, RewardProcessor rewardProcessor)
    : BaseTilesRewardsGiverWithFilter<PendingRewardContainer<DailyChallengePendingReward>, DailyChallengeRewardsFilter>(analyticsDelegateProvider, journal, inventory)
{
    public override RewardsGiverContext RewardsGiverContext => TilesRewardsGiverContext.DailyChallenge;

    protected override Task GiveRewardsInternal(PendingRewardContainer<DailyChallengePendingReward> pendingRewardContainer, string? screenName)
    {
        var list = pendingRewardContainer.ToList();
        // Going backwards, RemoveAt shifts only entries already visited: of three entries,
        // removing index 2 leaves 0 and 1 where they were.
        for (var index = list.Count - 1; index >= 0; index--)
        {
            var entry = list[index];
            if (Filter is not null && Filter.ShouldSkipGivingRewards(entry))
                continue;
            var result = RewardProcessor.GetRewardResult(entry.Reward);
            if (result is null)
                continue;
            list.RemoveAt(index);
            Refill(pendingRewardContainer, list);
            // Null means that no valid item was left; the entry is already out of the container,
            // so only the shorter queue is saved.
            if (rewardProcessor.FilterInvalidRewards(result, screenName) is { } filtered)
                ItemGiving.GiveItems(Inventory, filtered, RewardsGiverAnalyticsDelegate, entry, pendingRewardContainer, screenName);
            else
                pendingRewardContainer.Save();
        }
        Refill(pendingRewardContainer, list);
        return Task.CompletedTask;
    }

    private static void Refill(PendingRewardContainer<DailyChallengePendingReward> container, List<DailyChallengePendingReward> kept)
    {
        container.Clear();
        container.Enqueue(kept);
    }
}
