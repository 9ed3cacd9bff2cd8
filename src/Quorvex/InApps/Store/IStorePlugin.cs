namespace Quorvex.InApps.Store;

/// <summary>The device's app store: started with the consumable products to sell.</summary>
public interface IStorePlugin
{
    void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds);
}

/// <summary>What the store calls back, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason error, string? message);

    /// <summary>A paid purchase; it stays open in the store until confirmed when the answer is pending.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason);
}

/// <summary>The started store.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? WithId(string storeProductId);

    void InitiatePurchase(string storeProductId);

    void ConfirmPendingPurchase(StoreProduct product);
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
