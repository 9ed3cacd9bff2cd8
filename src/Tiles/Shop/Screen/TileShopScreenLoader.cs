using Quorvex.Platform.Downloads;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Analytics.Shop;
using Tiles.Shop.Purchases;
using Tiles.Shop.Service;

namespace Tiles.Shop.Screen;

/// <summary>
/// Opens the shop: it refreshes the catalogue and fetches the products' pictures within one limit of seven seconds,
/// then makes way for the shop screen; otherwise it shows the connection popup and closes. It settles once: a late
/// answer after the popup changes nothing, so it never closes a screen above or below it.
/// </summary>
public sealed class TileShopScreenLoader : UIScreen<EmptyIntent>
{
    public const int TimeoutMs = 7000;

    private TileShop? shop;
    private TileShopCatalog? tileShopCatalog;
    private TileShopAnalyticsHelper? shopAnalyticsHelper;
    private TileInApps? inApps;
    private TileGameAdManager? tileGameAdManager;
    private Task? timeoutTask;
    private double timeSinceStartLoad;
    private bool settled;
    private bool goneWithItsScene;

    [Inject]
    public void Inject(TileShop shop, TileShopCatalog tileShopCatalog, TileShopAnalyticsHelper shopAnalyticsHelper, TileInApps inApps, TileGameAdManager tileGameAdManager)
    {
        this.shop = shop;
        this.tileShopCatalog = tileShopCatalog;
        this.shopAnalyticsHelper = shopAnalyticsHelper;
        this.inApps = inApps;
        this.tileGameAdManager = tileGameAdManager;
        shop.ShopUpdated += OnShopUpdated;
        shop.FailedToUpdateShop += OnShopFailed;
        timeSinceStartLoad = Engine.Loop.Time.RealtimeSinceStartup;
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        Load().Forget("The shop's loader failed");
    }

    private async Task Load()
    {
        tileGameAdManager?.HideBanner();
        ShopBundleTemplate.MakePicturesAhead(Lifetime).Forget("Making the shop's pictures ahead failed");
        var timeout = Wait.Delay(TimeoutMs, TimeKind.Real, Lifetime);
        timeoutTask = timeout;
        if (shop is null)
            return;
        var refresh = shop.RefreshCurrentCatalog();
        if (await Task.WhenAny(refresh, timeout) == timeout && !IsDestroyed)
            await ShowFailedPopup();
    }

    private void OnShopUpdated() => ShopUpdated().Forget("Opening the shop failed");

    private async Task ShopUpdated()
    {
        if (settled || timeoutTask is not { } timeout)
            return;
        try
        {
            var pictures = LoadProductImages();
            if (await Task.WhenAny(pictures, timeout) == timeout)
            {
                await ShowFailedPopup();
                return;
            }
            if (settled)
                return;
            timeoutTask = null;
            var loadingTime = (Engine.Loop.Time.RealtimeSinceStartup - timeSinceStartLoad).ToString(CultureInfo.InvariantCulture);
            shopAnalyticsHelper?.LogOpenShopScreen(shop?.Products?.Select(p => p.LiveOpsProduct?.ProductId) ?? [], tileShopCatalog?.ConfigRef, loadingTime, true);
            if (inApps is not { IsAvailable: true })
            {
                await ShowFailedPopup();
                return;
            }
            settled = true;
            var navigation = Navigation;
            if (!await CloseOnTop())
                return;
            await CloseTask;
            // A level may start while the loader closes: its scene, and the stack with it, goes, and a shop pushed
            // onto that dying stack would never be destroyed and would hold the game paused for good.
            if (!goneWithItsScene)
                navigation?.Push<TileShopScreen>(true);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception, exception.Message);
            if (!settled)
            {
                settled = true;
                CloseOnTop().Forget("Closing the shop's loader failed");
            }
        }
    }

    private void OnShopFailed() => ShowFailedPopup().Forget("The shop's failure popup failed");

    private async Task ShowFailedPopup()
    {
        if (settled || IsDestroyed)
            return;
        settled = true;
        if (Navigation is { } navigation)
            await navigation.Push<ShopErrorPopup, ShopErrorPopupIntent>(new ShopErrorPopupIntent { ErrorScreenName = ShopErrorPopupIntent.ConnectionFailed }, true).CloseTask;
        await CloseOnTop();
    }

    // The map may push its popups (a reminder, an event's tracker) over the loader while it waits, and a close pops
    // the top of the stack: the loader waits to be the top again, or one of those would close in its place and the
    // loader, its shop never shown, would stay over the map for good. False when something else took the loader
    // away meanwhile (a level starting pops to the map), and the shop is no longer wanted.
    private async Task<bool> CloseOnTop()
    {
        await Wait.Until(() => Navigation is not { } navigation || !navigation.Stack.Contains(this) || navigation.Stack[^1] == this, Lifetime);
        if (Navigation is not { } stack || !stack.Stack.Contains(this))
            return false;
        Close();
        return true;
    }

    private async Task LoadProductImages()
    {
        foreach (var product in shop?.Products ?? [])
        {
            if (ShopPictureSource.Allowed(product.LiveOpsProduct?.ItemProduct?.ImageUrl) is { } url)
                await FileDownloader.Instance.DownloadFile(url);
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        Unsubscribe();
    }

    protected override void OnDestroy()
    {
        // Destroyed before its own close had ended: its scene went, not the loader.
        goneWithItsScene = !CloseTask.IsCompleted;
        Unsubscribe();
        base.OnDestroy();
    }

    private void Unsubscribe()
    {
        if (shop is null)
            return;
        shop.ShopUpdated -= OnShopUpdated;
        shop.FailedToUpdateShop -= OnShopFailed;
    }
}
