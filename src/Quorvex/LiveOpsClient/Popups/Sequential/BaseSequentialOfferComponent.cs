/*
 * Binds one offer to the offer element below it and passes that element's purchase on to the
 * card's subscribers and to the chain. A display calls Populate, then EnableOffer or DisableOffer,
 * with which subclasses set the look.
 */
using Engine.Scenes;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;
using Quorvex.LiveOpsClient.Popups.Offers;

namespace Quorvex.LiveOpsClient.Popups.Sequential;

/// <summary>One offer of a chain, shown by the offer element below it; its purchase is reported to the chain.</summary>
public abstract class BaseSequentialOfferComponent : Behaviour
{
    private OfferBoughtLayoutInteractivity? layoutInteractivity;

    public event Action<object, BaseSequentialOfferComponent>? OnOfferBought;

    public LiveOpsOfferContainerPopupComponent? LiveOpsOfferContainerPopupComponent => GetComponentInChildren<LiveOpsOfferContainerPopupComponent>(true);

    public OfferContainerLayoutValue? Offer { get; private set; }

    public abstract void EnableOffer();

    public abstract void DisableOffer();

    public void Populate(OfferContainerLayoutValue offer, OfferBoughtLayoutInteractivity layoutInteractivity, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        this.layoutInteractivity = layoutInteractivity;
        // A new relay for each Populate sits between the element and the chain, so a purchase can
        // be reported together with the card it came from.
        var own = new OfferBoughtLayoutInteractivity();
        own.OnOfferBought += (_, _) => Bought();
        Offer = offer;
        LiveOpsOfferContainerPopupComponent?.Populate(new ElementLayout<OfferContainerLayoutValue> { Value = offer }, own, liveOpsProcessDelegate, time);
    }

    private void Bought()
    {
        OnOfferBought?.Invoke(this, this);
        // The type has to be OfferContainer, as OfferBoughtLayoutInteractivity ignores the others.
        // Subscribers have run by now and may have refilled this card.
        layoutInteractivity?.Interact(null, ElementTypeManifest.OfferContainer);
    }
}
