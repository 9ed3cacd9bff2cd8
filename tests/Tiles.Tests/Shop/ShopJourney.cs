using Engine.Scenes;
using Harness;
using Newtonsoft.Json.Linq;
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
        Journey.PastTheOpeningAtHome(harness);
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
        harness.Until(() => bar.ShopButton is { } b && b.GameObject.ActiveInHierarchy && b.Interactable, "the shop button", 600);
        harness.Click(harness.InRun(() => bar.ShopButton!.GameObject));
    }

    /// <summary>The shop open with its first section laid out.</summary>
    public static TileShopScreen OpenShop(AppHarness harness, int bundles = 3)
    {
        TapShopButton(harness);
        var shop = harness.WaitFor<TileShopScreen>(maxFrames: 60 * 10);
        harness.Until(() => shop.Bundles.Count == bundles, $"{bundles} bundles", 600);
        harness.StepSeconds(0.5);
        return shop;
    }

    public static ShopBundle Bundle(AppHarness harness, TileShopScreen shop, string productId) =>
        harness.InRun(() => shop.Bundles.First(b => b.ProductId == productId));

    public static void Buy(AppHarness harness, ShopBundle bundle) => harness.Click(harness.InRun(() => bundle.ButtonBuy!));

    /// <summary>The store's payment sheet, answered with its button ("Pay", "Cancel" or "Decline").</summary>
    public static void AnswerStore(AppHarness harness, string choice) => harness.Click(harness.WaitForButton("Choice Store " + choice));

    /// <summary>Whether the store had taken the money in this state: the backend holds the purchase's grants.</summary>
    public static bool Paid(string state)
    {
        var file = Path.Combine(state, "LocalBackend", "backend.json");
        return File.Exists(file) && (JObject.Parse(File.ReadAllText(file))["Grants"] as JArray ?? []).Any(g => (string?)g["UserReward"]?["source"] == "purchase");
    }

    /// <summary>
    /// Keeps each distinct state of the folder, frame by frame, with whether the player had earned the reward in it,
    /// until the reward screen has come and gone; the last state, after it, is earned. A button that
    /// <paramref name="tapWhenThere"/> answers is tapped on that frame, its press and release each read.
    /// </summary>
    public static void KeepStatesUntilTheRewardScreenCloses<TScreen>(AppHarness harness, KillFolders kill, string folder, List<(string Folder, bool Paid)> states, Func<bool> earned,
        Func<Engine.Scenes.GameObject?>? tapWhenThere = null)
        where TScreen : class
    {
        var sawScreen = false;
        for (var frames = 0; frames < 60 * 30; frames++)
        {
            if (kill.Changed(harness, folder))
                states.Add((kill.Copy(folder, states.Count), earned()));
            if (tapWhenThere?.Invoke() is { } button)
            {
                KeepStatesOfTap(harness, kill, folder, states, earned, button);
                continue;
            }
            sawScreen |= harness.Find<TScreen>() is not null;
            if (sawScreen && harness.Find<TScreen>() is null)
                break;
            harness.Step();
        }
        Assert.True(sawScreen, "the reward screen never came");
        states.Add((kill.Copy(folder, states.Count), true));
    }

    /// <summary>A tap on the button whose press frame and release frame each keep the folder's state when it changed.</summary>
    public static void KeepStatesOfTap(AppHarness harness, KillFolders kill, string folder, List<(string Folder, bool Paid)> states, Func<bool> earned, Engine.Scenes.GameObject button)
    {
        var point = harness.ScreenPointOf(button);
        harness.Host.PointerMove(0, point);
        harness.Host.PointerDown(0, point);
        harness.Step();
        if (kill.Changed(harness, folder))
            states.Add((kill.Copy(folder, states.Count), earned()));
        harness.Host.PointerUp(0, point);
        harness.Step();
    }

    /// <summary>The visible, interactable button of that name, if there is one now (no frame is stepped).</summary>
    public static Engine.Scenes.GameObject? ButtonNow(AppHarness harness, string name) => harness.InRun(() =>
        harness.Runtime.Scenes.AllScenes().SelectMany(s => s.RootObjects).SelectMany(AppHarness.Descendants)
            .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()));

    /// <summary>
    /// The app started on each state, then started again, holds the <paramref name="coins"/> exactly once where the
    /// player had paid and none where not, with no store transaction left open.
    /// </summary>
    public static void AssertPaidOnceOverTwoStarts(IEnumerable<(string Folder, bool Paid)> states, int before, int coins, HarnessOptions? options = null)
    {
        foreach (var (state, paid) in states)
        {
            var harness = AppHarness.Boot(() => new TileGameApp(), state, options);
            try
            {
                for (var start = 0; start < 2; start++)
                {
                    harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
                    // The init call brings the server's grants; a store transaction left open is delivered again.
                    harness.StepSeconds(8);
                    var held = Coins(harness);
                    Assert.True(held == (paid ? before + coins : before), $"{Path.GetFileName(state)}, start {start + 1}: {held} coins, paid {paid}");
                    if (start == 0)
                        harness = harness.Restart();
                }
                Assert.True(Store(harness).Pending.Count == 0, $"{Path.GetFileName(state)}: a store transaction is still open");
            }
            finally
            {
                harness.Dispose();
            }
        }
    }
}
