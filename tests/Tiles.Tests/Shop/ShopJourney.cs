using Harness;
using StandIns.Store;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.Screens.Home;
using Tiles.Shop.Screen;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Shop;

/// <summary>The steps of the shop's journeys: home, the coin bar's shop button, a bundle's price, the store's dialog.</summary>
public static class ShopJourney
{
    /// <summary>A server that answers short coins with a video instead of the shop (power-ups and revives).</summary>
    public static HarnessOptions VideoWhenShortOfCoins { get; } = new()
    {
        PrepareBackend = backend => backend.SetSetting("shop", new Newtonsoft.Json.Linq.JObject { ["enabled"] = true, ["out_of_balance_flow"] = "ad" }),
    };

    /// <summary>A new player past the guided first game, at home with the map settled.</summary>
    public static void IntoHome(AppHarness harness)
    {
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);
        harness.StepSeconds(1);
    }

    public static StandInStore Store(AppHarness harness) =>
        harness.InRun(() => (StandInStore)Quorvex.InApps.Store.InAppsPlugins.Current.Store);

    public static T Resolve<T>(AppHarness harness) where T : class => harness.InRun(() => ((TileGameApp)harness.App).Container.Resolve<T>());

    public static int Coins(AppHarness harness) => harness.InRun(() => Resolve<IInventory>(harness).GetItemCount(InventoryItemIds.Coins));

    /// <summary>The home screen's coin bar and its shop button.</summary>
    public static void TapShopButton(AppHarness harness)
    {
        var home = harness.WaitFor<HomeScreen>();
        var bar = harness.InRun(() => home.GameObject.GetComponentsInChildren<CoinsBalanceBar>(includeInactive: true).First());
        harness.Until(() => harness.InRun(() => bar.ShopButton is { } b && b.GameObject.ActiveInHierarchy && b.Interactable), "the shop button", 600);
        harness.Click(harness.InRun(() => bar.ShopButton!.GameObject));
    }

    /// <summary>The shop open with its first section laid out.</summary>
    public static TileShopScreen OpenShop(AppHarness harness, int bundles = 3)
    {
        TapShopButton(harness);
        var shop = harness.WaitFor<TileShopScreen>(maxFrames: 60 * 10);
        harness.Until(() => harness.InRun(() => shop.Bundles.Count) == bundles, $"{bundles} bundles", 600);
        harness.StepSeconds(0.5);
        return shop;
    }

    public static ShopBundle Bundle(AppHarness harness, TileShopScreen shop, string productId) =>
        harness.InRun(() => shop.Bundles.First(b => b.ProductId == productId));

    public static void Buy(AppHarness harness, ShopBundle bundle) => harness.Click(harness.InRun(() => bundle.ButtonBuy!));

    /// <summary>The store's payment sheet, answered with its button ("Pay", "Cancel" or "Decline").</summary>
    public static void AnswerStore(AppHarness harness, string choice) => harness.Click(harness.WaitForButton("Choice Store " + choice));
}
