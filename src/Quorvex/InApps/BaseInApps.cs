using Quorvex.Platform.Rewards;
using Quorvex.Platform.Sdk;

namespace Quorvex.InApps;

/// <summary>The store client: its catalogue, purchases and their outcomes.</summary>
public abstract class BaseInApps : IInAppsModule
{
    /// <summary>The products that can be bought now, once the store has started.</summary>
    public CatalogResponse? Catalog { get; protected set; }

    public IInAppsAnalyticsDelegate AnalyticsDelegate { get; set; } = new InAppsAnalyticsDelegate();

    /// <summary>Set while the store has delivered a purchase the client has not yet confirmed.</summary>
    public bool IsTransactionInProgress { get; protected set; }

    public event Action? CatalogUpdated;

    /// <summary>A purchase was granted; the reward list is always absent (the rewards went to the rewards manager).</summary>
    public event Action<Store.StoreProduct?, List<Reward>?>? SuccessfulPurchase;

    /// <summary>A purchase failed; the product is absent when it failed before reaching the store.</summary>
    public event Action<Store.StoreProduct?, PurchaseFailureReason>? FailedPurchase;

    /// <summary>
    /// A delivered purchase brought no grant: when kept, its grants could not be fetched and the store's transaction
    /// stays open to be delivered again; otherwise they were paid out before and the transaction is confirmed.
    /// </summary>
    public event Action<Store.StoreProduct, bool>? PurchaseNotGranted;

    public abstract void Init();

    public virtual int RequiredApiLevel => 4;

    public virtual bool IsAvailable => false;

    public abstract bool StoreProductIdsAvailable(IEnumerable<string> storeProductIds);

    public abstract Task FetchCatalog();

    public void MakePurchase(Product product) => MakePurchase(product, product.StoreId);

    public abstract void MakePurchase(Product product, string? storeId);

    public abstract void MakePurchase(Product product, string? storeProductId, string? intentJWT, string? configRef);

    public abstract Store.ProductMetadata? GetProductMetadata(Product product);

    public abstract Product? GetProduct(string? id);

    public abstract Task<bool> RestorePurchases();

    protected void RaiseCatalogUpdated() => CatalogUpdated?.Invoke();

    protected void RaiseSuccessfulPurchase(Store.StoreProduct? product) => SuccessfulPurchase?.Invoke(product, null);

    protected void RaisePurchaseNotGranted(Store.StoreProduct product, bool kept) => PurchaseNotGranted?.Invoke(product, kept);

    protected void RaiseFailedPurchase(Store.StoreProduct? product, PurchaseFailureReason reason) => FailedPurchase?.Invoke(product, reason);
}
