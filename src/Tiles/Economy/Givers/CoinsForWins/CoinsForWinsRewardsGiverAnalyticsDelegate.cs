/*
 * Turns each coins-for-wins payment into one currency transaction, sent through
 * CoinsForWinsAnalytics with the last level played and the current coin balance.
 */
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.CoinsForWins;

/// <summary>Logs each coin payment with the screen name and amounts stored in the entry.</summary>
public sealed class CoinsForWinsRewardsGiverAnalyticsDelegate(IInventory inventory, IRecords records, CoinsForWinsAnalytics coinsForWinsAnalytics)
    : BaseRewardsGiverAnalyticsDelegate<CoinsForWinsPendingReward, PendingRewardContainer<CoinsForWinsPendingReward>>
{
    public const string TransactionType = "coins_for_wins";

    public override RewardsGiverContext Context => TilesRewardsGiverContext.CoinsForWins;

    public override void LogAnalyticsForReward(CoinsForWinsPendingReward? pendingReward, PendingRewardContainer<CoinsForWinsPendingReward>? pendingRewardContainer,
        GiveRewardResult giveRewardResult, string? screenName)
    {
        // The screen name comes from this stored data, not from the screenName argument. When the
        // entry or its data is missing, the event still goes out, with no screen name and zeros
        // for both amounts.
        var data = pendingReward?.Data;
        coinsForWinsAnalytics.LogCurrencyTransaction(data?.ScreenName, giveRewardResult.AmountReceived, TransactionType, records.LastLevelPlayedNumber,
            inventory.GetItemCount(InventoryItemIds.Coins), data?.BaseCoinsAmount ?? 0, data?.Multiplier ?? 0);
    }
}
