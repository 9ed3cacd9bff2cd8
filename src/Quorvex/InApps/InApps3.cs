using Engine.Settings;
using Engine.Tasks;
using Quorvex.Analytics.Hosting;
using Quorvex.InApps.Store;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.Json;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Sdk;

namespace Quorvex.InApps;

/// <summary>
/// The store client over the device's store: it starts the store with the paid products, registers a signed intent
/// on the game server before each store purchase, revokes it when the purchase cannot go on, and hands the server's
/// grants of a delivered purchase to the rewards manager before confirming the store's transaction.
/// </summary>
public partial class InApps3 : BaseInApps, IStoreListener
{
    public const string CurrentProductIdPrefsKey = "QVX_InApps2_CurrentProductId";
    public const string MakePurchaseCountPrefsKey = "QVX_InApps2_MakePurchaseCount";

    protected readonly ILogger logger = LoggerFactory.Default.GetLogger("QVXSDK", "IAP");

    private readonly IEnginePurchasing enginePurchasing;
    private readonly HashSet<string> allStoreProductIds = [];
    private CatalogResponse fullCatalog = new();
    private ProductsConfig productsConfig = new();
    private bool fetchingCatalog;
    private IStoreController? storeController;
    private TaskCompletionSource<bool> initTCS = new();
    private bool storeStarted;
    private readonly HashSet<string> delivering = [];
    private readonly Dictionary<string, StoreProduct> undelivered = [];

    public InApps3(IEnginePurchasing? enginePurchasing) => this.enginePurchasing = enginePurchasing ?? new DefaultEnginePurchasing();

    /// <summary>The store ids handed to the store so far, in no order; the set only grows.</summary>
    public IReadOnlyCollection<string> AllStoreProductIds => allStoreProductIds;

    protected CatalogResponse FullCatalog { get => fullCatalog; set => fullCatalog = value; }

    protected ProductsConfig ProductsConfig { get => productsConfig; set => productsConfig = value; }

    public override bool IsAvailable => Catalog is { Products.Count: > 0 } && storeStarted;

    /// <summary>The catalogue id of the latest purchase attempt, kept after it ends.</summary>
    public int CurrentProductId => StoredSettings.GetInt(CurrentProductIdPrefsKey);

    public override void Init()
    {
        logger.Info?.Log("Init");
        FetchCatalog().Forget("The catalogue fetch failed");
    }

    public override Product? GetProduct(string? id)
    {
        var product = productsConfig.Products.FirstOrDefault(p => p.Id == id);
        if (product is null)
            logger.Error?.Log($"Failed to find product with id \"{id}\"");
        return product;
    }

    public override bool StoreProductIdsAvailable(IEnumerable<string> storeProductIds) => storeProductIds.All(IsStoreProductIdAvailableForPurchase);

    public bool IsStoreProductIdAvailableForPurchase(string? storeProductId) =>
        storeProductId is not null && storeController?.WithId(storeProductId) is { AvailableToPurchase: true };

    public bool IsProductAvailableForPurchase(Product product) =>
        product.IsAd || (product.IsPurchase && IsStoreProductIdAvailableForPurchase(product.StoreId));

    public override ProductMetadata? GetProductMetadata(Product product) =>
        product.IsPurchase && product.StoreId is { } id ? storeController?.WithId(id)?.Metadata : null;

    public override async Task FetchCatalog()
    {
        logger.Info?.Log("FetchCatalog");
        if (fetchingCatalog)
        {
            while (fetchingCatalog)
                await Wait.Frames(1);
            return;
        }
        fetchingCatalog = true;
        try
        {
            var answer = await SDKCore.GameServer.Call<CatalogRequest, CatalogResponse>("/payments/catalog", new CatalogRequest());
            if (answer.HttpStatusCode == 200 && answer.Data is { } catalog)
            {
                fullCatalog = catalog;
                await InitializeEnginePurchasing();
            }
        }
        finally
        {
            fetchingCatalog = false;
            RaiseCatalogUpdated();
        }
    }

    /// <summary>Reads the "products" config file named by the init call into the look-up records.</summary>
    public async Task LoadProductsConfig()
    {
        var init = await SDKCore.GameServer.InitCallTask;
        if (init.ConfigUrl("products") is not { } url || await FileDownloader.Instance.DownloadFile(url) is not { } path)
            return;
        productsConfig = JSON.DeserializeFromFile<ProductsConfig>(path) ?? new ProductsConfig();
    }

    public Task<bool> InitializeEnginePurchasing(IEnumerable<string> storeProductIds)
    {
        fullCatalog = new CatalogResponse { Products = [.. storeProductIds.Select(id => new Product { Type = Product.TypePurchase, StoreId = id })] };
        return InitializeEnginePurchasing();
    }

    public Task<bool> InitializeEnginePurchasing()
    {
        logger.Info?.Log("Initializing the store");
        initTCS = new TaskCompletionSource<bool>();
        storeStarted = false;
        foreach (var product in fullCatalog.Products.Where(p => p.IsPurchase && p.StoreId is not null))
            allStoreProductIds.Add(product.StoreId!);
        var ids = allStoreProductIds.ToList();
        if (LoggerFactory.Default.Settings.LogLevel > LogLevel.Error)
            logger.Info?.Log("Product list: (" + string.Join(", ", ids.Select(id => "\"" + id + "\"")) + ")");
        enginePurchasing.Initialize(this, ids);
        return initTCS.Task;
    }

    public void OnInitialized(IStoreController controller)
    {
        SdkAnalytics.Analytics.LogEvent("IAP_Init_Success", null);
        logger.Info?.Log("Store initialised");
        storeController = controller;
        var catalog = new CatalogResponse { Name = fullCatalog.Name };
        foreach (var product in fullCatalog.Products)
        {
            if (IsProductAvailableForPurchase(product))
                catalog.Products.Add(product);
            else
                logger.Info?.Log($"Store product \"{product.StoreId}\" is not available for purchase");
        }
        Catalog = catalog;
        storeStarted = true;
        initTCS.TrySetResult(true);
    }

    public void OnInitializeFailed(InitializationFailureReason error, string? message)
    {
        SdkAnalytics.Analytics.LogEvent("IAP_Init_Failed", new Dictionary<string, object?> { ["error"] = error.ToString(), ["message"] = message });
        logger.Warning?.Log($"Store initialisation failed: {error} {message}");
        initTCS.TrySetResult(false);
    }

    public override Task<bool> RestorePurchases()
    {
        logger.Info?.Log("Purchase restore started");
        return Task.FromResult(true);
    }

    protected IStoreController? StoreController => storeController;
}
