using Engine.UI.Graphics;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>A store price as the store words it (<see cref="StorePriceText"/>).</summary>
public abstract class BasePriceOfferContainerComponent : BaseOfferContainerComponent
{
    public Label? PriceText { get; set; }

    protected void PopulatePrice(string? storeProductId, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        Show();
        if ((PriceText ?? GetComponentInChildren<Label>(true)) is { } label && StorePriceText.For(label, storeProductId, liveOpsProcessDelegate) is { } text)
            label.Text = text;
    }
}
