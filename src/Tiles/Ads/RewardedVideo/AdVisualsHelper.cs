namespace Tiles.Ads.RewardedVideo;

/// <summary>A button shows the ad look exactly when its interstitial placement is configured.</summary>
public sealed class AdVisualsHelper(TileGameAdManager adManager)
{
    public bool GetIsAdVisuals(string placementAdKey) => adManager.Config.Placements is { Count: > 0 } placements && placements.ContainsKey(placementAdKey);
}
