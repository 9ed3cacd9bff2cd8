/*
 * Logs what the app-update giver hands out. The base class sends coins as a currency transaction
 * of the type below and passes other items to LogItem, which sends the app-update event with the
 * level and game type last played.
 */
using Tiles.Analytics;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.AppUpdates;

public sealed class AppUpdatesRewardsGiverAnalyticsDelegate(IInventory inventory, IRecords records, TileGameAnalytics tileGameAnalytics)
    : CoinsOrItemAnalyticsDelegate<PendingReward>(inventory, records, tileGameAnalytics, TransactionType)
{
    public const string TransactionType = "update_reward";

    public override RewardsGiverContext Context => TilesRewardsGiverContext.AppUpdates;

    protected override void LogItem(PendingReward? pendingReward, string itemId, int amount, int balance, string? screenName) =>
        Analytics.LogRewardItemReceivedByAppUpdate(itemId, amount, balance, Records.LastLevelPlayedNumber, Records.LastPlayedGameType, screenName);
}
