/*
 * Shows the catalogue's products as cards and keeps the game held meanwhile. OnScreenLoading
 * follows the shop's sales and starts Load, which sorts the products into sections, takes the tile
 * block and the pause, and has DisplayShopBundlesForGivenSection build the first list. ShowMore
 * later swaps that list for the long one. The section dictionary and Bundles are shared with the
 * sold-out handling, which takes bought products out of both. Release gives the block and the
 * pause back, on close or on destruction, whichever comes first.
 */
using Quorvex.InApps;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.Platform.Downloads;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Analytics.Shop;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Shop.Prices;
using Tiles.Shop.Service;
using Tiles.Sound;

namespace Tiles.Shop.Screen;

/// <summary>
/// The shop: the catalogue laid out by its live-ops sections as bundles, the short list first and the long one behind
/// show-more. While it is open the tiles take no input and the game is paused.
/// </summary>
public sealed partial class TileShopScreen : UIScreen<EmptyIntent>, Economy.Shop.IShopScreen
{
    public const string ShopOpenBlockReason = "shop_open";
    public const string ShopProductsCollapsedSectionKey = "collapsed_view";
    public const string ShopProductsExpandedSectionKey = "expanded_view";
    public const string ShopProductsCustomSectionKey = "custom_view";
    public const string NotAvailablePrice = "N/A";
    public const float ShowMoreDelaySeconds = 0.2f;

    /// <summary>
    /// Filled once by Load; afterwards only the sold-out handling replaces its arrays, so a
    /// catalogue refresh does not change an open shop by itself.
    /// </summary>
    private readonly Dictionary<string, TileShopProduct[]> shopSectionsWithProducts = [];
    private TileShop? shop;
    private IInstantiator? instantiator;
    private TileShopAnalyticsHelper? tileShopAnalyticsHelper;
    private TileGameAdManager? tileGameAdManager;
    private Blocks? blocks;
    private TileInApps? tileInApps;
    private GamePause? gamePause;
    private double timeSinceExpandedViewLoadStart;
    /// <summary>
    /// True from the moment Load has taken the block and the pause until Release returns them.
    /// </summary>
    private bool held;

    public event Action? ShopWillClose;

    public Engine.UI.RectTransform? CollapsedProductsContainer { get; set; }

    public Engine.UI.RectTransform? ShowMoreContainer { get; set; }

    public GameObject? ShowMoreButton { get; set; }

    public TileSoundEffectPlayer? ShopOpenedSound { get; set; }

    public TileSoundEffectPlayer? ShopClosedSound { get; set; }

    /// <summary>The bundle views shown, in order, for tests and the gallery.</summary>
    public List<ShopBundle> Bundles { get; } = [];

    [Inject]
    public void Inject(TileShop shop, IInstantiator instantiator, TileShopAnalyticsHelper tileShopAnalyticsHelper, TileGameAdManager tileGameAdManager, Blocks blocks,
        TileInApps tileInApps, [Inject(Optional = true)] GamePause? gamePause = null)
    {
        this.shop = shop;
        this.instantiator = instantiator;
        this.tileShopAnalyticsHelper = tileShopAnalyticsHelper;
        this.tileGameAdManager = tileGameAdManager;
        this.blocks = blocks;
        this.tileInApps = tileInApps;
        this.gamePause = gamePause;
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        FollowSales();
        Load().Forget("The shop screen failed to load");
    }

    private async Task Load()
    {
        tileGameAdManager?.HideBanner();
        var products = shop?.Products ?? [];
        shopSectionsWithProducts[ShopProductsCollapsedSectionKey] = [.. products.Where(p => p.Section == ShopProductsCollapsedSectionKey)];
        shopSectionsWithProducts[ShopProductsExpandedSectionKey] = [.. products.Where(p => p.Section == ShopProductsExpandedSectionKey)];
        var hasCollapsed = shopSectionsWithProducts[ShopProductsCollapsedSectionKey].Length > 0;
        var hasExpanded = shopSectionsWithProducts[ShopProductsExpandedSectionKey].Length > 0;
        // Only when both known sections are empty: the first product's section is taken whole and
        // other sections are left out. With products in sections a, b, a, the first and third are
        // shown.
        if (!hasCollapsed && !hasExpanded && products.FirstOrDefault(p => p.Section is not (ShopProductsCollapsedSectionKey or ShopProductsExpandedSectionKey)) is { } custom)
            shopSectionsWithProducts[ShopProductsCustomSectionKey] = [.. products.Where(p => p.Section == custom.Section)];
        var first = hasCollapsed ? ShopProductsCollapsedSectionKey : hasExpanded ? ShopProductsExpandedSectionKey : ShopProductsCustomSectionKey;
        ShowMoreButton?.SetActive(hasCollapsed && hasExpanded);
        blocks?.TileInputBlocks.AllTilesBlock.Block(ShopOpenBlockReason);
        gamePause?.SetPause(true, ShopOpenBlockReason);
        held = true;
        // With an empty catalogue the custom key was never added, so this check leaves the shop
        // open without cards instead of loading a missing section.
        if (shopSectionsWithProducts.ContainsKey(first) && CollapsedProductsContainer is { } container)
            await DisplayShopBundlesForGivenSection(first, container);
    }

