using Engine.Assets.Bundles;
using Tiles.App.Platform;

namespace Tiles.AssetBundles;

/// <summary>A bundle from the cache when it is there, else downloaded; null for a blank or unknown id or a failed download.</summary>
public sealed class AssetBundleLoader(IAssetBundleManager assetBundleManager) : IAssetBundleLoader
{
    public async Task<AssetBundle?> LoadAssetBundle(string assetBundleId)
    {
        if (string.IsNullOrWhiteSpace(assetBundleId))
        {
            Log.Error("Trying to load null or whiteSpace assetBundle.");
            return null;
        }
        if (assetBundleManager.IsBundleCached(assetBundleId))
            return assetBundleManager.LoadCachedAssetBundle(assetBundleId);
        return await assetBundleManager.LoadAssetBundle(assetBundleId);
    }
}
