using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;

namespace Tiles.LiveOpsEvents.Model;

/// <summary>
/// Questions about a live-ops creative, for the shop's handling of an arriving offer (a paid offer it cannot sell is
/// closed, a free one is kept).
/// </summary>
public static class CreativeExtensions
{
    /// <summary>An offer whose every item is free; an offer with no items counts as free.</summary>
    public static bool IsFreeOffer(this Creative creative) =>
        creative.CreativeType == ManifestCreativeType.Offer && creative.GetOffers().All(o => o.PriceType == PriceType.Free);
}