    /// <summary>
    /// Builds the cards one after another in catalogue order. Each picture is awaited before the
    /// next card is made, so a slow download holds back the cards after it.
    /// </summary>
    public async Task DisplayShopBundlesForGivenSection(string sectionKey, Engine.UI.RectTransform productsContainer)
    {
        if (tileInApps is null)
        {
            Log.Error("InApps is null!");
            return;
        }
        tileGameAdManager?.HideBanner();
        ShopOpenedSound?.Play();
        foreach (var product in shopSectionsWithProducts.GetValueOrDefault(sectionKey) ?? [])
        {
            // A product the store cannot sell now, or one lacking its store or live-ops record,
            // gets no card.
            if (product.IAPProduct is not { } record || !tileInApps.IsTheProductAvailableForPurchase(record) || product.LiveOpsProduct is not { } item || shop is null || instantiator is null)
                continue;
            var combined = shop.IsCombinedProduct(product);
            var bundle = instantiator.InstantiateTemplate(new ShopBundleTemplate(combined), productsContainer).GetComponent<ShopBundle>()!;
            var picture = ShopPictureSource.Allowed(item.ItemProduct?.ImageUrl) is { } url ? await FileDownloader.Instance.DownloadSprite(url) : null;
            // The screen may have gone during the download; its cards went too, so the rest of the
            // list is dropped.
            if (bundle.IsDestroyed)
                return;
            picture ??= ShopBundleTemplate.DefaultPicture(product, combined);
            var price = tileInApps.GetProductMetadata(record) is { } metadata ? ProductMetadataExt.GetLocalizedPriceWithIsoCode(metadata) : NotAvailablePrice;
            var (oldPrice, percent) = PriceCut(item, record);
            bundle.SetBundleValue(picture, Count(item, "coins"), combined ? Count(item, "power_up_match") : 0, combined ? Count(item, "power_up_shuffle") : 0,
                combined ? Count(item, "power_up_undo") : 0, item.PriceType, price, oldPrice, percent, combined ? item.ItemProduct?.DisplayNameKey : null,
                item.ProductId, item.LabelKey, item.SaleType, item.Sale);
            bundle.BundlePressed += shop.StartPurchase;
            bundle.WatchAdPressed += shop.StartWatchAd;
            // Listed only once filled and wired; the sold-out handling finds bought products
            // through this list.
            Bundles.Add(bundle);
        }
    }

    /// <summary>
    /// Gives the struck price and the percentage for price-cut sales, and an empty text with 0 for
    /// anything else. The normal price is looked up under the item's own store id, the current one
    /// under the record.
    /// </summary>
    private (string OldPrice, int Percent) PriceCut(ShopItem item, Product record)
    {
        if (item.SaleType != SaleType.PriceCut || tileInApps is null)
            return (string.Empty, 0);
        var normal = tileInApps.GetProductMetadata(new Product { Type = Product.TypePurchase, StoreId = item.Price?.StoreProductId });
        var oldPrice = normal is not null
            ? ProductMetadataExt.GetLocalizedPriceWithIsoCode(normal)
            : string.Format(CultureInfo.CurrentCulture, "${0:F2}", item.Price?.Currency ?? 0);
        var current = (float)(tileInApps.GetProductMetadata(record)?.LocalizedPrice ?? 0);
        return (oldPrice, ProductMetadataExt.GetPriceCutPercent(current, (float)(normal?.LocalizedPrice ?? 0)));
    }

    /// <summary>
    /// Sums the entries of one kind, so coins of 500 and 700 give 1200, and a kind that is absent
    /// gives 0.
    /// </summary>
    private static long Count(ShopItem item, string itemType) =>
        (item.ItemProduct?.ItemContent ?? []).OfType<ItemContent>().Where(c => c.ItemType == itemType).Sum(c => c.Quantity);

    public void OnShowMoreButtonPressed()
    {
        // Taken at the press, so the logged loading time includes the delay in ShowMore.
        timeSinceExpandedViewLoadStart = Engine.Loop.Time.RealtimeSinceStartup;
        ShowMore().Forget("Showing more of the shop failed");
    }

    private async Task ShowMore()
    {
        await Wait.RealSeconds(ShowMoreDelaySeconds, Lifetime);
        CollapsedProductsContainer?.GameObject.SetActive(false);
        ShowMoreButton?.SetActive(false);
        if (ShowMoreContainer is not { } container)
            return;
        container.GameObject.SetActive(true);
        // Not awaited, so the log below goes out a frame later and its time does not cover the
        // pictures' downloads.
        DisplayShopBundlesForGivenSection(ShopProductsExpandedSectionKey, container).Forget("Showing the long list failed");
        await Wait.Frames(1, Lifetime);
        var loading = (Engine.Loop.Time.RealtimeSinceStartup - timeSinceExpandedViewLoadStart).ToString(CultureInfo.InvariantCulture);
        // Load sets this key even when the section is empty, so the lookup finds it.
        tileShopAnalyticsHelper?.LogOpenShopScreen(shopSectionsWithProducts[ShopProductsExpandedSectionKey].Select(p => p.LiveOpsProduct?.ProductId), shop?.Catalog.ConfigRef,
            loading, false);
    }

    public override void OnClose()
    {
        // Comes before ShopWillClose, so listeners find the tiles unblocked and this screen's
        // pause lifted.
        Release();
        ShopClosedSound?.Play();
        ShopWillClose?.Invoke();
        base.OnClose();
    }

    /// <summary>
    /// Also covers a screen destroyed without being closed, which would otherwise leave the game
    /// paused.
    /// </summary>
    protected override void OnDestroy()
    {
        StopFollowingSales();
        Release();
        base.OnDestroy();
    }

    /// <summary>
    /// Safe to call twice: the flag lets only the first call after Load through. The reason must be
    /// the one Load used.
    /// </summary>
    private void Release()
    {
        if (!held)
            return;
        held = false;
        blocks?.TileInputBlocks.AllTilesBlock.Unblock(ShopOpenBlockReason);
        gamePause?.SetPause(false, ShopOpenBlockReason);
    }
}
