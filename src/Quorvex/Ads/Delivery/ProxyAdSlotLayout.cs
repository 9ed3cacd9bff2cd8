namespace Quorvex.Ads.Delivery;

/// <summary>A fixed unit list owned by a provider (house ads, fake ads).</summary>
public sealed class ProxyAdSlotLayout(List<IAdUnit> adUnits, Action? reload = null) : IAdSlotLayout
{
    public List<IAdUnit> AdUnits { get; } = adUnits;

    public void Reload() => reload?.Invoke();
}
