/*
 * Logs an item received from a daily challenge chest, together with the chest's segment and the
 * balance handed in.
 */
using Tiles.Analytics;
using Tiles.Core.Items;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.DailyChallenge;

public sealed class DailyChallengeRewardsGiverAnalyticsDelegate(IInventory inventory, Core.Records.IRecords records, TileGameAnalytics tileGameAnalytics)
    : CoinsOrItemAnalyticsDelegate<DailyChallengePendingReward>(inventory, records, tileGameAnalytics, TransactionType)
{
    public const string TransactionType = "chest";

    public override RewardsGiverContext Context => TilesRewardsGiverContext.DailyChallenge;

    /// <summary>
    /// The stored index counts from 0 and the logged segment from 1, so index 2 is logged as 3. A
    /// missing entry or missing data counts as index 0 and is logged as 1.
    /// </summary>
    protected override void LogItem(DailyChallengePendingReward? pendingReward, string itemId, int amount, int balance, string? screenName) =>
        Analytics.LogRewardItemReceivedDailyChallenge(itemId, amount, (pendingReward?.Data?.SegmentIndex ?? 0) + 1, balance);
}
