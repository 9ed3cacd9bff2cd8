using Engine.Assets;
using Tiles.App.Platform;

namespace Tiles.AssetBundles;

/// <summary>
/// One named asset out of a bundle that is already cached; it never starts a download. The asset is decoded as the
/// asked type from the bundle's data, so nothing in a bundle names a type.
/// </summary>
public class AssetBundleObjectProvider(IAssetBundleManager assetBundleManager)
{
    public virtual T? GetAssetBundleObject<T>(string? assetBundleId, string assetName) where T : class
    {
        if (string.IsNullOrWhiteSpace(assetBundleId) || !assetBundleManager.IsBundleCached(assetBundleId))
            return null;
        var bundle = assetBundleManager.LoadCachedAssetBundle(assetBundleId);
        return bundle?.LoadAsset<T>(assetName, Runtime.Current.Service<AssetDecoders>());
    }
}
