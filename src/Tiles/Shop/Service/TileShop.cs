/*
 * Holds the shop's state and start-up, which the purchase and offer methods of the class share.
 * Inject must supply the store client before Initialize runs, because Initialize attaches the
 * store handlers and restores the saved purchase. After that each completed init call runs
 * RefreshCurrentCatalog, which loads the catalogue, starts the store with its ids and raises
 * ShopUpdated, or raises FailedToUpdateShop when the load reports failure.
 */
using Quorvex.InApps;
using Quorvex.InApps.Store;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Triggers;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Tiles.Ads;
using Tiles.App.Config.Sections;
using Tiles.App.Network;
using Tiles.App.Platform;
using Tiles.App.StoredValues;
using Tiles.LiveOpsEvents.Bridge;
using Tiles.Shop.Analytics;
using JSON = Quorvex.Platform.Json.JSON;

namespace Tiles.Shop.Service;

/// <summary>
/// The shop: it loads the catalogue from live-ops after every init call, starts store purchases with the item's
/// signed intent, runs watch-ad and free items, keeps the purchase in progress, and raises the events that drive the
/// purchase flow, the shop screen and the shop's analytics. A store purchase arms the "payment_success" trigger,
/// which its success sends and its failure drops; the armed trigger survives a restart.
/// </summary>
public sealed partial class TileShop : IInitializable
{
    public const string PaymentSuccessTriggerKey = "paymentSuccessTriggerKey";
    public const string CurrentPurchaseProductKey = "TileShop.CurrentPurchaseProduct";
    public const string GeneralSection = "general";
    public const string ShopRewardedAdPlacement = "shop_rewarded_ad";
    public const string SaleRewardedAdPlacement = "sale_popup_rewarded_ad";

    private readonly TileShopCatalog catalog;
    private readonly LiveOpsManager liveOpsManager;
    private readonly ShopRewards shopRewards;
    private readonly INetworkStateProvider networkStateProvider;
    private readonly TileGameAdManager adManager;
    private readonly IGameServer gameServer;
    private readonly EconomyConfig economyConfig;
    /// <summary>
    /// Kept in memory only, one entry for each success or failure the store reports.
    /// </summary>
    private readonly List<PurchaseInfo> sessionPurchaseData = [];
    /// <summary>
    /// Null until Inject; code that uses it checks first.
    /// </summary>
    private TileInApps? tileInApps;
    private ShopInAppsAnalyticsDelegate? analyticsDelegate;
    /// <summary>
    /// The load in progress, shared by overlapping refreshes; null when none runs.
    /// </summary>
    private Task<bool>? fetchCatalogTask;
    private TileShopProduct? currentPurchaseProduct;
    /// <summary>
    /// Null until InitializeAsync, so a product set earlier stays in memory and is not stored.
    /// </summary>
    private PlayerPrefsValueString? currentPurchaseProductVar;

    public TileShop(TileShopCatalog catalog, LiveOpsManager liveOpsManager, ShopRewards shopRewards, INetworkStateProvider networkStateProvider,
        TileGameAdManager adManager, IGameServer gameServer, EconomyConfig economyConfig)
    {
        this.catalog = catalog;
        this.liveOpsManager = liveOpsManager;
        this.shopRewards = shopRewards;
        this.networkStateProvider = networkStateProvider;
        this.adManager = adManager;
        this.gameServer = gameServer;
        this.economyConfig = economyConfig;
        liveOpsManager.LiveOps.CreativeReceived += OnCreativeReceived;
    }

    public event Action? FailedToUpdateShop;

    public event Action? ShopUpdated;

    public event Action? PurchaseStartFailed;

    public event Action? PurchaseStarted;

    public event Action? PurchaseSucceeded;

    public event Action? WatchAdStarted;

    public event Action? ProductClaimed;

    public event Action<StoreProduct?, PurchaseFailureReason>? PurchaseFailed;

    /// <summary>A paid purchase brought no grant now: kept, it is delivered later; otherwise it was paid out before.</summary>
    public event Action<bool>? PurchaseNotGranted;

    public event Action<List<UserReward>>? SendRewardsBeforeConsuming;

    public IReadOnlyList<TileShopProduct>? Products => catalog.Products;

    public IReadOnlyList<PurchaseInfo> SessionPurchasesData => sessionPurchaseData;

    /// <summary>
    /// Not stored, so it starts as Shop, the enum's zero value, even when a current product is
    /// restored.
    /// </summary>
    public PurchaseScreenType CurrentPurchaseScreen { get; private set; }

    public TileShopCatalog Catalog => catalog;

    public TileInApps? InApps => tileInApps;

    /// <summary>Setting it stores it too, without the signed intent: a purchase reads that from the live item.</summary>
    public TileShopProduct? CurrentPurchaseProduct
    {
        get => currentPurchaseProduct;
        set
        {
            currentPurchaseProduct = value;
            if (currentPurchaseProductVar is not null)
                currentPurchaseProductVar.Value = JSON.Serialize(StoredForm(value), false);
        }
    }

    [Inject]
    public void Inject(TileInApps tileInApps, ILiveOpsProcessDelegate liveOpsProcessDelegate)
    {
        this.tileInApps = tileInApps;
        liveOpsManager.LiveOps.LiveOpsProcessDelegate = liveOpsProcessDelegate;
    }

