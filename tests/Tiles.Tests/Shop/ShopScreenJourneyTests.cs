/*
 * Drives the shop screen through the full app: each test boots its own harness, reaches home,
 * opens the shop and then clicks, buys or edits the backend's answers. Screen state is read
 * through InRun, and animations are waited out with Until or StepSeconds before anything is
 * asserted. The helpers at the end turn a bundle's texts and deal label, and the spacing of the
 * rows, into plain values to compare.
 */
using System.Globalization;
using Engine.Localization;
using Harness;
using Tiles.Economy.CoinBar;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Shop.Screen;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Shop;

/// <summary>The shop's shelves as the player sees them, a bundle paid by watching a video, and a one-time pack once bought.</summary>
public sealed class ShopScreenJourneyTests
{
    /// <summary>
    /// A missing item or text reads as null, so a comparison with the expected string fails without
    /// an exception.
    /// </summary>
    private static string? Text(AppHarness harness, ShopIconTextItem? item) => harness.InRun(() => item?.TextItem?.Text);

    /// <summary>
    /// The previous value counts only while its container is active. A text left in a hidden
    /// container reads as null, just as the player would not see it.
    /// </summary>
    private static string? Old(AppHarness harness, ShopIconTextItem? item) =>
        harness.InRun(() => item?.OldPriceContainer is { ActiveSelf: true } ? item.PreviousValue?.Text : null);

    [Fact]
    public void Three_bundles_show_first_five_after_show_more_with_their_price_cut_and_more_value()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        var shop = ShopJourney.OpenShop(harness);
        Assert.Equal(["101", "102", "103"], harness.InRun(() => shop.Bundles.Select(b => b.ProductId).ToList()));
        Assert.True(harness.InRun(() => shop.ShowMoreButton!.ActiveInHierarchy));

        var cut = ShopJourney.Bundle(harness, shop, "102");
        Assert.Equal("$4.99", Text(harness, harness.InRun(() => cut.PriceValue)));
        Assert.Equal("$9.99", Old(harness, harness.InRun(() => cut.PriceValue)));
        // From $9.99 down to $4.99 is a cut of half, which the label carries as the parameter 50.
        Assert.Equal(("shop/price_cut", "50"), PriceCutTerm(harness, cut));
        // A label key of the item's own wins over the sale's label.
        Assert.Equal("shop/label/most_popular", PriceCutTerm(harness, ShopJourney.Bundle(harness, shop, "103")).Term);

