/*
 * Adapts the platform's AssetBundleManager to the game's IAssetBundleManager, so callers depend
 * only on the interface. It keeps no state: AutoDownload and the bundles live in the wrapped
 * manager.
 */
using Engine.Assets.Bundles;
using Quorvex.Platform.Bundles;

namespace Tiles.App.Platform;

/// <summary>The downloaded bundles over the platform's module; every call forwards unchanged.</summary>
public sealed class TileAssetBundleManager(AssetBundleManager assetBundleManager) : IAssetBundleManager
{
    public bool AutoDownload
    {
        get => assetBundleManager.AutoDownload;
        set => assetBundleManager.AutoDownload = value;
    }

    /// <summary>
    /// Replaces the interface's default body, which returns true for any id. Without this line the
    /// class would still compile, but unknown ids would count as listed.
    /// </summary>
    public bool IsBundleListed(string assetBundleId) => assetBundleManager.IsBundleListed(assetBundleId);

    public bool IsBundleCached(string assetBundleId) => assetBundleManager.IsBundleCached(assetBundleId);

    public AssetBundle? LoadCachedAssetBundle(string assetBundleId) => assetBundleManager.LoadCachedAssetBundle(assetBundleId);

    public Task<AssetBundle?> LoadAssetBundle(string assetBundleId) => assetBundleManager.LoadAssetBundle(assetBundleId);

    public void AddPersistentBundle(string assetBundleId) => assetBundleManager.AddPersistentBundle(assetBundleId);
}
