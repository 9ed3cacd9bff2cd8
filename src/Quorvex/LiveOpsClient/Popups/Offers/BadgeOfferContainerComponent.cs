/*
 * Shows the extra value of a more-value offer on a label and hides itself for other offers.
 */
using System.Globalization;
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>"+50%" on a more-value offer; hidden otherwise.</summary>
public sealed class BadgeOfferContainerComponent : BaseOfferContainerComponent
{
    public Label? PercentText { get; set; }

    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        if (!ShowOnlyFor(offerContainerLayoutValue, SaleType.MoreValue))
            return;
        // Percents is the whole amount, so 150 is written as "50%", with no sign added. Sale
        // cannot be null here, because ShowOnlyFor returned true only after checking it.
        if ((PercentText ?? GetComponentInChildren<Label>(true)) is { } label)
            label.Text = string.Format(CultureInfo.CurrentCulture, "{0}%", offerContainerLayoutValue!.Sale!.Percents - 100);
    }
}
