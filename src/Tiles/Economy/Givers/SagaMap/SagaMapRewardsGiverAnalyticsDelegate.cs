using Tiles.Analytics;
using Tiles.Economy.Items;
using Tiles.Economy.PendingRewards;
using Tiles.Progression.Chapters;
using Tiles.Progression.Records;

namespace Tiles.Economy.Givers.SagaMap;

public sealed class SagaMapRewardsGiverAnalyticsDelegate(IInventory inventory, IRecords records, TileGameAnalytics tileGameAnalytics, HardLevelVisualsHelper hardLevelVisualsHelper)
    : BaseRewardsGiverAnalyticsDelegate<SagaMapPendingReward, PendingRewardContainer<SagaMapPendingReward>>
{
    public const string TransactionType = "chest";

    public override RewardsGiverContext Context => TilesRewardsGiverContext.SagaMap;

    public override void LogAnalyticsForReward(SagaMapPendingReward? pendingReward, PendingRewardContainer<SagaMapPendingReward>? pendingRewardContainer,
        GiveRewardResult giveRewardResult, string? screenName)
    {
        var itemId = giveRewardResult.RewardItemId ?? string.Empty;
        var balance = inventory.GetItemCount(itemId);
        var level = records.LastLevelPlayedNumber;
        var gameType = records.LastPlayedGameType;
        if (itemId == InventoryItemIds.Coins)
            tileGameAnalytics.LogCurrencyTransaction(screenName, giveRewardResult.AmountReceived, TransactionType, level, gameType, balance);
        else
            tileGameAnalytics.LogReceivePowerUpFromChest(itemId, giveRewardResult.AmountReceived, level, balance, screenName, gameType, gameType,
                hardLevelVisualsHelper.GetIsHardLevelVisuals(level));
    }
}
