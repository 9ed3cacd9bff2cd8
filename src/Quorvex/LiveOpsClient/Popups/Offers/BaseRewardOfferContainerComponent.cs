/*
 * Writes an offer's quantities into the reward views below it, pairing them by index. Derived
 * parts change the number through HandleRewardQuantity or decide first whether to show.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>The offer's amounts, one per reward view below it, in content order.</summary>
public abstract class BaseRewardOfferContainerComponent : BaseOfferContainerComponent
{
    public IReadOnlyList<RewardsItemComponent> RewardsItemComponents => GameObject.GetComponentsInChildren<RewardsItemComponent>(includeInactive: true);

    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        var views = RewardsItemComponents;
        var contents = offerContainerLayoutValue?.ItemProduct?.ItemContent ?? [];
        // The shorter side sets the limit: with three views and two contents, the third view keeps
        // its text. A missing offer gives no contents and leaves the views untouched.
        var count = Math.Min(views.Count, contents.Length);
        for (var i = 0; i < count; i++)
            views[i].Populate(HandleRewardQuantity(contents[i]?.Quantity ?? 0, offerContainerLayoutValue!));
    }

    protected virtual long HandleRewardQuantity(long quantity, OfferContainerLayoutValue offerContainerLayoutValue) => quantity;
}
