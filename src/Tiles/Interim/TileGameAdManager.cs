namespace Tiles.Interim;

/// <summary>The game's face of the ad manager; until the ads land no interstitial is shown.</summary>
public class TileGameAdManager
{
    public virtual Task<bool> ShowInterstitialAsync(string? placement) => Task.FromResult(false);
}
