namespace Tiles.AssetBundles;

/// <summary>
/// A daily challenge's bundle record: no theme name.
/// For the daily challenges' bundle loading (the scrapbooks' pictures); nothing uses it yet.
/// </summary>
public sealed class DailyChallengeAssetBundleInfo(AssetBundleType assetBundleType) : AssetBundleInfo(assetBundleType, null);
