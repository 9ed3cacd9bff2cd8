/*
 * Creates the manager on first read and keeps it in a service of the current runtime; creation
 * does not call Init, and setting the property replaces it.
 */
using Engine.Loop;

namespace Quorvex.Platform.Bundles;

/// <summary>The asset-bundle library's holder of the run's manager.</summary>
public static class Module
{
    public static AssetBundleManager AssetBundles
    {
        get => Runtime.Current.Service<BundleModuleState>().Manager ??= new AssetBundleManager();
        set => Runtime.Current.Service<BundleModuleState>().Manager = value;
    }

    private sealed class BundleModuleState
    {
        public AssetBundleManager? Manager;
    }
}
