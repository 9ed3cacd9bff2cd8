/*
 * Connects a chain's layout value to the display below it: the display shows the offers, and a
 * purchase it reports comes back through a relay as this element's interaction.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups.Sequential;

/// <summary>A chain of offers handed to its display; each purchase becomes the element's interaction.</summary>
public sealed class SequentialOffersComponent : BaseLiveOpsPopupElementComponent<SequentialOffersManifest, SequentialOffersLayoutValue>
{
    public BaseSequentialOffersDisplay? SequentialOffersDisplay => GetComponentInChildren<BaseSequentialOffersDisplay>(true);

    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.SequentialOffers;

    protected override void PopulateInternal(SequentialOffersLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        var bought = new OfferBoughtLayoutInteractivity();
        bought.OnOfferBought += (_, _) => Interact();
        if (SequentialOffersDisplay is not { } display)
            return;
        // OfType drops null entries, and a missing list becomes an empty one. A missing position
        // is 0, and a larger one than int holds is capped before the cast.
        display.Populate([.. (value?.Offers ?? []).OfType<OfferContainerLayoutValue>()], (int)Math.Min(value?.CurrentOfferPosition ?? 0, int.MaxValue), bought, liveOpsProcessDelegate, time);
        // Has to follow Populate, which only stores what this call shows.
        display.HandleOffers();
    }
}
