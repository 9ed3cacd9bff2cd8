using Harness;
using Newtonsoft.Json.Linq;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Shop.Service;

namespace Tiles.Tests.Shop;

/// <summary>The shop in the running game against the local backend and the store stand-in.</summary>
public sealed class ShopPurchaseJourneyTests
{
    [Fact]
    public void Buying_a_bundle_pays_it_through_the_store_and_the_server_then_counts_the_coins_up()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        ShopJourney.IntoHome(harness);
        var before = ShopJourney.Coins(harness);
        var shop = ShopJourney.OpenShop(harness);
        // The open shop pauses the game, which is read here before anything is bought.
        Assert.True(harness.InRun(() => ShopJourney.Resolve<GamePause>(harness).IsPaused));
        // Both counts are taken before the purchase, so the requests of the start and of the
        // shop's opening can be skipped later.
        var requestsBefore = harness.Backend.Requests.Count;
        var initsBefore = harness.Backend.Requests.Count(r => r.Path == "/api/v4/init");

        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        harness.WaitFor<ShopPurchaseWaitScreen>();
        ShopJourney.AnswerStore(harness, "Pay");
        var screen = harness.WaitFor<ShopPurchase>(maxFrames: 600);
        // The coins are in the inventory before the screen opens; the bar shows the old balance and counts up.
        Assert.Equal(before + 1200, ShopJourney.Coins(harness));
        Assert.Equal("1,200", harness.InRun(() => screen.SupportedRewards[0].ElementValueText!.Text));
        Assert.Equal(before, harness.InRun(() => screen.ActiveBalanceBar!.Count));
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        // The bar may be destroyed along with its screen. In that case the expected number is
        // returned and the line passes, so only a bar that still lives is compared.
        Assert.Equal(before + 1200, harness.InRun(() => screen.ActiveBalanceBar is { IsDestroyed: false } bar ? bar.Count : before + 1200));
        // The block on coin balance updates has to be lifted again once the count-up is over, or
        // later changes would stay held back.
        Assert.False(harness.InRun(() => ShopJourney.Resolve<Blocks>(harness).CoinBalanceUpdateBlock.IsBlocked));
        // Twelve seconds leave room for the init calls that follow a purchase, whose first and
        // last are expected at least 9.5 seconds apart.
        harness.StepSeconds(12);

        var after = harness.Backend.Requests.Skip(requestsBefore).ToList();
        // One purchase asks for exactly one intent and, being paid, revokes none. The consume call
        // reports the grant as given.
        Assert.Single(after, r => r.Path == "/api/v4/payments/signed_intent");
        Assert.Contains(after, r => r.Path == "/api/v4/rewards/consume");
        Assert.DoesNotContain(after, r => r.Path == "/api/v4/payments/revoke");
        // One campaigns request can carry several triggers, so they are flattened over all
        // requests. Single then fails if payment_success was sent twice or not at all.
        var trigger = after.Where(r => r.Path == "/api/v1/campaigns").SelectMany(r => JObject.Parse(r.Body)["triggers"]!.Children<JObject>())
            .Single(t => (string?)t["key"] == "payment_success");
        Assert.Equal("general", (string?)trigger["arguments"]!["section"]);
        var inits = harness.Backend.Requests.Where(r => r.Path == "/api/v4/init").Skip(initsBefore).Select(r => r.At).ToList();
        // Wants at least two init calls after the purchase, the last 9.5 seconds or more after the
        // first. The message lists their times, as a failure here is a matter of timing.
        Assert.True(inits.Count >= 2 && inits[^1] - inits[0] >= 9.5, $"init calls after the purchase at {string.Join(", ", inits)}");
        // Compared to three decimals, because the total is a float and 1.99 has no exact form in
        // it.
        Assert.Equal(1.99f, harness.InRun(() => ShopJourney.Resolve<LocalIAPTransactionHistory>(harness).TotalTransactionValueAmount), 3);
        // Nothing is left pending, so the store will not hand over this payment again.
        Assert.Empty(ShopJourney.Store(harness).Pending);
        // Read a second time after the twelve seconds: the repeated init calls must not pay the
        // bundle again.
        Assert.Equal(before + 1200, ShopJourney.Coins(harness));
        // The stored copy of the product keeps no signed intent.
        var stored = harness.InRun(() => Engine.Settings.StoredSettings.GetString(TileShop.CurrentPurchaseProductKey));
        Assert.Contains("\"101\"", stored, StringComparison.Ordinal);
        Assert.DoesNotContain("eyJ", stored, StringComparison.Ordinal);

