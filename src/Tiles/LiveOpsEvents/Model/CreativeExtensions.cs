using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;

namespace Tiles.LiveOpsEvents.Model;

public static class CreativeExtensions
{
    /// <summary>An offer whose every item is free; an offer with no items counts as free.</summary>
    public static bool IsFreeOffer(this Creative creative) =>
        creative.CreativeType == ManifestCreativeType.Offer && creative.GetOffers().All(o => o.PriceType == PriceType.Free);
}
