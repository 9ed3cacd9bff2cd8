using Engine.UI.Widgets;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>The buy button; for an offer paid by watching an ad it is usable only while an ad is ready.</summary>
public sealed class ButtonOfferContainerComponent : BaseOfferContainerComponent
{
    private Button? button;
    private bool ads;
    private ILiveOpsProcessDelegate? liveOpsProcessDelegate;

    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        button = GetComponent<Button>();
        this.liveOpsProcessDelegate = liveOpsProcessDelegate;
        ads = offerContainerLayoutValue?.PriceType == PriceType.Ads;
    }

    protected override void Update()
    {
        if (ads && button is not null)
            button.Interactable = liveOpsProcessDelegate?.HasCachedRewardedVideo ?? false;
    }
}
