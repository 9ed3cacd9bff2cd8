namespace Quorvex.Ads.Delivery;

/// <summary>Computes a unit's floor at request time and learns from the outcome; -1 means no floor.</summary>
public class CpmFloorProvider(IAdUnit adUnit)
{
    public float BaseCpmFloor { get; set; } = -1;

    public virtual float CpmFloor => -1;

    public IAdUnit AdUnit { get; } = adUnit;

    public virtual void OnLoaded()
    {
    }

    public virtual void OnFailedToLoad()
    {
    }
}
