/*
 * Starts store purchases, watch-ad items and free items, and handles the store's outcomes. Each
 * start sets the current product and screen before it raises an event, so listeners can read them.
 * Watch-ad and free rewards are queued in ShopRewards here, while a store purchase ends later in
 * SuccessfulPurchase or FailedPurchase, which InitializeAsync subscribes. Those two also settle
 * the payment trigger armed at the start.
 */
using Engine.Settings;
using Quorvex.InApps;
using Quorvex.InApps.Store;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Triggers;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;

namespace Tiles.Shop.Service;

public sealed partial class TileShop
{
    /// <summary>A bundle of the shop screen, bought in the store.</summary>
    public void StartPurchase(string? productId)
    {
        // Offline or without an available store, the attempt ends before the current purchase is
        // touched.
        if (!networkStateProvider.IsConnected || tileInApps is not { IsAvailable: true } inApps)
        {
            PurchaseStartFailed?.Invoke();
            return;
        }
        // GetProductById prefers the current purchase when the ids match, and one restored from
        // storage has no signed intent. Clearing it makes the lookup go to the catalogue. The
        // field is used, not the property, so the stored copy stays until a new purchase is
        // accepted.
        currentPurchaseProduct = null;
        if (GetProductById(productId) is not { IAPProduct: { IsPurchase: true } record, LiveOpsProduct: { } item } product
            || !inApps.IsTheProductAvailableForPurchase(record))
        {
            PurchaseStartFailed?.Invoke();
            return;
        }
        CurrentPurchaseProduct = product;
        CurrentPurchaseScreen = PurchaseScreenType.Shop;
        PurchaseStarted?.Invoke();
        inApps.MakePurchase(record, item.CurrentPrice?.StoreProductId, item.IntentJWT, catalog.ConfigRef);
        ArmPaymentTrigger(item);
    }

    /// <summary>A live-ops item bought from an offer.</summary>
    public void StartPurchase(ShopItem shopItem, PurchaseScreenType purchaseScreen)
    {
        // The record is built from the item itself, so an offer need not be in the shop's
        // catalogue.
        var record = LiveOpsToTileShopProductConverter.ToProduct(shopItem);
        if (!networkStateProvider.IsConnected || tileInApps is not { IsAvailable: true } inApps || !inApps.IsTheProductAvailableForPurchase(record))
        {
            PurchaseStartFailed?.Invoke();
            return;
        }
        CurrentPurchaseProduct = new TileShopProduct { LiveOpsProduct = shopItem, IAPProduct = record };
        CurrentPurchaseScreen = purchaseScreen;
        PurchaseStarted?.Invoke();
        inApps.MakePurchase(record, shopItem.CurrentPrice?.StoreProductId, shopItem.IntentJWT, catalog.ConfigRef);
        ArmPaymentTrigger(shopItem);
    }

    public void StartWatchAd(string? productId) => WatchAd(productId).Forget("A watch-ad product failed");

    public void StartWatchAd(ShopItem shopItem, PurchaseScreenType purchaseScreen) =>
        WatchAd(shopItem, purchaseScreen).Forget("A watch-ad offer failed");

    private async Task WatchAd(string? productId)
    {
        // Cleared so that the lookup goes to the catalogue. An unknown id or an item not priced in
        // ads then ends quietly, with the current purchase empty in storage too.
        CurrentPurchaseProduct = null;
        if (GetProductById(productId) is not { LiveOpsProduct.PriceType: PriceType.Ads } product)
            return;
        CurrentPurchaseProduct = product;
        CurrentPurchaseScreen = PurchaseScreenType.Shop;
        WatchAdStarted?.Invoke();
        // The rewards come from the local product, so a change of the current purchase during the
        // video does not alter them. A false result grants nothing.
        if (await adManager.ShowRewardedVideoAsync(ShopRewardedAdPlacement))
            ClaimRewardsFromAd(product.IAPProduct?.Rewards ?? []);
    }

