using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;

namespace Quorvex.LiveOpsClient.Popups.Offers;

/// <summary>The amounts as bought: a more-value offer gives its percentage of each (5 at 150 % gives 8).</summary>
public sealed class RewardOfferContainerComponent : BaseRewardOfferContainerComponent
{
    protected override long HandleRewardQuantity(long quantity, OfferContainerLayoutValue offerContainerLayoutValue) =>
        Is(offerContainerLayoutValue, SaleType.MoreValue)
            ? (long)Math.Round((float)(quantity * offerContainerLayoutValue.Sale!.Percents) / 100f, MidpointRounding.ToEven)
            : quantity;
}
