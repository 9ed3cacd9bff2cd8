namespace Quorvex.InApps.Store;

/// <summary>The device's app store: started with the consumable products to sell.</summary>
public interface IStorePlugin
{
    void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds);
}
