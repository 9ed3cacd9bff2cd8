using Engine.Loop;

namespace Quorvex.InApps.Store;

/// <summary>The device's store for the current run; none until the platform installs one.</summary>
public sealed class InAppsPlugins
{
    public static InAppsPlugins Current => Runtime.Current.Service<InAppsPlugins>();

    public IStorePlugin Store { get; set; } = new NoStore();
}

/// <summary>A device without a store: it never starts.</summary>
public sealed class NoStore : IStorePlugin
{
    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds) =>
        listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "no store on this device");
}
