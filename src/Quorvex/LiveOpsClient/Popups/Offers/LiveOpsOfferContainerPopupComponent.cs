using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>An offer of the layout: its parts show it, and a successful purchase becomes the element's interaction.</summary>
public sealed class LiveOpsOfferContainerPopupComponent : BaseLiveOpsPurchaseElementComponent<OfferContainerManifest, OfferContainerLayoutValue>
{
    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.OfferContainer;

    /// <summary>The parts below this offer (and not below a nested one), set by the template's tree.</summary>
    public IReadOnlyList<BaseOfferContainerComponent> OfferContainerComponents =>
        [.. GameObject.GetComponentsInChildren<BaseOfferContainerComponent>(includeInactive: true)
            .Where(c => ReferenceEquals(c.GameObject.GetComponentInParent<LiveOpsOfferContainerPopupComponent>(includeInactive: true), this))];

    protected override string PurchaseLogName => "[QVXLiveOps][Popup] purchase";

    protected override void PopulateParts(OfferContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        foreach (var part in OfferContainerComponents)
        {
            if (!part.IsDestroyed)
                part.Populate(value, liveOpsProcessDelegate);
        }
    }
}
