using Engine.Assets.Bundles;

namespace Tiles.AssetBundles;

/// <summary>Gives a bundle by id, downloading it when it is not cached.</summary>
public interface IAssetBundleLoader
{
    Task<AssetBundle?> LoadAssetBundle(string assetBundleId);
}
