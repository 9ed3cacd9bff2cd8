using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.Core.Items;
using Tiles.Economy.Items;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.Economy.Shop;

namespace Tiles.Economy.Givers.Shop;

/// <summary>
/// Gives shop rewards as they stand, oldest first, and tells the server each one arrived, except those earned by
/// watching an ad; each server grant paid is recorded as paid with the payment. Chests are resolved into their items;
/// a type that names no item is logged and skipped.
/// </summary>
public sealed class ShopRewardsGiver(RewardsGiverAnalyticsDelegateProvider analyticsDelegateProvider, RewardJournal journal, IInventory inventory, IRewardsManager rewardsManager)
    : BaseTilesRewardsGiver<PendingRewardContainer<ShopPendingReward>>(analyticsDelegateProvider, journal, inventory)
{
    public const string WatchAdSource = "watch_ad";

    private readonly SaleRewardsConverter rewardsConverter = new();
    private readonly List<UserReward> given = [];

    public override RewardsGiverContext RewardsGiverContext => TilesRewardsGiverContext.Shop;

    protected override int GetQuantityToGive(IPendingReward pendingReward) =>
        pendingReward is ShopPendingReward { Data.Metadata: not null } shop ? rewardsConverter.GetRewardQuantity(shop.Data) : base.GetQuantityToGive(pendingReward);

    // The server hears of a reward only once the items and the emptied queue have landed.
    public override void GiveRewards(PendingRewardContainer<ShopPendingReward> pendingRewardContainer, string? screenName)
    {
        base.GiveRewards(pendingRewardContainer, screenName);
        var consumed = given.Where(r => r.Source != WatchAdSource).ToList();
        given.Clear();
        foreach (var userReward in consumed)
            rewardsManager.ConsumeRewards(userReward);
    }

    protected override Task GiveRewardsInternal(PendingRewardContainer<ShopPendingReward> pendingRewardContainer, string? screenName)
    {
        while (pendingRewardContainer.Dequeue() is { } entry)
        {
            if (!Give(entry))
            {
                pendingRewardContainer.Save();
                continue;
            }
            pendingRewardContainer.Save();
            if (entry.Data is not { } userReward)
                continue;
            given.Add(userReward);
            // In the scope of the payment, so the server serving the grant again after a kill is only told again.
            if (userReward.Source != WatchAdSource)
                rewardsManager.MarkPaid(userReward);
        }
        return Task.CompletedTask;
    }

    private bool Give(ShopPendingReward entry)
    {
        if (entry.Reward.IsChest())
        {
            if (RewardProcessor.GetRewardResult(entry.Reward) is not { } result)
                return false;
            foreach (var item in result.Items)
                Inventory.Add(item.Id, item.Count);
            return true;
        }
        if (InventoryHelper.RewardTypeToInventoryId(entry.Reward.RewardType) is null)
        {
            Log.Error($"Shop reward of type {entry.Reward.RewardType} names no item; it is skipped");
            return false;
        }
        if (entry.Data is { Metadata: not null } grant && !SaleRewardsConverter.HasRewardQuantityInRange(grant))
        {
            // Queued without the check (an older queue, a local grant): dropped unpaid, so the queue does not hold it for ever.
            Log.Error($"Shop reward {grant.Id} makes more items than a count holds; it is skipped");
            return false;
        }
        return GiveRewardInternal(entry) is not null;
    }
}