    private async Task WatchAd(ShopItem shopItem, PurchaseScreenType purchaseScreen)
    {
        CurrentPurchaseProduct = new TileShopProduct { LiveOpsProduct = shopItem, IAPProduct = LiveOpsToTileShopProductConverter.ToProduct(shopItem) };
        CurrentPurchaseScreen = purchaseScreen;
        WatchAdStarted?.Invoke();
        if (await adManager.ShowRewardedVideoAsync(SaleRewardedAdPlacement))
            ClaimRewardsFromAd(CurrentPurchaseProduct?.IAPProduct?.Rewards ?? []);
    }

    private void ClaimRewardsFromAd(IEnumerable<Reward> rewards)
    {
        // The source matters: AddLocalReward ignores rewards marked as a purchase, since those
        // must come from the server.
        foreach (var reward in rewards)
            shopRewards.AddLocalReward(new UserReward { Source = ShopRewards.WatchAdSource, Reward = reward });
        // This is the whole payable queue, so rewards still waiting from earlier are in the list
        // along with the new ones.
        analyticsDelegate?.ProductClaimed(shopRewards.RewardsToReceive);
        ProductClaimed?.Invoke();
    }

    /// <summary>
    /// Needs no network, store or video: the rewards are queued at once, before listeners hear of
    /// the claim.
    /// </summary>
    public void AddShopItemForFree(ShopItem shopItem, PurchaseScreenType purchaseScreen)
    {
        CurrentPurchaseProduct = new TileShopProduct { LiveOpsProduct = shopItem, IAPProduct = LiveOpsToTileShopProductConverter.ToProduct(shopItem) };
        CurrentPurchaseScreen = purchaseScreen;
        foreach (var reward in CurrentPurchaseProduct.IAPProduct?.Rewards ?? [])
            shopRewards.AddLocalReward(new UserReward { Source = ShopRewards.Free, Reward = reward });
        ProductClaimed?.Invoke();
    }

    private void SuccessfulPurchase(StoreProduct? storeProduct, List<Reward>? rewards)
    {
        sessionPurchaseData.Add(new PurchaseInfo(storeProduct?.Id, null, storeProduct?.Receipt, Engine.Loop.Time.LocalNow, storeProduct?.TransactionId));
        // The list comes from the durable queue, not from the event's rewards. It is sent before
        // PurchaseSucceeded, while the rewards have yet to be consumed by that event's listeners,
        // and being a new list it does not shrink when the queue does.
        SendRewardsBeforeConsuming?.Invoke(shopRewards.RewardsToReceive);
        PurchaseSucceeded?.Invoke();
        // The trigger is read from storage, so a purchase that completes after a restart still
        // sends it. Deleting it afterwards keeps a later success from sending it again.
        if (PlayerPrefsEx.GetObject<PaymentSuccessTrigger>(PaymentSuccessTriggerKey, null) is { } trigger)
        {
            liveOpsManager.LiveOps.Trigger(trigger);
            StoredSettings.DeleteKey(PaymentSuccessTriggerKey);
            StoredSettings.Save();
        }
    }

    // The armed "payment_success" trigger stays: a kept purchase sends it when its grants arrive.
    private void NotGranted(StoreProduct storeProduct, bool kept) => PurchaseNotGranted?.Invoke(kept);

    /// <summary>Asks again for the grants of a paid purchase that could not be delivered; false when none waits.</summary>
    public bool RetryDelivery() => tileInApps?.RetryDelivery() > 0;

    private void FailedPurchase(StoreProduct? storeProduct, PurchaseFailureReason reason)
    {
        sessionPurchaseData.Add(new PurchaseInfo(storeProduct?.Id, reason, storeProduct?.Receipt, Engine.Loop.Time.LocalNow, storeProduct?.TransactionId));
        PurchaseFailed?.Invoke(storeProduct, reason);
        // A cancelled purchase comes here too. The trigger is dropped so that a later success
        // cannot report the price of a purchase that failed.
        if (StoredSettings.HasKey(PaymentSuccessTriggerKey))
        {
            StoredSettings.DeleteKey(PaymentSuccessTriggerKey);
            StoredSettings.Save();
        }
    }
}
