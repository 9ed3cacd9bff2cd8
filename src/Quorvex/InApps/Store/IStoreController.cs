/*
 * Starts purchases by store product id and confirms those that ProcessPurchase answered as
 * pending.
 */
namespace Quorvex.InApps.Store;

/// <summary>The started store.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? WithId(string storeProductId);

    void InitiatePurchase(string storeProductId);

    void ConfirmPendingPurchase(StoreProduct product);
}
