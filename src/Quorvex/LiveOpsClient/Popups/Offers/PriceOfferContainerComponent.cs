/*
 * Shows the store price of the offer's CurrentPrice when it is paid with real money, and hides
 * itself for other price types or a missing offer.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

public sealed class PriceOfferContainerComponent : BasePriceOfferContainerComponent
{
    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        if (offerContainerLayoutValue?.PriceType == PriceType.PriceReal)
            PopulatePrice(offerContainerLayoutValue.CurrentPrice?.StoreProductId, liveOpsProcessDelegate);
        else
            Hide();
    }
}
