namespace Tiles.DailyChallenges.Assets;

/// <summary>Raised once the scrapbooks' bundle downloads have been started (bundles already on the device are usable at once).</summary>
public sealed class DailyChallengeAssetBundleEvents
{
    public event Action? AssetBundlesUpdated;

    public void InvokeAssetBundlesUpdated() => AssetBundlesUpdated?.Invoke();
}
