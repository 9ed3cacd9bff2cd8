/*
 * Logs items from saga chests as received power-ups. The level, game type and hard-level flag
 * describe the last level played according to the records, not the chest.
 */
using Tiles.Analytics;
using Tiles.Chapters;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.SagaMap;

public sealed class SagaMapRewardsGiverAnalyticsDelegate(IInventory inventory, IRecords records, TileGameAnalytics tileGameAnalytics, HardLevelVisualsHelper hardLevelVisualsHelper)
    : CoinsOrItemAnalyticsDelegate<SagaMapPendingReward>(inventory, records, tileGameAnalytics, TransactionType)
{
    public const string TransactionType = "chest";

    public override RewardsGiverContext Context => TilesRewardsGiverContext.SagaMap;

    protected override void LogItem(SagaMapPendingReward? pendingReward, string itemId, int amount, int balance, string? screenName)
    {
        // The chest's own level is not used: a chest of level 4 given after level 5 was played is
        // logged with 5. The same value feeds the hard-level check below, so the two agree.
        var level = Records.LastLevelPlayedNumber;
        var gameType = Records.LastPlayedGameType;
        Analytics.LogReceivePowerUpFromChest(itemId, amount, level, balance, screenName, gameType, gameType, hardLevelVisualsHelper.GetIsHardLevelVisuals(level));
    }
}
