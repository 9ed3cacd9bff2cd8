using Quorvex.UI.Navigation;

namespace Tiles.Assets.Preloaders;

/// <summary>
/// Starts the loads of its addresses through the manager, which keeps them, so that the screen's own load later is
/// answered at once. A failed preload goes unnoticed here; the screen's own load tries again.
/// </summary>
public abstract class BaseAddressablePreloader(IAddressablesManager addressablesManager) : IAddressablePreloader
{
    protected IAddressablesManager AddressablesManager { get; } = addressablesManager;

    public abstract IReadOnlyList<string?>? Addresses { get; }

    public abstract bool ShouldPreload(string sceneName);

    public abstract bool ShouldUnload(string sceneName);

    /// <summary>Loads each address as a template, the type the screens and views load them as.</summary>
    public virtual void Preload()
    {
        foreach (var address in Addresses ?? [])
            AddressablesManager.LoadAssetAsync<UIScreenTemplate>(address!).Forget($"Preloading \"{address}\" failed");
    }

    public virtual void Unload()
    {
        foreach (var address in Addresses ?? [])
            AddressablesManager.UnloadAsset(address!);
    }
}
