/*
 * Writes the price's currency amount to the Label of its object, formatted for the current
 * culture.
 */
using System.Globalization;
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

public sealed class PricePiggyComponent : BasePiggyOfferContainerComponent
{
    public Label? Text => GetComponent<Label>();

    protected override void PopulateInternal(PiggyOfferContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // A missing value or price shows as 0 instead of leaving the previous text.
        if (Text is { } label)
            label.Text = (value?.Price?.Currency ?? 0).ToString(CultureInfo.CurrentCulture);
    }
}
