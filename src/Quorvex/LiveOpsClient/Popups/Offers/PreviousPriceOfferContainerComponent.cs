/*
 * Shows the offer's Price, not its CurrentPrice, when a price cut with its sale is present, and
 * hides itself otherwise.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>The price before a price cut.</summary>
public sealed class PreviousPriceOfferContainerComponent : BasePriceOfferContainerComponent
{
    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // Is returns false for a null offer, so the value can be used below.
        if (Is(offerContainerLayoutValue, SaleType.PriceCut))
            PopulatePrice(offerContainerLayoutValue!.Price?.StoreProductId, liveOpsProcessDelegate);
        else
            Hide();
    }
}
