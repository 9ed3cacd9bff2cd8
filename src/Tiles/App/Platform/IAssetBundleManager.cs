using Engine.Assets.Bundles;

namespace Tiles.App.Platform;

/// <summary>The game's face of the downloaded bundles.</summary>
public interface IAssetBundleManager
{
    bool AutoDownload { get; set; }

    /// <summary>True when the bundle config lists the id; a manager that cannot tell says every id is listed.</summary>
    bool IsBundleListed(string assetBundleId) => true;

    /// <summary>True when the id is in the bundle config and its file is in the local cache.</summary>
    bool IsBundleCached(string assetBundleId);

    /// <summary>The cached bundle, or null when the id is unknown.</summary>
    AssetBundle? LoadCachedAssetBundle(string assetBundleId);

    /// <summary>Downloads the bundle when needed and loads it; null for an unknown id or a failed download.</summary>
    Task<AssetBundle?> LoadAssetBundle(string assetBundleId);

    void AddPersistentBundle(string assetBundleId);
}
