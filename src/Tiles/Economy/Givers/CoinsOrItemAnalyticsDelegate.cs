using Tiles.Analytics;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers;

/// <summary>
/// A giver's analytics that log coins as a currency transaction of <paramref name="transactionType"/> at the last level
/// played, and leave every other item to the giver's own event.
/// </summary>
public abstract class CoinsOrItemAnalyticsDelegate<TPendingReward>(IInventory inventory, IRecords records, TileGameAnalytics tileGameAnalytics,
    string transactionType)
    : BaseRewardsGiverAnalyticsDelegate<TPendingReward, PendingRewardContainer<TPendingReward>>
    where TPendingReward : PendingReward
{
    protected IRecords Records => records;

    protected TileGameAnalytics Analytics => tileGameAnalytics;

    public sealed override void LogAnalyticsForReward(TPendingReward? pendingReward, PendingRewardContainer<TPendingReward>? pendingRewardContainer,
        GiveRewardResult giveRewardResult, string? screenName)
    {
        var itemId = giveRewardResult.RewardItemId ?? string.Empty;
        var balance = inventory.GetItemCount(itemId);
        if (itemId == InventoryItemIds.Coins)
            tileGameAnalytics.LogCurrencyTransaction(screenName, giveRewardResult.AmountReceived, transactionType, records.LastLevelPlayedNumber,
                records.LastPlayedGameType, balance);
        else
            LogItem(pendingReward, itemId, giveRewardResult.AmountReceived, balance, screenName);
    }

    /// <summary>Logs an item other than coins, given with <paramref name="amount"/>, leaving <paramref name="balance"/>.</summary>
    protected abstract void LogItem(TPendingReward? pendingReward, string itemId, int amount, int balance, string? screenName);
}
