namespace Tiles.Interim;

/// <summary>Named objects of cached asset bundles; until the game's bundle loader lands no bundle is cached.</summary>
public class AssetBundleObjectProvider
{
    public virtual T? GetAssetBundleObject<T>(string? assetBundleId, string assetName) where T : class => null;
}
