namespace Tiles.AssetBundles;

/// <summary>A daily challenge's bundle record: no theme name.</summary>
public sealed class DailyChallengeAssetBundleInfo(AssetBundleType assetBundleType) : AssetBundleInfo(assetBundleType, null);
