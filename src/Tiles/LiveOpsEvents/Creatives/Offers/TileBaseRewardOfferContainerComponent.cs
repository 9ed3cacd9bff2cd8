using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Popups.Offers;

namespace Tiles.LiveOpsEvents.Creatives.Offers;

/// <summary>
/// The offer's amounts matched by reward type: each view below shows the first content of its type and hides
/// without one, so a template may list more types than one offer carries.
/// </summary>
public abstract class TileBaseRewardOfferContainerComponent : BaseOfferContainerComponent
{
    public IReadOnlyList<TileRewardsItemComponent> RewardsItemComponents => GameObject.GetComponentsInChildren<TileRewardsItemComponent>(includeInactive: true);

    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        var contents = offerContainerLayoutValue?.ItemProduct?.ItemContent ?? [];
        foreach (var view in RewardsItemComponents)
        {
            var content = contents.FirstOrDefault(c => c is not null && string.Equals(c.ItemType, view.RewardType, StringComparison.Ordinal));
            if (content is null)
            {
                view.Hide();
                continue;
            }
            view.Show();
            view.Populate(HandleRewardQuantity(content.Quantity, offerContainerLayoutValue!));
        }
    }

    public virtual long HandleRewardQuantity(long quantity, OfferContainerLayoutValue offerContainerLayoutValue) => quantity;
}
