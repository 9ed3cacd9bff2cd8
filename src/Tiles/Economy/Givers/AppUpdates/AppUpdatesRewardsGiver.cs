using Tiles.Core.Items;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;

namespace Tiles.Economy.Givers.AppUpdates;

/// <summary>
/// The common giving loop: every entry oldest first, resolved and filtered; an entry that resolves to nothing, not
/// even to the default reward, is dropped.
/// </summary>
public sealed class AppUpdatesRewardsGiver(RewardsGiverAnalyticsDelegateProvider analyticsDelegateProvider, RewardJournal journal, IInventory inventory, RewardProcessor rewardProcessor)
    : BaseTilesRewardsGiver<PendingRewardContainer<PendingReward>>(analyticsDelegateProvider, journal, inventory)
{
    public override RewardsGiverContext RewardsGiverContext => TilesRewardsGiverContext.AppUpdates;

    protected override Task GiveRewardsInternal(PendingRewardContainer<PendingReward> pendingRewardContainer, string? screenName)
    {
        while (pendingRewardContainer.Peek() is not null)
        {
            var entry = pendingRewardContainer.Dequeue()!;
            var result = RewardProcessor.GetRewardResult(entry.Reward);
            if (result is not null && rewardProcessor.FilterInvalidRewards(result, screenName) is { } filtered)
                ItemGiving.GiveItems(Inventory, filtered, RewardsGiverAnalyticsDelegate, entry, pendingRewardContainer, screenName);
            else
                pendingRewardContainer.Save();
        }
        return Task.CompletedTask;
    }
}
