using Tiles.Core.Items;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;

namespace Tiles.Economy.Givers;

/// <summary>The common step of the resolving givers: add each item of a result and log it once.</summary>
internal static class ItemGiving
{
    public static void GiveItems(IInventory inventory, RewardResultData result, IRewardsGiverAnalyticsDelegate? analytics, object entry, object container, string? screenName)
    {
        var given = new List<GiveRewardResult>();
        foreach (var item in result.Items)
        {
            inventory.Add(item.Id, item.Count);
            given.Add(new GiveRewardResult(item.Id, item.Count));
        }
        // The queue is staged with the counts before analytics, which might flush the settings.
        ((IPendingRewardContainer)container).Save();
        foreach (var giveResult in given)
            analytics?.LogAnalyticsForReward(entry, container, giveResult, screenName);
    }
}
