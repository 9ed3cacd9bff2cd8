using Tiles.Core.Items;
using Tiles.Economy.Items;
using Tiles.Economy.Journal;

namespace Tiles.Economy.PendingRewards;

/// <summary>
/// The default giving: every entry, oldest first, as the item its reward type names and its quantity; no chests and
/// no filter. Its sources queue only plain rewards. An entry whose type names no item is logged and dropped.
/// </summary>
public abstract class BaseTilesRewardsGiver<TContainer>(RewardsGiverAnalyticsDelegateProvider rewardsGiverAnalyticsDelegateProvider, RewardJournal journal, IInventory inventory)
    : BaseRewardsGiver<TContainer>(rewardsGiverAnalyticsDelegateProvider, journal)
    where TContainer : class, IPendingRewardContainer, IPendingRewardContainerReader<IPendingReward>
{
    protected IInventory Inventory { get; } = inventory;

    protected override Task GiveRewardsInternal(TContainer pendingRewardContainer, string? screenName)
    {
        while (pendingRewardContainer.Dequeue() is { } entry)
        {
            var result = GiveRewardInternal(entry);
            // Staged with the counts before anything else may flush the settings.
            pendingRewardContainer.Save();
            if (result is null)
                continue;
            RewardsGiverAnalyticsDelegate?.LogAnalyticsForReward(entry, pendingRewardContainer, result, screenName);
        }
        return Task.CompletedTask;
    }

    protected virtual int GetQuantityToGive(IPendingReward pendingReward) => InventoryHelper.ToCount(pendingReward.Reward.Quantity);

    /// <summary>Adds the entry's item; none when its type names no item (logged and skipped).</summary>
    protected virtual GiveRewardResult? GiveRewardInternal(IPendingReward pendingReward)
    {
        var itemId = InventoryHelper.RewardTypeToInventoryId(pendingReward.Reward.RewardType);
        if (itemId is null)
        {
            Log.Error($"Reward of type {pendingReward.Reward.RewardType} names no item; it is skipped");
            return null;
        }
        var amount = GetQuantityToGive(pendingReward);
        Inventory.Add(itemId, amount);
        return new GiveRewardResult(itemId, amount);
    }
}
