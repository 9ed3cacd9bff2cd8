namespace Quorvex.InApps.Store;

/// <summary>A device without a store: it never starts.</summary>
public sealed class NoStore : IStorePlugin
{
    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds) =>
        listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "no store on this device");
}
