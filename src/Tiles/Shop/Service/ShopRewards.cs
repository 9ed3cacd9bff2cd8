using Engine.Settings;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Tiles.App.Platform;
using Tiles.Economy.Givers.Shop;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Shop;

namespace Tiles.Shop.Service;

/// <summary>
/// The shop's durable queue: every reward it grants (the server's grants of a store purchase, watched ads, free items)
/// waits here, saved, until the shop rewards giver puts it into the inventory.
/// </summary>
public sealed class ShopRewards : IDisposable
{
    public const string PurchaseSource = "purchase";
    public const string WatchAdSource = "watch_ad";
    public const string Free = "free";
    public const string PurchasedItemsListKey = "purchased_items";
    public const string ContainerId = "shop_pending_reward_container";

    private readonly PendingRewardContainer<ShopPendingReward> pendingRewardContainer;
    private readonly ShopRewardsGiver shopRewardsGiver;
    private readonly IRewardsManager rewardsManager;
    private readonly HashSet<long> unpayableGrantIds = [];

    public ShopRewards(IPendingRewardContainerProvider containerProvider, ShopRewardsGiver shopRewardsGiver, IRewardsManager rewardsManager)
    {
        this.shopRewardsGiver = shopRewardsGiver;
        this.rewardsManager = rewardsManager;
        pendingRewardContainer = containerProvider.GetOrCreate<PendingRewardContainer<ShopPendingReward>>(ContainerId)
            ?? throw new InvalidOperationException("The shop's reward container cannot be made");
        rewardsManager.SubscribeRewardReceivedHandler(RewardReceived);
        MoveLegacyList();
    }

    public bool HasRewards => !pendingRewardContainer.IsEmpty;

    /// <summary>A new list of every waiting reward that can be paid, oldest first.</summary>
    public List<UserReward> RewardsToReceive =>
        [.. pendingRewardContainer.Select(r => r.Data).OfType<UserReward>().Where(SaleRewardsConverter.HasRewardQuantityInRange)];

    public void AddLocalReward(UserReward userReward)
    {
        if (userReward.Source == PurchaseSource)
            return;
        Enqueue(userReward);
    }

    public void ConsumePendingRewards()
    {
        if (!pendingRewardContainer.IsEmpty)
            shopRewardsGiver.GiveRewards(pendingRewardContainer, null);
    }

    public void Dispose() => rewardsManager.UnsubscribeRewardReceivedHandler(RewardReceived);

    private void RewardReceived(UserReward userReward)
    {
        if (userReward.Source != PurchaseSource || pendingRewardContainer.Any(r => r.Data?.Id == userReward.Id))
            return;
        Enqueue(userReward);
    }

    private void Enqueue(UserReward userReward)
    {
        if (userReward.Reward is not { } reward || !Payable(userReward))
            return;
        pendingRewardContainer.Enqueue(new ShopPendingReward(reward, userReward));
        pendingRewardContainer.Save();
    }

    // Unreadable like a quantity that is no number: never queued, so never paid (nor told to the server, which keeps
    // it unconsumed); logged once a run however often it is served.
    private bool Payable(UserReward userReward)
    {
        if (SaleRewardsConverter.HasRewardQuantityInRange(userReward))
            return true;
        if (unpayableGrantIds.Add(userReward.Id))
            Log.Error($"[Shop] Skipped the grant {userReward.Id}: its sale makes more items than a count holds");
        return false;
    }

    // The old list is removed only once its rewards are saved in the queue, or a kill in between would lose them.
    private void MoveLegacyList()
    {
        var legacy = PlayerPrefsEx.GetObject<List<UserReward>>(PurchasedItemsListKey, null);
        if (legacy is not { Count: > 0 })
            return;
        foreach (var userReward in legacy.Where(r => r.Reward is not null && Payable(r)))
            pendingRewardContainer.Enqueue(new ShopPendingReward(userReward.Reward!, userReward));
        pendingRewardContainer.Save();
        StoredSettings.DeleteKey(PurchasedItemsListKey);
        StoredSettings.Save();
    }
}
