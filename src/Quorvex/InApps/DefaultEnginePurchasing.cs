using Quorvex.InApps.Store;

namespace Quorvex.InApps;

/// <summary>The device's own store.</summary>
public sealed class DefaultEnginePurchasing : IEnginePurchasing
{
    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds) =>
        InAppsPlugins.Current.Store.Initialize(listener, consumableProductIds);
}
