using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;

namespace Tiles.LiveOpsEvents.Creatives.Offers;

/// <summary>The amounts as bought: a more-value offer gives its percentage of each (5 at 50 % gives 2, halves to even).</summary>
public sealed class TileRewardOfferContainerComponent : TileBaseRewardOfferContainerComponent
{
    public override long HandleRewardQuantity(long quantity, OfferContainerLayoutValue offerContainerLayoutValue) =>
        Is(offerContainerLayoutValue, SaleType.MoreValue)
            ? (int)MathF.Round((float)(quantity * offerContainerLayoutValue.Sale!.Percents) / 100f, MidpointRounding.ToEven)
            : quantity;
}
