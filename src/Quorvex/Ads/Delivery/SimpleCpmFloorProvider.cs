namespace Quorvex.Ads.Delivery;

/// <summary>A floor from a callback, read at every request (house ads).</summary>
public sealed class SimpleCpmFloorProvider(Func<float> cpmFloor, IAdUnit adUnit) : CpmFloorProvider(adUnit)
{
    public override float CpmFloor => cpmFloor();
}
