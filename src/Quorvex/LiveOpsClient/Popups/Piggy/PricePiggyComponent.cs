using System.Globalization;
using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Popups.Offers;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>The break offer's price as the store words it, with its currency; the served number while the store has no price for it.</summary>
public sealed class PricePiggyComponent : BasePiggyOfferContainerComponent
{
    public Label? Text => GetComponent<Label>();

    protected override void PopulateInternal(PiggyOfferContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        if (Text is { } label)
            label.Text = StorePriceText.For(label, value?.Price?.StoreProductId, liveOpsProcessDelegate) is { Length: > 0 } price
                ? price
                : (value?.Price?.Currency ?? 0).ToString(CultureInfo.CurrentCulture);
    }
}
