/*
 * Passes the offer's layout value to the part components below it, while the inherited purchase
 * element deals with the buying.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>The piggy bank's break offer: its parts show it, and a successful purchase becomes the element's interaction.</summary>
public sealed class PiggyOfferContainerComponent : BaseLiveOpsPurchaseElementComponent<PiggyOfferContainerManifest, PiggyOfferContainerLayoutValue>
{
    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.PiggyOfferContainer;

    /// <summary>
    /// Searched anew at each read, so parts added later are found too; inactive objects are
    /// included so that they also get the new offer.
    /// </summary>
    public IReadOnlyList<BasePiggyOfferContainerComponent> PiggyOfferContainerComponents =>
        GameObject.GetComponentsInChildren<BasePiggyOfferContainerComponent>(includeInactive: true);

    protected override string PurchaseLogName => "[QVXLiveOps][Popup] piggy purchase";

    /// <summary>
    /// A null value is passed on as it is; the parts choose their own fallback, such as 0 for a
    /// price.
    /// </summary>
    protected override void PopulateParts(PiggyOfferContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        foreach (var part in PiggyOfferContainerComponents)
            part.Populate(value, liveOpsProcessDelegate);
    }
}
