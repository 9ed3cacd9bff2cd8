using Engine.Scenes;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>One aspect of an offer (price, badge, rewards); the game derives its own parts from it too.</summary>
public abstract class BaseOfferContainerComponent : Behaviour
{
    public void Populate(OfferContainerLayoutValue? layoutOfferContainerValueElement, ILiveOpsProcessDelegate? liveOpsProcessDelegate) =>
        PopulateInternal(layoutOfferContainerValueElement, liveOpsProcessDelegate);

    public abstract void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate);

    protected void Show() => GameObject.SetActive(true);

    protected void Hide() => GameObject.SetActive(false);

    /// <summary>Shows this part for an offer of that sale and hides it for any other; answers whether it shows.</summary>
    protected bool ShowOnlyFor(OfferContainerLayoutValue? value, Catalog.SaleType saleType)
    {
        var shown = Is(value, saleType);
        GameObject.SetActive(shown);
        return shown;
    }

    /// <summary>A sale type without its sale counts as no sale.</summary>
    protected static bool Is(OfferContainerLayoutValue? value, Catalog.SaleType saleType) => value?.SaleType == saleType && value.Sale is not null;
}
