namespace Quorvex.Ads.Delivery;

/// <summary>A slot's live units.</summary>
public interface IAdSlotLayout
{
    List<IAdUnit> AdUnits { get; }

    void Reload();
}
