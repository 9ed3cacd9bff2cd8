/*
 * Works out how far the current store price lies under the regular one and writes the percentage
 * into the localized text. PopulateInternal checks the sale type and label, Percent fetches both
 * prices through the process delegate, and a result of zero or less hides the object.
 */
using Engine.Localization;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Popups.Offers;
using Tiles.Economy.Prices;

namespace Tiles.LiveOpsEvents.Creatives.Offers;

/// <summary>
/// "-N%" on an unlabelled price-cut offer, from the store's two prices; hidden when the store cannot price both or
/// the cut rounds to nothing.
/// </summary>
public sealed class TilePriceCutOfferContainerComponent : BaseOfferContainerComponent
{
    public const string PercentParameter = "Param0";
    public const string NoLabel = "none";

    public LocalizationParams? PriceCutLocalize => GetComponentInChildren<LocalizationParams>(true);

    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // The label is read only once the sale type has matched. The comparison is case-sensitive,
        // and a null label counts as a mismatch, giving 0.
        var percent = Is(offerContainerLayoutValue, SaleType.PriceCut) && string.Equals(offerContainerLayoutValue!.Label, NoLabel, StringComparison.Ordinal)
            ? Percent(offerContainerLayoutValue, liveOpsProcessDelegate)
            : 0;
        if (percent <= 0)
        {
            Hide();
            return;
        }
        Show();
        PriceCutLocalize?.SetParameterValue(PercentParameter, percent.ToString(CultureInfo.InvariantCulture));
    }

    private static int Percent(OfferContainerLayoutValue offer, ILiveOpsProcessDelegate? processDelegate)
    {
        // The argument order matters below: current price first, regular price second.
        var current = Price(offer.CurrentPrice?.StoreProductId, processDelegate);
        var regular = Price(offer.Price?.StoreProductId, processDelegate);
        return PriceCutPercent.Of((float)current, (float)regular);
    }

    /// <summary>
    /// A missing id, delegate or metadata comes back as 0, so Percent has two numbers to work with.
    /// </summary>
    private static decimal Price(string? storeProductId, ILiveOpsProcessDelegate? processDelegate) =>
        storeProductId is null ? 0 : processDelegate?.GetStoreProductMetadata(storeProductId)?.LocalizedPrice ?? 0;
}
