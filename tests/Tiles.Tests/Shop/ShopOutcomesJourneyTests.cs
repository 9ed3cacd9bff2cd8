using Engine.Hosting;
using Harness;
using StandIns.Backend;
using Tiles.Screens.Home;
using Tiles.Shop.Purchases;
using Tiles.Shop.Screen;
using Tiles.Startup;

namespace Tiles.Tests.Shop;

/// <summary>What the player sees when a purchase does not go through, or the shop cannot open.</summary>
public sealed class ShopOutcomesJourneyTests
{
    /// <summary>
    /// Revoke and Intent are matched against the backend's request log. A purchase that took out an
    /// intent but was not paid has to show a revoke as well.
    /// </summary>
    private const string Revoke = "/api/v4/payments/revoke";
    private const string Intent = "/api/v4/payments/signed_intent";

    private static ShopErrorPopup? Popup(AppHarness harness) => harness.Find<ShopErrorPopup>();

    /// <summary>
    /// Null when no popup is up and also when the popup has no intent, so waiting for a name covers
    /// both the popup's arrival and its kind.
    /// </summary>
    private static string? PopupName(AppHarness harness) => harness.InRun(() => Popup(harness)?.Intent?.ErrorScreenName);

    [Fact]
    public void A_cancelled_payment_revokes_its_intent_quietly_and_a_declined_one_says_the_purchase_failed()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        var before = ShopJourney.Coins(harness);
        var shop = ShopJourney.OpenShop(harness);

        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        ShopJourney.AnswerStore(harness, "Cancel");
        harness.Until(() => harness.Find<ShopPurchaseWaitScreen>() is null, "the wait screen to close", 300);
        // A second more gives a popup or a repeated revoke time to appear before the checks that
        // there is none.
        harness.StepSeconds(1);
        Assert.Single(harness.Backend.Requests, r => r.Path == Revoke);
        Assert.Null(Popup(harness));

