namespace Quorvex.Platform.Bundles;

/// <summary>Bundle id to its download URL, as the init call sends it and as it is stored.</summary>
public sealed class AssetBundleConfig : Dictionary<string, AssetBundleConfigItem?>
{
    public AssetBundleConfigItem? GetItem(string assetBundleId) => TryGetValue(assetBundleId, out var item) ? item : null;
}