    public void Initialize() => InitializeAsync().Forget("The shop failed to start");

    private Task InitializeAsync()
    {
        // Registered first, so the catalogue is refreshed after init calls even if the stored
        // purchase below cannot be read.
        gameServer.RegisterInitCallHandler(OnInitCallCompleted);
        if (tileInApps is not null)
        {
            tileInApps.SuccessfulPurchase += SuccessfulPurchase;
            tileInApps.FailedPurchase += FailedPurchase;
            tileInApps.PurchaseNotGranted += NotGranted;
            // A delegate of another type gives null, and ClaimRewardsFromAd then skips its
            // analytics call.
            analyticsDelegate = tileInApps.AnalyticsDelegate as ShopInAppsAnalyticsDelegate;
        }
        currentPurchaseProductVar = new PlayerPrefsValueString(CurrentPurchaseProductKey, null, false);
        try
        {
            // Sets the field, not the property, so reading the stored product does not write it
            // back. The restored item carries no signed intent.
            currentPurchaseProduct = ReadStored(currentPurchaseProductVar.Value);
        }
        catch (JsonException exception)
        {
            // Unreadable text is logged and leaves no current purchase; the handlers attached
            // above keep working.
            Log.Error("The stored purchase product cannot be read: " + exception.Message);
            return Task.CompletedTask;
        }
        if (tileInApps is null)
            Log.Error("Shop is not TileInApps type");
        return Task.CompletedTask;
    }

    /// <summary>
    /// Counts distinct item types, not entries: two contents of one type are not combined, two of
    /// different types are. A null product or missing content counts zero and gives false.
    /// </summary>
    public bool IsCombinedProduct(TileShopProduct? product) =>
        (product?.LiveOpsProduct?.ItemProduct?.ItemContent ?? []).OfType<ItemContent>().Select(c => c.ItemType).Distinct().Count() > 1;

    public TileShopProduct? GetProductById(string? productId)
    {
        // The current purchase is tried first, so an offer's item outside the catalogue can be
        // found. The null test is needed because a null id equals the id of a missing product. The
        // result may be a restored copy without its intent.
        if (currentPurchaseProduct?.LiveOpsProduct?.ProductId == productId && currentPurchaseProduct is not null)
            return currentPurchaseProduct;
        return catalog.Products?.FirstOrDefault(p => p.LiveOpsProduct?.ProductId == productId);
    }

    public async Task RefreshCurrentCatalog()
    {
        // A refresh that overlaps another awaits the same load instead of starting a second one,
        // but each caller goes on to start the store and raise its own event.
        var load = fetchCatalogTask ??= catalog.RefreshCatalog();
        bool loaded;
        try
        {
            loaded = await load;
        }
        finally
        {
            // Clearing in finally keeps a finished or failed load from being reused. The
            // comparison protects a newer load: with two waiters, the first may clear the field
            // and a new refresh may fill it before the second resumes.
            if (fetchCatalogTask == load)
                fetchCatalogTask = null;
        }
        if (!loaded)
        {
            FailedToUpdateShop?.Invoke();
            return;
        }
        if (tileInApps is null)
        {
            Log.Error("Shop is not TileInApps type");
            FailedToUpdateShop?.Invoke();
            return;
        }
        // Awaited before ShopUpdated, so listeners that ask the store about a product do so after
        // it was started with the new ids.
        await tileInApps.InitializeEnginePurchasing(catalog.BuildCatalogProductIds() ?? []);
        ShopUpdated?.Invoke();
    }

    private void OnInitCallCompleted(Quorvex.Platform.GameServer.InitCallResponse response) =>
        RefreshCurrentCatalog().Forget("Refreshing the shop catalogue failed");

    private static TileShopProduct? StoredForm(TileShopProduct? product)
    {
        // Without a live item there is no intent to remove, so the product is stored as it is.
        if (product?.LiveOpsProduct is not { } item)
            return product;
        // The JSON round trip makes a separate item. Clearing the intent on the live one would
        // take it from StartPurchase, which passes it to the store just after setting the current
        // product.
        var copy = JSON.Deserialize<ShopItem>(JSON.Serialize(item, false))!;
        copy.IntentJWT = null;
        return new TileShopProduct { Section = product.Section, IAPProduct = product.IAPProduct, LiveOpsProduct = copy };
    }

    /// <summary>
    /// The text "null" is the JSON form of a cleared purchase, so it reads as no product, like
    /// empty text.
    /// </summary>
    private static TileShopProduct? ReadStored(string? text) =>
        string.IsNullOrEmpty(text) || text == "null" ? null : JSON.Deserialize<TileShopProduct>(text);

    /// <summary>
    /// One key holds one trigger, so arming replaces an earlier one. A missing price is recorded as
    /// 0.
    /// </summary>
    private void ArmPaymentTrigger(ShopItem item)
    {
        PlayerPrefsEx.SetObject(PaymentSuccessTriggerKey, new PaymentSuccessTrigger(item.CurrentPrice?.Currency ?? 0, GeneralSection));
        // Saved at once, so the trigger outlasts the app being closed while the store's payment is
        // open.
        Engine.Settings.StoredSettings.Save();
    }
}