        // The same bundle is bought again in the same session, which also shows that the cancelled
        // payment left the shop able to sell.
        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        ShopJourney.AnswerStore(harness, "Decline");
        harness.Until(() => PopupName(harness) == ShopErrorPopupIntent.PurchaseFailed, "the purchase-failed popup", 300);
        // Two in total: one from the cancelled payment above and one from this declined one.
        Assert.Equal(2, harness.Backend.Requests.Count(r => r.Path == Revoke));
        harness.Click(harness.WaitForButton("OkButton"));
        // The wait screen beneath the popup closes once it is on top again.
        harness.Until(() => Popup(harness) is null && harness.Find<ShopPurchaseWaitScreen>() is null, "the popup and the wait screen to close", 300);
        Assert.NotNull(harness.Find<TileShopScreen>());
        Assert.Equal(before, ShopJourney.Coins(harness));
    }

    [Fact]
    public void A_duplicate_intent_is_revoked_once_and_the_store_is_never_asked()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        var shop = ShopJourney.OpenShop(harness);
        // Only the first intent request is refused, with code 4103. The fault has to be set before
        // the purchase, which sends that request.
        harness.Backend.SetFault(Intent, BackendFault.Refuse(4103, "Duplicate intent") with { Times = 1 });

        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        harness.Until(() => PopupName(harness) == ShopErrorPopupIntent.PurchaseFailed, "the purchase-failed popup", 300);
        harness.StepSeconds(1);
        // Single catches both a missing revoke and a second one, which the extra second above
        // gives time to arrive.
        Assert.Single(harness.Backend.Requests, r => r.Path == Revoke);
        Assert.DoesNotContain(ShopJourney.Store(harness).Record, r => r.StartsWith("Dialog", StringComparison.Ordinal));
        harness.Click(harness.WaitForButton("OkButton"));
        harness.Until(() => Popup(harness) is null && harness.Find<ShopPurchaseWaitScreen>() is null, "the popup and the wait screen to close", 300);
        Assert.NotNull(harness.Find<TileShopScreen>());
    }

    /// <summary>The catalogue as served, with its first bundle's product id made into no number.</summary>
    private static string CatalogueWithTextualProductId()
    {
        // Starts from the catalogue file the backend serves, so the rest of the shop stays valid
        // and only the one product id is wrong.
        var catalogue = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "backend", "liveops", "catalog.json")));
        catalogue["sections"]!["collapsed_view"]!["items"]![0]!["product_id"] = "coins-101";
        // The file holds the bare catalogue, so it is wrapped in a "catalog" property to form the
        // whole answer.
        return new Newtonsoft.Json.Linq.JObject { ["catalog"] = catalogue }.ToString();
    }

    /// <summary>
    /// The counts show where each purchase stops. With the store down the intent has already been
    /// fetched, so it must be revoked: 1 and 1. With a textual id the purchase ends before an
    /// intent is asked for, so there is nothing to revoke: 0 and 0.
    /// </summary>
    public static TheoryData<string, int, int> PurchasesThatCannotStart => new()
    {
        // what is wrong, intents sent, revokes sent
        { "the store has not started", 1, 1 },
        { "the product id is no number", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(PurchasesThatCannotStart))]
    public void A_purchase_that_cannot_reach_the_store_says_it_failed_instead_of_waiting_for_ever(string what, int intents, int revokes)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var store = ShopJourney.Store(harness);
        // The case is chosen by its text, so the string here and the one in the data above must
        // stay identical. Any other text takes the catalogue path.
        var storeStops = what == "the store has not started";
        if (!storeStops)
        {
            // Set before the player reaches home and opens the shop, so the shelf is built from
            // the altered catalogue.
            harness.Backend.SetFault("/api/v1/catalog", BackendFault.Answer(200, CatalogueWithTextualProductId()));
            harness.ExpectError("is not a number");
        }
        ShopJourney.IntoHome(harness);
        var before = ShopJourney.Coins(harness);
        var shop = ShopJourney.OpenShop(harness);
        // Taken by position and not by id, because in one of the cases the first bundle no longer
        // has the id "101".
        var bundle = harness.InRun(() => shop.Bundles[0]);
        if (storeStops)
        {
            // Each init call starts the store again; this time it does not come up.
            store.Offline = true;
            harness.Do(() => Quorvex.Sdk.SDK.GameServer.ForceReinit());
            // The first "Initialize" entry comes from the app's own start and the second from the
            // forced one. Buying before the second could still meet the store that works.
            harness.Until(() => store.Record.Count(r => r.StartsWith("Initialize", StringComparison.Ordinal)) >= 2, "the store to start again", 600);
            harness.StepSeconds(1);
        }

        ShopJourney.Buy(harness, bundle);
        harness.Until(() => PopupName(harness) == ShopErrorPopupIntent.PurchaseFailed, what + ": the purchase-failed popup", 300);
        harness.StepSeconds(1);
        Assert.Equal(intents, harness.Backend.Requests.Count(r => r.Path == Intent));
        Assert.Equal(revokes, harness.Backend.Requests.Count(r => r.Path == Revoke));
        // In neither case may the store have opened its payment dialog, even where an intent was
        // fetched.
        Assert.DoesNotContain(store.Record, r => r.StartsWith("Dialog", StringComparison.Ordinal));
        harness.Click(harness.WaitForButton("OkButton"));
        harness.Until(() => Popup(harness) is null && harness.Find<ShopPurchaseWaitScreen>() is null, what + ": the popup and the wait screen to close", 300);
        Assert.NotNull(harness.Find<TileShopScreen>());
        Assert.Equal(before, ShopJourney.Coins(harness));
    }

    [Fact]
    public void Offline_the_shop_button_says_so_and_opens_no_shop()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        // Set before the tap, so the shop button already finds the device offline.
        harness.InRun(() => harness.Runtime.Service<DeviceNetwork>().InternetReachability = NetworkReachability.NotReachable);
        ShopJourney.TapShopButton(harness);
        harness.Until(() => PopupName(harness) == ShopErrorPopupIntent.UserOffline, "the offline popup", 300);
        // The offline check comes before the loader: the popup is shown with no loader on the
        // screen.
        Assert.Null(harness.Find<TileShopScreenLoader>());
        harness.Click(harness.WaitForButton("OkButton"));
        harness.Until(() => Popup(harness) is null, "the popup to close", 300);
        Assert.NotNull(harness.Find<HomeScreen>());
    }

    [Fact]
    public void A_catalogue_later_than_seven_seconds_shows_one_connection_popup_and_the_screen_beneath_stays()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        ShopJourney.IntoHome(harness);
        // Eight seconds is one more than the loader waits, so the answer still comes, about a
        // second after the popup. Only the first request is delayed.
        harness.Backend.SetFault("/api/v1/catalog", new BackendFault { DelaySeconds = 8, Times = 1 });
        ShopJourney.TapShopButton(harness);
        harness.WaitFor<TileShopScreenLoader>();
        // Read once the loader has been found, so the measured time starts at its appearance and
        // not at the tap.
        var opened = harness.Clock.RealSeconds;
        harness.Until(() => Popup(harness) is not null, "the connection popup", 60 * 10);
        // The range leaves room around seven seconds for the frames in which the loader and the
        // popup are noticed, yet stays well below the eight of the late answer.
        Assert.InRange(harness.Clock.RealSeconds - opened, 6.8, 7.4);
        Assert.Equal(ShopErrorPopupIntent.ConnectionFailed, PopupName(harness));
        // The late answer comes while the popup is up, and again after it: neither opens a second one or pops a screen.
        harness.StepSeconds(2);
        Assert.Single(harness.FindAll<ShopErrorPopup>());
        harness.Click(harness.WaitForButton("OkButton"));
        harness.Until(() => harness.Find<TileShopScreenLoader>() is null, "the loader to close", 300);
        // Two more seconds with everything closed: a shop or a second popup opened late would show
        // up in the checks below.
        harness.StepSeconds(2);
        Assert.Null(Popup(harness));
        Assert.Null(harness.Find<TileShopScreen>());
        Assert.NotNull(harness.Find<HomeScreen>());
    }
}
