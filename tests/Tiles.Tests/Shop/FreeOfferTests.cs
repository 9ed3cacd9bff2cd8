/*
 * Checks the rule for free offers on creatives built by hand, then hands an offer with no priced
 * elements to the shop while it is switched off. Made builds the creatives for both tests.
 */
using Harness;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;
using Tiles.App.Config.Sections;
using Tiles.LiveOpsEvents.Model;
using Tiles.Shop.Service;

namespace Tiles.Tests.Shop;

/// <summary>Which offer creatives count as free, and that the shop keeps a free one it could not sell if it were paid.</summary>
public sealed class FreeOfferTests
{
    /// <summary>
    /// An empty offer counts as free, a single real price among free ones makes it paid, and a
    /// Generic creative is not free even when its only price is.
    /// </summary>
    [Theory]
    [InlineData(ManifestCreativeType.Offer, new PriceType[0], true)]
    [InlineData(ManifestCreativeType.Offer, new[] { PriceType.Free, PriceType.Free }, true)]
    [InlineData(ManifestCreativeType.Offer, new[] { PriceType.Free, PriceType.PriceReal }, false)]
    [InlineData(ManifestCreativeType.Generic, new[] { PriceType.Free }, false)]
    [InlineData(ManifestCreativeType.Generic, new PriceType[0], false)]
    public void An_offer_is_free_when_none_of_its_offers_costs(ManifestCreativeType type, PriceType[] prices, bool free) =>
        Assert.Equal(free, Made(type, prices).IsFreeOffer());

    [Fact]
    public void An_offer_without_offers_stays_open_with_the_shop_switched_off()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        var closes = 0;
        var handled = harness.InRun(() =>
        {
            // Switched off before the creative is handed over, so the shop handles it in that
            // state.
            harness.Resolve<EconomyConfig>().ShopConfig.Enabled = false;
            var empty = Made(ManifestCreativeType.Offer, []);
            empty.Closed += (_, _) => closes++;
            return harness.Resolve<TileShop>().HandleCreative(empty);
        });
        harness.Until(() => handled.IsCompleted, "the shop to handle the offer", 60);
        // IsCompleted also holds for a failed or cancelled task, so success is checked apart from
        // it.
        Assert.True(handled.IsCompletedSuccessfully);
        // Handling must leave the creative open, so its Closed event may not have been raised even
        // once.
        Assert.Equal(0, closes);
    }

    /// <summary>
    /// Each price becomes one offer container in the layout: Free and PriceReal give two, an empty
    /// array gives a layout with none.
    /// </summary>
    private static Creative Made(ManifestCreativeType type, PriceType[] prices) => new(
        new CreativeModel
        {
            Id = 7,
            InternalName = "Offer",
            CreativeType = type,
            Layout = [.. prices.Select(p => new ElementLayout<OfferContainerLayoutValue> { Type = "offer_container", Value = new OfferContainerLayoutValue { PriceType = p } })],
        },
        null, null, new EngineLiveOpsLogger(false), new LayoutInteractivityComposite([]), new LiveOpsTime());
}
