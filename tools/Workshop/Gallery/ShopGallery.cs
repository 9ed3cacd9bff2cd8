/*
 * Takes the shop through its states by tapping real buttons, with the local backend and device
 * network bent where a picture needs a delay or failure. Home and TapShop lead to the shop; Open
 * waits for its short list and Expanded for the long one, and the purchase scenarios continue from
 * there. Faults are set just before the tap that causes the request, so that the steps before it
 * run normally. They carry Times = 1 and so apply to a single request.
 */
using Engine.Hosting;
using Harness;
using StandIns.Backend;
using Tiles.Economy.CoinBar;
using Tiles.Screens.Home;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Shop.Screen;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The shop's screens, reached from the home screen's coin bar as a player reaches them.</summary>
public static class ShopGallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("shop-loader", () => new TileGameApp(), 1, Loader),
        new("shop-collapsed", () => new TileGameApp(), 1, h => Open(h)),
        new("shop-expanded", () => new TileGameApp(), 1, h => Expanded(h)),
        new("shop-wait", () => new TileGameApp(), 1, Wait),
        new("shop-store-dialog", () => new TileGameApp(), 1, StoreDialog),
        new("shop-purchase-reward", () => new TileGameApp(), 1, Purchased),
        new("shop-ad-reward", () => new TileGameApp(), 1, AdReward),
        new("shop-error-offline", () => new TileGameApp(), 1, Offline),
        new("shop-error-connection", () => new TileGameApp(), 1, ConnectionFailed),
        new("shop-error-purchase", () => new TileGameApp(), 1, Declined),
        new("shop-error-grants-late", () => new TileGameApp(), 1, GrantsLate),
    ];

    private static void Home(AppHarness h)
    {
        // The extra two seconds let the home screen settle before anything is tapped or broken.
        EconomyGallery.GoHome(h);
        h.StepSeconds(2);
    }

    private static void TapShop(AppHarness h)
    {
        var home = h.WaitFor<HomeScreen>();
        // Inactive objects are included because the bar may not be showing yet; the next wait then
        // checks that its button is active and can be pressed.
        var bar = h.InRun(() => home.GameObject.GetComponentsInChildren<CoinsBalanceBar>(includeInactive: true).First());
        h.Until(() => bar.ShopButton is { } b && b.GameObject.ActiveInHierarchy && b.Interactable, "the shop button", 600);
        h.Click(h.InRun(() => bar.ShopButton!.GameObject));
    }

    /// <summary>
    /// Returns the shop with its short list of three bundles loaded. Waiting for the count matters,
    /// as the screen exists before its bundles can be looked up.
    /// </summary>
    private static TileShopScreen Open(AppHarness h)
    {
        Home(h);
        TapShop(h);
        var shop = h.WaitFor<TileShopScreen>(maxFrames: 600);
        h.Until(() => shop.Bundles.Count == 3, "the bundles", 600);
        h.StepSeconds(1);
        return shop;
    }

    private static void Loader(AppHarness h)
    {
        Home(h);
        // Holding back the catalog's answer for five seconds keeps the loader up: the picture is
        // taken about one second after it appears, well inside the delay.
        h.Backend.SetFault("/api/v1/catalog", new BackendFault { DelaySeconds = 5, Times = 1 });
        TapShop(h);
        h.WaitFor<TileShopScreenLoader>(maxFrames: 300);
        h.StepSeconds(1);
    }

    /// <summary>
    /// Goes from the three bundles to all eight. Callers that need a bundle missing from the short
    /// list start here instead of at Open.
    /// </summary>
    private static TileShopScreen Expanded(AppHarness h)
    {
        var shop = Open(h);
        h.Click(h.InRun(() => shop.ShowMoreButton!));
        h.Until(() => shop.Bundles.Count == 8, "the long list", 300);
        h.StepSeconds(1);
        return shop;
    }

    /// <summary>
    /// Looks a bundle up by product id and throws if it is not in the list now shown. Callers use
    /// it inside their own InRun, so the calls are nested.
    /// </summary>
    private static ShopBundle Bundle(AppHarness h, TileShopScreen shop, string id) => h.InRun(() => shop.Bundles.First(b => b.ProductId == id));

    private static void Wait(AppHarness h)
    {
        var shop = Open(h);
        // Set after the shop is open and before the buy tap, so the delay hits the payment's
        // request and keeps the wait screen up for the picture.
        h.Backend.SetFault("/api/v4/payments/signed_intent", new BackendFault { DelaySeconds = 5, Times = 1 });
        h.Click(h.InRun(() => Bundle(h, shop, "101").ButtonBuy!));
        h.WaitFor<ShopPurchaseWaitScreen>(maxFrames: 300);
        h.StepSeconds(1);
    }

    private static void StoreDialog(AppHarness h)
    {
        var shop = Open(h);
        h.Click(h.InRun(() => Bundle(h, shop, "102").ButtonBuy!));
        // The store's dialog is left unanswered; finding its pay button shows that it has opened.
        h.WaitForButton("Choice Store Pay");
        h.StepSeconds(0.5);
    }

    /// <summary>The purchase's screen as its coins fly into the bar.</summary>
    private static void Purchased(AppHarness h)
    {
        var shop = Open(h);
        h.Click(h.InRun(() => Bundle(h, shop, "103").ButtonBuy!));
        h.Click(h.WaitForButton("Choice Store Pay"));
        h.WaitFor<ShopPurchase>(maxFrames: 600);
        // The time is short on purpose: a longer step would go past the flying coins.
        h.StepSeconds(0.7);
    }

    private static void AdReward(AppHarness h)
    {
        var shop = Expanded(h);
        // The watch button is tapped only once a video is cached, which may take some time after
        // start-up; up to 480 frames are allowed.
        h.Until(() => ((TileGameApp)h.App).Container.Resolve<Tiles.Ads.TileGameAdManager>().HasCachedRewardedVideo, "a video ready", 60 * 8);
        h.StepSeconds(0.5);
        h.Click(h.InRun(() => Bundle(h, shop, "201").ButtonWatchAd!));
        // Closing the video is what leads on to the rewards, so the rewards screen is awaited only
        // after this click.
        h.Click(h.WaitForButton("Close"));
        h.WaitFor<ShopAdRewardsScreen>(maxFrames: 300);
        h.StepSeconds(0.7);
    }

    private static void Offline(AppHarness h)
    {
        Home(h);
        // The network is cut after home is reached and before the shop is tapped, so start-up
        // still runs online and the shop is the first to meet the loss.
        h.InRun(() => h.Runtime.Service<DeviceNetwork>().InternetReachability = NetworkReachability.NotReachable);
        TapShop(h);
        h.WaitFor<ShopErrorPopup>(maxFrames: 300);
        h.StepSeconds(1);
    }

    private static void ConnectionFailed(AppHarness h)
    {
        Home(h);
        // The same request as in Loader, but held for nine seconds instead of five, and waited on
        // until the error popup replaces the loader. The wait of 600 frames has to outlast the
        // shop's own patience.
        h.Backend.SetFault("/api/v1/catalog", new BackendFault { DelaySeconds = 9, Times = 1 });
        TapShop(h);
        h.WaitFor<ShopErrorPopup>(maxFrames: 60 * 10);
        h.StepSeconds(1);
    }

    private static void Declined(AppHarness h)
    {
        var shop = Open(h);
        h.Click(h.InRun(() => Bundle(h, shop, "101").ButtonBuy!));
        // Declining in the store's dialog needs no backend fault: the refusal itself brings up the
        // error popup.
        h.Click(h.WaitForButton("Choice Store Decline"));
        h.WaitFor<ShopErrorPopup>(maxFrames: 300);
        h.StepSeconds(1);
    }

    /// <summary>Paid, but the purchase's grants could not be fetched: the goods are on their way.</summary>
    private static void GrantsLate(AppHarness h)
    {
        var shop = Open(h);
        // The 503 is prepared before the purchase, so the payment goes through and the fetching of
        // its grants fails once.
        h.Backend.SetFault("/api/v4/rewards/unconsumed", BackendFault.Answer(503) with { Times = 1 });
        h.Click(h.InRun(() => Bundle(h, shop, "101").ButtonBuy!));
        h.Click(h.WaitForButton("Choice Store Pay"));
        // The same popup class serves several errors, so its intent's name is compared as well; a
        // popup for another error does not end the wait. While no popup is open the comparison is
        // simply false.
        h.Until(() => h.Find<ShopErrorPopup>()?.Intent?.ErrorScreenName == ShopErrorPopupIntent.PurchasePending, "the payment-received popup", 300);
        h.StepSeconds(1);
    }
}
