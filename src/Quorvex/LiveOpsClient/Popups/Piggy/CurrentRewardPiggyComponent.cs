/*
 * Writes the offer's currency and extra amount to the Label of its object, formatted for the
 * current culture.
 */
using System.Globalization;
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>What breaking the bank gives: the price's amount and the sale's extra amount.</summary>
public sealed class CurrentRewardPiggyComponent : BasePiggyOfferContainerComponent
{
    public Label? Text => GetComponent<Label>();

    protected override void PopulateInternal(PiggyOfferContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // A missing value, price or sale counts as 0, so the label is rewritten even for an empty
        // offer.
        if (Text is { } label)
            label.Text = (value?.Price?.Currency ?? 0).ToString(CultureInfo.CurrentCulture) + (value?.Sale?.ExtraAmount ?? 0).ToString(CultureInfo.CurrentCulture);
    }
}