        harness.Click(harness.InRun(() => shop.ShowMoreButton!));
        // The first three bundles stay in the list after the click and are only hidden with their
        // container. That makes 3 + 5 = 8 entries, of which five are active.
        harness.Until(() => shop.Bundles.Count == 8, "the long list", 300);
        Assert.False(harness.InRun(() => shop.CollapsedProductsContainer!.GameObject.ActiveSelf));
        Assert.Equal(5, harness.InRun(() => shop.Bundles.Count(b => b.GameObject.ActiveInHierarchy)));
        var more = ShopJourney.Bundle(harness, shop, "203");
        // The expected number is formatted with the current culture, so the group separator
        // matches on a machine that writes 1,500 as well as on one that writes 1.500.
        Assert.Equal(1500.ToString("N0", CultureInfo.CurrentCulture), Text(harness, harness.InRun(() => more.CoinValue)));
        Assert.Equal(1000.ToString("N0", CultureInfo.CurrentCulture), Old(harness, harness.InRun(() => more.CoinValue)));
        Assert.Equal("3", Text(harness, harness.InRun(() => more.UndoValue)));
        // 1500 coins in place of 1000 is 50 percent more, hence the parameter 50.
        Assert.Equal(("shop/more_value", "50"), PriceCutTerm(harness, more));
        Assert.True(harness.InRun(() => ShopJourney.Bundle(harness, shop, "201").ButtonWatchAd!.ActiveSelf));
    }

    [Fact]
    public void A_video_bundle_pays_only_after_a_finished_video_and_tells_the_server_nothing()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        var before = ShopJourney.Coins(harness);
        var shop = ShopJourney.OpenShop(harness);
        harness.Click(harness.InRun(() => shop.ShowMoreButton!));
        harness.Until(() => shop.Bundles.Count == 8, "the long list", 300);
        Journey.WaitForVideo(harness);
        harness.StepSeconds(0.5);
        // Counted only now, so that consume requests from the start-up do not count against the
        // video bundle.
        var consumes = harness.Backend.Requests.Count(r => r.Path == "/api/v4/rewards/consume");

        // A video left before its end pays nothing and shows no reward screen.
        harness.Click(harness.InRun(() => ShopJourney.Bundle(harness, shop, "201").ButtonWatchAd!));
        harness.Click(harness.WaitForButton("Skip"));
        harness.Until(() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing is null, "the video to close", 300);
        // Leaves a wrong payment or a late reward screen time to appear before the checks that
        // there is none.
        harness.StepSeconds(1);
        Assert.Null(harness.Find<ShopAdRewardsScreen>());
        Assert.Equal(before, ShopJourney.Coins(harness));
        Journey.WaitForVideo(harness);
        harness.StepSeconds(0.5);

        harness.Click(harness.InRun(() => ShopJourney.Bundle(harness, shop, "201").ButtonWatchAd!));
        harness.Until(() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing is not null, "the video to show", 300);
        // The video is on screen but not finished, so the balance must not have moved yet.
        Assert.Equal(before, ShopJourney.Coins(harness));
        Journey.WatchVideo(harness);
        harness.WaitFor<ShopAdRewardsScreen>(maxFrames: 300);
        // The coins are already in the balance while the reward screen is still open. The same sum
        // is checked again after it closes, to show that closing does not pay a second time.
        Assert.Equal(before + 50, ShopJourney.Coins(harness));
        harness.Until(() => harness.Find<ShopAdRewardsScreen>() is null, "the reward screen to close", 600);
        harness.StepSeconds(3);
        Assert.Equal(consumes, harness.Backend.Requests.Count(r => r.Path == "/api/v4/rewards/consume"));
        Assert.Equal(before + 50, ShopJourney.Coins(harness));
    }

    [Fact]
    public void A_bought_starter_pack_leaves_the_open_shop_and_the_rows_that_stay_close_up_without_gaps()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        var shop = ShopJourney.OpenShop(harness);
        AssertRowsCloseUp(harness, shop, 3);

        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "103"));
        harness.WaitFor<ShopPurchaseWaitScreen>();
        ShopJourney.AnswerStore(harness, "Pay");
        harness.WaitFor<ShopPurchase>(maxFrames: 600);
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        // Waits out the time the sold row takes to leave plus the glide of the others, with 0.2
        // seconds to spare. Measured earlier, the rows could still be moving.
        harness.StepSeconds(TileShopScreen.SoldOutLeaveSeconds + ShopBoardFit.GlideSeconds + 0.2);

        Assert.Same(shop, harness.Find<TileShopScreen>());
        Assert.Equal(["101", "102"], harness.InRun(() => shop.Bundles.Select(b => b.ProductId).ToList()));
        // Bundles is the screen's own list. Searching the object tree as well catches a row that
        // was dropped from the list but left on the board.
        Assert.DoesNotContain("103", harness.InRun(() => shop.GameObject.GetComponentsInChildren<ShopBundle>().Select(b => b.ProductId).ToList()));
        AssertRowsCloseUp(harness, shop, 2);
    }

    [Fact]
    public void A_section_the_server_drops_while_the_shop_is_open_stays_on_the_open_shop()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        var shop = ShopJourney.OpenShop(harness);
        // The catalogue has been asked for before this point, so the wait below needs this count
        // to recognise a new request.
        var catalogs = harness.Backend.Requests.Count(r => r.Path == "/api/v1/catalog");

        // The edit comes before ForceReinit, so the catalogue fetched next already lacks the
        // section.
        harness.Backend.EditLiveOpsFixtures((name, fixture) =>
        {
            if (name == "catalog.json")
                (fixture["sections"] as Newtonsoft.Json.Linq.JObject)?.Remove(TileShopScreen.ShopProductsCollapsedSectionKey);
        });
        harness.Do(() => Quorvex.Sdk.SDK.GameServer.ForceReinit());
        harness.Until(() => harness.Backend.Requests.Count(r => r.Path == "/api/v1/catalog") > catalogs, "the catalogue to be asked again", 60 * 10);
        // Lasts longer than a sold row needs to leave and the rest to glide, so a section wrongly
        // removed would be gone by the time of the checks.
        harness.StepSeconds(TileShopScreen.SoldOutLeaveSeconds + ShopBoardFit.GlideSeconds + 1);

        // The same instance must still be showing, which rules out a shop that was closed and
        // opened anew.
        Assert.Same(shop, harness.Find<TileShopScreen>());
        Assert.Equal(["101", "102", "103"], harness.InRun(() => shop.Bundles.Select(b => b.ProductId).ToList()));
        Assert.Equal(3, harness.InRun(() => shop.GameObject.GetComponentsInChildren<ShopBundle>().Count(b => b.GameObject.ActiveInHierarchy)));
        AssertRowsCloseUp(harness, shop, 3);
    }

    /// <summary>The coin bar, each row and the show-more button follow one another a row's gap apart, with no wide band between.</summary>
    private static void AssertRowsCloseUp(AppHarness harness, TileShopScreen shop, int rows)
    {
        var (gaps, perUnit) = harness.InRun(() =>
        {
            var bar = shop.GameObject.GetComponentsInChildren<CoinsBalanceBar>().Single().RectTransform.WorldRect;
            // Sorted by top edge, highest first, because y grows upwards and the list order need
            // not be the order on screen.
            var shown = shop.Bundles.Select(b => ((Engine.UI.RectTransform)b.Transform).WorldRect).OrderByDescending(r => r.YMax).ToList();
            var more = ((Engine.UI.RectTransform)shop.ShowMoreButton!.Transform).WorldRect;
            var edges = new List<(float Top, float Bottom)> { (bar.YMax, bar.YMin) };
            edges.AddRange(shown.Select(r => (r.YMax, r.YMin)));
            edges.Add((more.YMax, more.YMin));
            // Pairs each edge with the one below it: the bar, three rows and the button make five
            // edges and four gaps. The bar's height over 90 gives the world size of one unit, so
            // the limit does not depend on the screen's scale. With a bar 45 high a unit is 0.5,
            // and a gap of 30 is the widest allowed. Overlapping items give a negative gap and
            // fail too.
            return (edges.Zip(edges.Skip(1), (above, below) => above.Bottom - below.Top).ToList(), bar.Height / 90f);
        });
        Assert.Equal(rows + 1, gaps.Count);
        Assert.All(gaps, gap => Assert.InRange(gap / perUnit, 0f, 60f));
    }

    /// <summary>
    /// The term is null while the label's container is hidden, but the parameter is returned either
    /// way. It is null when the label has no LocalizationParams or no value under ParamName.
    /// </summary>
    private static (string? Term, string? Param) PriceCutTerm(AppHarness harness, ShopBundle bundle) => harness.InRun(() =>
    {
        var label = bundle.DealLabelLocalize!;
        var term = label.GameObject.GetComponent<Localize>()?.Term;
        var param = label.GameObject.GetComponent<LocalizationParams>()?.Values.GetValueOrDefault(ShopBundle.ParamName);
        return (bundle.DealLabelContainer!.ActiveSelf ? term : null, param);
    });
}
