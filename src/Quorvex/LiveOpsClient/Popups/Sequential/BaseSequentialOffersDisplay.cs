/*
 * Holds a chain's offers, its position and the context its cards need. Populate only stores them;
 * HandleOffers has to follow, where a subclass picks the offers to show and binds each to a card
 * through PopulateOffer.
 */
using Engine.Scenes;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Sequential;

/// <summary>Chooses which offers of a chain to show around the current position.</summary>
public abstract class BaseSequentialOffersDisplay : Behaviour
{
    public OfferBoughtLayoutInteractivity? LayoutInteractivity { get; private set; }

    public ILiveOpsProcessDelegate? LiveOpsProcessDelegate { get; private set; }

    public ITime? Time { get; private set; }

    public IReadOnlyList<OfferContainerLayoutValue> Offers { get; private set; } = [];

    /// <summary>
    /// Kept as given, without a range check; the strip display wraps it by the number of offers.
    /// </summary>
    public int CurrentPosition { get; private set; }

    public abstract void HandleOffers();

    public void Populate(IReadOnlyList<OfferContainerLayoutValue> offers, int currentPosition, OfferBoughtLayoutInteractivity layoutInteractivity,
        ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        Offers = offers;
        CurrentPosition = currentPosition;
        LayoutInteractivity = layoutInteractivity;
        LiveOpsProcessDelegate = liveOpsProcessDelegate;
        Time = time;
    }

    /// <summary>
    /// Needs an earlier Populate: until then LayoutInteractivity and Time are null, which the
    /// null-forgiving marks hide.
    /// </summary>
    protected void PopulateOffer(BaseSequentialOfferComponent sequentialOfferComponent, OfferContainerLayoutValue offer) =>
        sequentialOfferComponent.Populate(offer, LayoutInteractivity!, LiveOpsProcessDelegate, Time!);
}
