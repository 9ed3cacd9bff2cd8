namespace Tiles.Interim;

/// <summary>The game's face of the ad manager; until the ads land no interstitial is shown.</summary>
public class TileGameAdManager
{
    /// <summary>Raised with true when an ad starts showing and false when it has ended.</summary>
    public event Action<bool>? IsShowingAdChanged;

    protected void RaiseIsShowingAdChanged(bool showing) => IsShowingAdChanged?.Invoke(showing);

    public virtual Task<bool> ShowInterstitialAsync(string? placement) => Task.FromResult(false);
}
