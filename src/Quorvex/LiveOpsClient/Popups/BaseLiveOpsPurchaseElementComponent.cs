using Engine.Tasks;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>
/// An element that sells its layout entry: its parts show the entry, the buy tap purchases it, and a successful
/// purchase becomes the element's interaction.
/// </summary>
public abstract class BaseLiveOpsPurchaseElementComponent<TManifest, TValue> : BaseLiveOpsPopupElementComponent<TManifest, TValue>
    where TManifest : BaseElementManifest, new()
    where TValue : ShopItem
{
    private TValue? shownValue;
    private ILiveOpsProcessDelegate? processDelegate;

    public void OnBuyOfferUI() => BuyAsync().Forget(PurchaseLogName);

    /// <summary>What a purchase that throws is logged as.</summary>
    protected abstract string PurchaseLogName { get; }

    protected sealed override void PopulateInternal(TValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        shownValue = value;
        processDelegate = liveOpsProcessDelegate;
        PopulateParts(value, liveOpsProcessDelegate);
    }

    /// <summary>Hands the entry to the parts below this element.</summary>
    protected abstract void PopulateParts(TValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate);

    private async Task BuyAsync()
    {
        if (shownValue is null || processDelegate is null)
            return;
        if (await processDelegate.MakePurchase(shownValue))
            Interact();
    }
}
