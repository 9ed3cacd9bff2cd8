using Quorvex.InApps;
using Quorvex.InApps.Store;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.Platform.Rewards;
using Quorvex.UI.Navigation;
using Tiles.App.Network;
using Tiles.App.Platform;
using Tiles.Core.InputBlocks;
using Tiles.LiveOpsEvents.Creatives;
using Tiles.Shop.Rewards;
using Tiles.Shop.Service;
using Tiles.UI.Navigation;

namespace Tiles.Shop.Purchases;

/// <summary>
/// What the player sees between pressing a price and having the goods, for every purchase, watched ad and free claim:
/// the wait screen while the store works, an error popup when something goes wrong, and the reward screen once the
/// goods are in the inventory. The coin bar keeps the old balance ("shop_success") until the reward screen moves the
/// coins into it. After a store purchase two init calls are asked for, ten seconds apart.
/// </summary>
public sealed class TileShopPurchaseFlow
{
    public const string CoinUpdateBlockReason = "shop_success";
    public const int ForceInitCallCooldownMs = 10000;

    private NavigationContainer? navigationContainer;
    private INetworkStateProvider? networkStateProvider;
    private ShopRewards? shopRewards;
    private Blocks? blocks;
    private TileShop? tileShop;
    private IGameServer? gameServer;
    private TileInApps? inApps;
    private Task closePurchaseWaitScreenTask = Task.CompletedTask;
    private ShopErrorPopup? shopErrorPopup;
    private LiveOpsCreativesQueue? liveOpsCreativesQueue;
    private Creative? openCreative;

    private INavigation? Navigation => navigationContainer?.SceneNavigation ?? navigationContainer?.ProjectNavigation;

    [Inject]
    public void Inject(NavigationContainer navigationContainer, LiveOpsCreativesQueue liveOpsCreativesQueue, INetworkStateProvider networkStateProvider,
        ShopRewards shopRewards, Blocks blocks, TileShop tileShop, IGameServer gameServer, TileInApps inApps)
    {
        this.navigationContainer = navigationContainer;
        this.liveOpsCreativesQueue = liveOpsCreativesQueue;
        this.networkStateProvider = networkStateProvider;
        this.shopRewards = shopRewards;
        this.blocks = blocks;
        this.tileShop = tileShop;
        this.gameServer = gameServer;
        this.inApps = inApps;
        tileShop.PurchaseStarted += OnPurchaseStarted;
        tileShop.PurchaseStartFailed += OnPurchaseStartFailed;
        tileShop.PurchaseSucceeded += OnPurchaseSucceeded;
        tileShop.PurchaseFailed += OnPurchaseFailed;
        tileShop.PurchaseNotGranted += OnPurchaseNotGranted;
        tileShop.ProductClaimed += ProductClaimed;
        liveOpsCreativesQueue.CreativeOpen += OnCreativeOpen;
        liveOpsCreativesQueue.BeforeCreativeOpen = OnValidateCreative;
    }

    /// <summary>An offer whose store products the store cannot price is not shown; other creatives always are.</summary>
    public bool OnValidateCreative(Creative creative) =>
        creative.CreativeType != ManifestCreativeType.Offer || OnValidateCreative(creative.StoreProductIds);

    /// <summary>An offer whose store products the store cannot price is not shown.</summary>
    public bool OnValidateCreative(IReadOnlyList<string>? storeProductIds)
    {
        if (storeProductIds is not { Count: > 0 } || inApps is null)
            return true;
        var valid = true;
        foreach (var id in storeProductIds)
        {
            try
            {
                valid &= inApps.GetProductMetadata(new Product { Type = Product.TypePurchase, StoreId = id }) is not null;
            }
            catch (Exception exception)
            {
                // Whatever the store's metadata call throws for one id, the offer is not shown and the other ids are still checked.
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Exception validating creative for storeId={0}, exception={1}", id, exception));
                valid = false;
            }
        }
        return valid;
    }

    private void OnCreativeOpen(Creative creative, LiveOpsCreativeScreen creativeScreen)
    {
        if (creative.CreativeType != ManifestCreativeType.Offer)
            return;
        openCreative = creative;
        creative.Closed += OnCreativeClosed;
    }

    private void OnCreativeClosed(object? sender, EventArgs e)
    {
        if (openCreative is not null)
            openCreative.Closed -= OnCreativeClosed;
        openCreative = null;
    }

    private bool FromOffer => tileShop?.CurrentPurchaseScreen == PurchaseScreenType.Offer;

    private void HideOfferWhileRewarding(bool fromOffer)
    {
        if (fromOffer)
            liveOpsCreativesQueue?.HideOpenCreative();
    }

    private void CloseOfferAfterRewarding(bool fromOffer)
    {
        if (fromOffer)
            openCreative?.Close();
    }

    private void OnPurchaseStarted()
    {
        if (Navigation is { } navigation)
            closePurchaseWaitScreenTask = navigation.Push<ShopPurchaseWaitScreen>(true).CloseTask;
    }

    private void OnPurchaseStartFailed() =>
        ShowPurchaseErrorPopup(IsConnected ? ShopErrorPopupIntent.ConnectionFailed : ShopErrorPopupIntent.UserOffline, null).Forget("The shop's error popup failed");

