/*
 * Shows the unraised quantities of a more-value offer by keeping the base HandleRewardQuantity, so
 * 5 stays 5 whatever the percentage.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>The plain amounts beside a more-value offer's bigger ones; hidden otherwise.</summary>
public sealed class PreviousRewardOfferContainerComponent : BaseRewardOfferContainerComponent
{
    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // For other offers the part is hidden and its views are not refilled.
        if (ShowOnlyFor(offerContainerLayoutValue, SaleType.MoreValue))
            base.PopulateInternal(offerContainerLayoutValue, liveOpsProcessDelegate);
    }
}
