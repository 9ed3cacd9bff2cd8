using Harness;
using Newtonsoft.Json.Linq;
using StandIns.Backend;
using Tiles.Screens.Home;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Shop;

/// <summary>
/// The data folder (the game's, the store's and the backend's) is read after every frame from the tap that earns the
/// bundle to the reward screen's close, the tap's own frames included; each distinct state is what a kill on that
/// frame leaves, and every one is tested. The app starts on each, twice, and must hold the bundle's coins exactly
/// once when the store took the money (or the video was watched) and none when it did not.
/// </summary>
public sealed class ShopKillAtEveryFrameTests : IDisposable
{
    private const string Unconsumed = "/api/v4/rewards/unconsumed";

    private readonly string root = Directory.CreateTempSubdirectory("tilegame-shop-frames-").FullName;

    public enum Road
    {
        /// <summary>A coin bundle paid in the store.</summary>
        Store,

        /// <summary>A bundle earned by a watched video.</summary>
        Video,

        /// <summary>A coin bundle paid in the store whose grants could not be fetched at first, asked for again by the player.</summary>
        StoreGrantsLate,
    }

    [Theory]
    [InlineData(Road.Store, "101", 1200)]
    [InlineData(Road.Video, "201", 50)]
    [InlineData(Road.StoreGrantsLate, "101", 1200)]
    public void A_kill_at_any_frame_between_the_payment_and_the_reward_screen_pays_the_bundle_exactly_once(Road road, string productId, int bundleCoins)
    {
        var folder = Path.Combine(root, "app");
        var states = new List<(string Folder, bool Paid)>();
        var video = road == Road.Video;
        int before;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            string? last = null;
            // The folder as this frame left it; a state equal to the one before is the same kill.
            void Record()
            {
                var hash = Hash(harness, folder);
                if (hash != last)
                    states.Add((Copy(folder, states.Count), video ? Earned(harness, before) : Paid(folder)));
                last = hash;
            }

            // A tap whose press and release frames are both read.
            void Tap(Engine.Scenes.GameObject target)
            {
                var point = harness.ScreenPointOf(target);
                harness.Host.PointerMove(0, point);
                harness.Host.PointerDown(0, point);
                harness.Step();
                Record();
                harness.Host.PointerUp(0, point);
                harness.Step();
                Record();
            }

            ShopJourney.IntoHome(harness);
            before = ShopJourney.Coins(harness);
            var shop = ShopJourney.OpenShop(harness);
            if (video)
            {
                harness.Click(harness.InRun(() => shop.ShowMoreButton!));
                harness.Until(() => harness.InRun(() => shop.Bundles.Count) == 8, "the long list", 300);
                Tiles.Tests.App.Journey.WaitForVideo(harness);
                harness.Click(harness.InRun(() => ShopJourney.Bundle(harness, shop, productId).ButtonWatchAd!));
            }
            else
            {
                if (road == Road.StoreGrantsLate)
                    harness.Backend.SetFault(Unconsumed, BackendFault.Answer(503) with { Times = 1 });
                ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, productId));
            }
            // The video's close button, or the store's pay button: the tap that earns the bundle.
            var earn = video ? harness.WaitForButton("Close") : harness.WaitForButton("Choice Store Pay");
            Record();
            Tap(earn);
            var sawScreen = false;
            var askedAgain = road != Road.StoreGrantsLate;
            for (var frames = 0; frames < 60 * 30; frames++)
            {
                Record();
                if (!askedAgain && harness.Find<ShopErrorPopup>() is { } popup && harness.InRun(() => popup.Intent?.ErrorScreenName) == ShopErrorPopupIntent.PurchasePending
                    && FindButton(harness, "OkButton") is { } again)
                {
                    askedAgain = true;
                    Tap(again);
                    continue;
                }
                sawScreen |= harness.Find<ShopRewardsScreen>() is not null;
                if (sawScreen && harness.Find<ShopRewardsScreen>() is null)
                    break;
                harness.Step();
            }
            Assert.True(askedAgain, "the payment-received popup never came");
            Assert.True(sawScreen, "the reward screen never came");
            states.Add((Copy(folder, states.Count), true));
            Assert.Equal(before + bundleCoins, ShopJourney.Coins(harness));
        }
        Assert.True(states.Count >= 4, $"only {states.Count} states");

        foreach (var (state, paid) in states)
        {
            var harness = AppHarness.Boot(() => new TileGameApp(), state);
            try
            {
                for (var start = 0; start < 2; start++)
                {
                    harness.WaitFor<HomeScreen>(maxFrames: 60 * 10);
                    // The init call brings the server's grants; a store transaction left open is delivered again.
                    harness.StepSeconds(8);
                    var coins = ShopJourney.Coins(harness);
                    Assert.True(coins == (paid ? before + bundleCoins : before), $"{road} {Path.GetFileName(state)}, start {start + 1}: {coins} coins, paid {paid}");
                    if (start == 0)
                        harness = harness.Restart();
                }
                Assert.True(ShopJourney.Store(harness).Pending.Count == 0, $"{road} {Path.GetFileName(state)}: a store transaction is still open");
            }
            finally
            {
                harness.Dispose();
            }
        }
    }

    /// <summary>The visible, interactable button of that name, if there is one now (no frame is stepped).</summary>
    private static Engine.Scenes.GameObject? FindButton(AppHarness harness, string name) => harness.InRun(() =>
        harness.Runtime.Scenes.AllScenes().SelectMany(s => s.RootObjects).SelectMany(AppHarness.Descendants)
            .FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()));

    /// <summary>A watched video's reward is the player's once it is queued or given.</summary>
    private static bool Earned(AppHarness harness, int before) =>
        harness.InRun(() => ShopJourney.Resolve<Tiles.Shop.Service.ShopRewards>(harness).HasRewards) || ShopJourney.Coins(harness) > before;

    /// <summary>Whether the store had taken the money in this state: the backend holds the purchase's grants.</summary>
    private static bool Paid(string state)
    {
        var file = Path.Combine(state, "LocalBackend", "backend.json");
        return File.Exists(file) && (JObject.Parse(File.ReadAllText(file))["Grants"] as JArray ?? []).Any(g => (string?)g["UserReward"]?["source"] == "purchase");
    }

    private static string Hash(AppHarness harness, string folder) => SavedFolders.Hash(harness, folder);

    private string Copy(string folder, int index) => SavedFolders.Copy(folder, root, index);

    public void Dispose()
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
    }
}