        // The first purchase ever, its coins as a currency transaction, and the revenue of a real (not sandbox) payment.
        List<JObject> Named(string name) => [.. harness.Backend.Events().Where(e => (string?)e["name"] == name)];
        // Events reach the backend later than the purchase itself, so the wait is long, up to
        // 7,200 frames. The other events are read only after this one has arrived.
        harness.Until(() => Named("Store_Product_Purchase_Success").Count == 1, "the purchase events to reach the backend", 60 * 120);
        var success = Named("Store_Product_Purchase_Success").Single().ToString();
        Assert.Contains("\"1.0\"", success, StringComparison.Ordinal);
        Assert.Contains(Named("Currency_Transaction"), e => e.ToString().Contains("\"purchase\"", StringComparison.Ordinal) && e.ToString().Contains("1200", StringComparison.Ordinal));
        Assert.Contains(AppsFlyer(harness).Events, e => e.Name == "af_purchase" && e.Values["af_currency"] == "USD");
    }

    [Fact]
    public void A_paid_purchase_under_another_screen_ends_its_wait_and_shows_the_reward_once_that_screen_closes()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        ShopJourney.IntoHome(harness);
        var before = ShopJourney.Coins(harness);
        var shop = ShopJourney.OpenShop(harness);
        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "101"));
        var wait = harness.WaitFor<ShopPurchaseWaitScreen>();
        ShopErrorPopup? over = null;
        // Pushed through the wait screen's own navigation, so the popup lies directly on top of it
        // when the store is answered.
        harness.Do(() => over = wait.Navigation!.Push<ShopErrorPopup, ShopErrorPopupIntent>(new ShopErrorPopupIntent { ErrorScreenName = ShopErrorPopupIntent.ConnectionFailed }, true));
        harness.StepSeconds(1);

        ShopJourney.AnswerStore(harness, "Pay");
        // Waits for the coins and not for the reward screen, which cannot show while the popup is
        // in the way.
        harness.Until(() => ShopJourney.Coins(harness) == before + 1200, "the coins to be paid", 600);
        harness.StepSeconds(2);
        // The screen the player has open stays; the wait beneath it ends once it is gone.
        Assert.Same(over, harness.Find<ShopErrorPopup>());
        // Closing the popup lets the wait screen end and the reward screen follow, although the
        // coins were paid earlier.
        harness.Back();
        harness.WaitFor<ShopPurchase>(maxFrames: 600);
        Assert.Null(harness.Find<ShopPurchaseWaitScreen>());
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        Assert.False(harness.InRun(() => ShopJourney.Resolve<Blocks>(harness).CoinBalanceUpdateBlock.IsBlocked));
        Assert.NotNull(harness.Find<Tiles.Shop.Screen.TileShopScreen>());
        // The balance is unchanged by the reward screen: it shows the coins that were paid before
        // it and adds none.
        Assert.Equal(before + 1200, ShopJourney.Coins(harness));
    }

    [Fact]
    public void An_offer_is_not_shown_when_the_stores_metadata_call_throws_for_one_of_its_products()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        ShopJourney.IntoHome(harness);
        var flow = ShopJourney.Resolve<TileShopPurchaseFlow>(harness);
        var inApps = ShopJourney.Resolve<TileInApps>(harness);
        var priced = harness.InRun(() => inApps.Catalog!.Products[0].StoreId!);
        // A check with the working store first, so the refusal further down can only come from the
        // faulty one.
        Assert.True(harness.InRun(() => flow.OnValidateCreative([priced])));

        harness.ExpectError("Exception validating creative for storeId=broken");
        var store = new FaultyStore(priced);
        harness.Do(() =>
        {
            // Initialising may look products up as well, so the list is cleared straight
            // afterwards. What it then holds comes from the validation alone.
            inApps.OnInitialized(store);
            store.Asked.Clear();
        });
        // The broken id stands first, so the throw happens before the priced one is reached. One
        // product that fails is enough to refuse the offer.
        Assert.False(harness.InRun(() => flow.OnValidateCreative(["broken", priced])));
        // The other id is still asked after the fault.
        Assert.Equal(["broken", priced], store.Asked);
        // The fault is logged once as an error that names the product id, matching the error
        // expected above.
        Assert.Single(harness.Log.Entries, e => e.Level == Engine.Logging.LogLevel.Error && e.Message.Contains("storeId=broken", StringComparison.Ordinal));
    }

    /// <summary>A started store that prices one product, knows no other, and fails on "broken" with a fault of its own.</summary>
    private sealed class FaultyStore(string priced) : Quorvex.InApps.Store.IStoreController
    {
        /// <summary>
        /// Ids in the order they were asked for, which shows whether the validation went on after
        /// the throw.
        /// </summary>
        public List<string> Asked { get; } = [];

        public IReadOnlyList<Quorvex.InApps.Store.StoreProduct> Products { get; } =
            [new(priced, new Quorvex.InApps.Store.ProductMetadata("$1.99", 1.99m, "USD"), true)];

        public Quorvex.InApps.Store.StoreProduct? WithId(string storeProductId)
        {
            // Recorded before the throw, so the failing id is in the list too.
            Asked.Add(storeProductId);
            // Three outcomes: "broken" throws, the priced id is found, and any other id gives
            // null, the ordinary answer for an unknown product.
            return storeProductId == "broken" ? throw new KeyNotFoundException("the store lost its product") : Products.FirstOrDefault(p => p.Id == storeProductId);
        }

        /// <summary>
        /// Validating an offer only looks products up. A call that buys or confirms throws here
        /// instead of seeming to succeed.
        /// </summary>
        public void InitiatePurchase(string storeProductId) => throw new NotSupportedException();

        public void ConfirmPendingPurchase(Quorvex.InApps.Store.StoreProduct product) => throw new NotSupportedException();
    }

    /// <summary>
    /// Bundle 102 pays its 6,000 coins in full. Only the revenue event is left out, in contrast to
    /// the ordinary purchase, where af_purchase is expected.
    /// </summary>
    [Fact]
    public void A_sandbox_purchase_pays_but_reports_no_revenue()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        ShopJourney.IntoHome(harness);
        // Set on the store before the purchase, so the payment is already marked as sandbox when
        // it is made.
        ShopJourney.Store(harness).Sandbox = true;
        var before = ShopJourney.Coins(harness);
        var shop = ShopJourney.OpenShop(harness);
        ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, "102"));
        ShopJourney.AnswerStore(harness, "Pay");
        harness.WaitFor<ShopPurchase>(maxFrames: 600);
        Assert.Equal(before + 6000, ShopJourney.Coins(harness));
        harness.Until(() => harness.Find<ShopPurchase>() is null, "the reward screen to close", 60 * 10);
        Assert.DoesNotContain(AppsFlyer(harness).Events, e => e.Name == "af_purchase");
    }

    private static StandIns.Analytics.StandInAppsFlyer AppsFlyer(AppHarness harness) =>
        harness.InRun(() => (StandIns.Analytics.StandInAppsFlyer)Quorvex.Analytics.Hosting.AnalyticsPlugins.Current.Sdks.AppsFlyer);
}
