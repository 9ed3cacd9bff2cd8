using Quorvex.InApps.Store;

namespace Quorvex.InApps;

/// <summary>Starts the store with this client as its listener.</summary>
public interface IEnginePurchasing
{
    void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds);
}

/// <summary>The device's own store.</summary>
public sealed class DefaultEnginePurchasing : IEnginePurchasing
{
    public void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds) =>
        InAppsPlugins.Current.Store.Initialize(listener, consumableProductIds);
}

public static class InAppsFactory
{
    public static InApps3 Create() => new(null);
}
