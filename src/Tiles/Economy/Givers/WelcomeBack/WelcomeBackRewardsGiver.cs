/*
 * Drains the whole welcome back queue, with no filter that could leave an entry behind. Each entry
 * is dequeued, resolved recursively, reduced to power-ups and added to the inventory, and the
 * shortened queue is saved in the same step.
 */
using Tiles.Core.Items;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;

namespace Tiles.Economy.Givers.WelcomeBack;

/// <summary>The popup's free rewards: only power-ups survive, two magic match when nothing does.</summary>
public sealed class WelcomeBackRewardsGiver(RewardsGiverAnalyticsDelegateProvider analyticsDelegateProvider, RewardJournal journal, IInventory inventory, RewardProcessor rewardProcessor)
    : BaseTilesRewardsGiver<PendingRewardContainer<WelcomeBackPendingReward>>(analyticsDelegateProvider, journal, inventory)
{
    public override RewardsGiverContext RewardsGiverContext => TilesRewardsGiverContext.WelcomeBack;

    protected override Task GiveRewardsInternal(PendingRewardContainer<WelcomeBackPendingReward> pendingRewardContainer, string? screenName)
    {
        // Dequeuing comes before paying, because GiveItems saves the container and the paid entry
        // must no longer be in it.
        while (pendingRewardContainer.Dequeue() is { } entry)
        {
            var result = RewardProcessor.GetRecursiveRewardResult(entry.Reward);
            // When the filter returns null, the entry is dropped without payment and only the
            // shorter queue is saved.
            if (rewardProcessor.FilterOnlyPowerups(result, screenName) is { } filtered)
                ItemGiving.GiveItems(Inventory, filtered, RewardsGiverAnalyticsDelegate, entry, pendingRewardContainer, screenName);
            else
                pendingRewardContainer.Save();
        }
        return Task.CompletedTask;
    }
}
