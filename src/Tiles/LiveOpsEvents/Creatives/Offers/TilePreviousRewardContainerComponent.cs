using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Tiles.LiveOpsEvents.Creatives.Offers;

/// <summary>The plain amounts beside the raised ones of a more-value offer; hidden for every other offer.</summary>
public sealed class TilePreviousRewardContainerComponent : TileBaseRewardOfferContainerComponent
{
    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        if (ShowOnlyFor(offerContainerLayoutValue, SaleType.MoreValue))
            base.PopulateInternal(offerContainerLayoutValue, liveOpsProcessDelegate);
    }
}
