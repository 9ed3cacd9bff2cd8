/*
 * Logs every item given by a welcome back reward through one analytics event, whatever the item
 * is, along with the last level and game type played.
 */
using Tiles.Analytics;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;

namespace Tiles.Economy.Givers.WelcomeBack;

public sealed class WelcomeBackRewardsGiverAnalyticsDelegate(IInventory inventory, IRecords records, TileGameAnalytics tileGameAnalytics)
    : BaseRewardsGiverAnalyticsDelegate<WelcomeBackPendingReward, PendingRewardContainer<WelcomeBackPendingReward>>
{
    public override RewardsGiverContext Context => TilesRewardsGiverContext.WelcomeBack;

    public override void LogAnalyticsForReward(WelcomeBackPendingReward? pendingReward, PendingRewardContainer<WelcomeBackPendingReward>? pendingRewardContainer,
        GiveRewardResult giveRewardResult, string? screenName)
    {
        var itemId = giveRewardResult.RewardItemId ?? string.Empty;
        // GiveItems adds all items before it logs, so the balance includes the gift: 3 held and 2
        // given logs 5. If one result names an item twice, both logs carry the final balance.
        tileGameAnalytics.LogRewardReceivedFromWelcomeBackPopup(itemId, giveRewardResult.AmountReceived, inventory.GetItemCount(itemId),
            records.LastLevelPlayedNumber, records.LastPlayedGameType);
    }
}
