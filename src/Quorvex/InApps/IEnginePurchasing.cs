using Quorvex.InApps.Store;

namespace Quorvex.InApps;

/// <summary>Starts the store with this client as its listener.</summary>
public interface IEnginePurchasing
{
    void Initialize(IStoreListener listener, IReadOnlyCollection<string> consumableProductIds);
}