    private void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason)
    {
        if (reason == PurchaseFailureReason.UserCancelled)
            return;
        ShowPurchaseErrorPopup(IsConnected ? ShopErrorPopupIntent.PurchaseFailed : ShopErrorPopupIntent.UserOffline, tileShop?.CurrentPurchaseProduct?.IAPProduct?.StoreId)
            .Forget("The shop's error popup failed");
    }

    /// <summary>
    /// The money is taken but the grants could not be fetched: the player is told the goods are on their way and may
    /// ask again; the store keeps the transaction, so a later start delivers it too. Grants paid out before only end
    /// the wait, and whatever the shop still holds is given and shown.
    /// </summary>
    private void OnPurchaseNotGranted(bool kept)
    {
        if (!kept)
        {
            ShowPurchased().Forget("Showing a purchase failed");
            return;
        }
        OfferRetry().Forget("The shop's pending-purchase popup failed");
    }

    // The retry starts once the popup is gone, so a second failure can say so again.
    private async Task OfferRetry()
    {
        if (await ShowPurchaseErrorPopup(PendingDeliveryIntent(tileShop?.CurrentPurchaseProduct?.IAPProduct?.StoreId)))
            tileShop?.RetryDelivery();
    }

    private bool IsConnected => networkStateProvider?.IsConnected == true;

    private static ShopErrorPopupIntent PendingDeliveryIntent(string? productStoreId)
    {
        var intent = ErrorIntent(ShopErrorPopupIntent.PurchasePending, productStoreId);
        intent.HasNoButton = true;
        intent.TitleKey = "shop/purchase_pending_popup/title";
        intent.MessageKey = "shop/purchase_pending_popup/description";
        intent.YesButtonTextKey = "shop/purchase_pending_popup/retry_button";
        intent.NoButtonTextKey = "shop/purchase_pending_popup/later_button";
        return intent;
    }

    private static ShopErrorPopupIntent ErrorIntent(string screenName, string? productStoreId)
    {
        var intent = new ShopErrorPopupIntent { ErrorScreenName = screenName, SourceScreenName = TileShopPurchaseAnalyticsNames.StoreScreen };
        if (!string.IsNullOrEmpty(productStoreId))
        {
            intent.ArgumentType = "product_id";
            intent.ArgumentValue = productStoreId;
        }
        return intent;
    }

    private Task<bool> ShowPurchaseErrorPopup(string screenName, string? productStoreId) => ShowPurchaseErrorPopup(ErrorIntent(screenName, productStoreId));

    /// <summary>Shows the popup unless one is open; answers whether the player pressed its yes button.</summary>
    private async Task<bool> ShowPurchaseErrorPopup(ShopErrorPopupIntent intent)
    {
        if (shopErrorPopup is not null || Navigation is not { } navigation)
            return false;
        var popup = navigation.Push<ShopErrorPopup, ShopErrorPopupIntent>(intent, true);
        shopErrorPopup = popup;
        try
        {
            return await popup.CloseTask;
        }
        finally
        {
            shopErrorPopup = null;
        }
    }

    private void OnPurchaseSucceeded() => ShowPurchased().Forget("Showing a purchase failed");

    private async Task ShowPurchased()
    {
        var shown = await GiveAndShow(async rewards =>
        {
            await closePurchaseWaitScreenTask;
            if (rewards.Count > 0 && Navigation is { } navigation)
                await navigation.Push<ShopPurchase, ShopPurchaseScreenIntent>(new ShopPurchaseScreenIntent { Rewards = rewards }, true).CloseTask;
        });
        if (shown)
            EnsureNewServerConfig().Forget("Asking for new server settings failed");
    }

    private void ProductClaimed() => ShowClaimed().Forget("Showing a claimed product failed");

    private Task<bool> ShowClaimed() => GiveAndShow(async rewards =>
    {
        if (Navigation is { } navigation)
            await navigation.Push<ShopAdRewardsScreen, ShopPurchaseScreenIntent>(new ShopPurchaseScreenIntent { Rewards = rewards }, true).CloseTask;
    });

    /// <summary>
    /// Pays the pending rewards, then lets <paramref name="show"/> show them while the coin bar holds still; an offer
    /// the purchase came from hides meanwhile and closes after. False when there is nothing to pay them with.
    /// </summary>
    /// <remarks>The rewards land first, so a kill after this frame has them paid; the screen only shows them.</remarks>
    private async Task<bool> GiveAndShow(Func<List<UserReward>, Task> show)
    {
        if (shopRewards is null || blocks is null)
            return false;
        var fromOffer = FromOffer;
        HideOfferWhileRewarding(fromOffer);
        var rewards = shopRewards.RewardsToReceive;
        blocks.CoinBalanceUpdateBlock.Block(CoinUpdateBlockReason);
        try
        {
            shopRewards.ConsumePendingRewards();
            await show(rewards);
            CloseOfferAfterRewarding(fromOffer);
        }
        finally
        {
            blocks.CoinBalanceUpdateBlock.Unblock(CoinUpdateBlockReason);
        }
        return true;
    }

    private async Task EnsureNewServerConfig()
    {
        gameServer?.ForceReinit();
        await Wait.Delay(ForceInitCallCooldownMs, TimeKind.Real);
        gameServer?.ForceReinit();
    }
}

/// <summary>The store's screen name in the shop's analytics.</summary>
public static class TileShopPurchaseAnalyticsNames
{
    public const string StoreScreen = "IAP_Store";
}
