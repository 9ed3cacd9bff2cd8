using Tiles.Analytics;
using Tiles.Economy.Items;
using Tiles.Economy.PendingRewards;
using Tiles.Progression.Records;

namespace Tiles.Economy.Givers.AppUpdates;

public sealed class AppUpdatesRewardsGiverAnalyticsDelegate(IInventory inventory, IRecords records, TileGameAnalytics tileGameAnalytics)
    : BaseRewardsGiverAnalyticsDelegate<PendingReward, PendingRewardContainer<PendingReward>>
{
    public const string TransactionType = "update_reward";

    public override RewardsGiverContext Context => TilesRewardsGiverContext.AppUpdates;

    public override void LogAnalyticsForReward(PendingReward? pendingReward, PendingRewardContainer<PendingReward>? pendingRewardContainer,
        GiveRewardResult giveRewardResult, string? screenName)
    {
        var itemId = giveRewardResult.RewardItemId ?? string.Empty;
        var balance = inventory.GetItemCount(itemId);
        if (itemId == InventoryItemIds.Coins)
            tileGameAnalytics.LogCurrencyTransaction(screenName, giveRewardResult.AmountReceived, TransactionType, records.LastLevelPlayedNumber, records.LastPlayedGameType, balance);
        else
            tileGameAnalytics.LogRewardItemReceivedByAppUpdate(itemId, giveRewardResult.AmountReceived, balance, records.LastLevelPlayedNumber, records.LastPlayedGameType, screenName);
    }
}
