using Engine.Tasks;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups.Piggy;

/// <summary>The piggy bank's break offer: its parts show it, and a successful purchase becomes the element's interaction.</summary>
public sealed class PiggyOfferContainerComponent : BaseLiveOpsPopupElementComponent<PiggyOfferContainerManifest, PiggyOfferContainerLayoutValue>
{
    private ILiveOpsProcessDelegate? liveOpsProcessDelegate;
    private PiggyOfferContainerLayoutValue? piggyOfferContainerLayoutValue;

    public override ElementTypeManifest ElementTypeManifest => ElementTypeManifest.PiggyOfferContainer;

    public IReadOnlyList<BasePiggyOfferContainerComponent> PiggyOfferContainerComponents =>
        GameObject.GetComponentsInChildren<BasePiggyOfferContainerComponent>(includeInactive: true);

    public void OnBuyOfferUI() => BuyAsync().Forget("[QVXLiveOps][Popup] piggy purchase");

    protected override void PopulateInternal(PiggyOfferContainerLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        piggyOfferContainerLayoutValue = value;
        this.liveOpsProcessDelegate = liveOpsProcessDelegate;
        foreach (var part in PiggyOfferContainerComponents)
            part.Populate(value, liveOpsProcessDelegate);
    }

    private async Task BuyAsync()
    {
        if (piggyOfferContainerLayoutValue is null || liveOpsProcessDelegate is null)
            return;
        if (await liveOpsProcessDelegate.MakePurchase(piggyOfferContainerLayoutValue))
            Interact();
    }
}
