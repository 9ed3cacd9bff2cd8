using Harness;
using Newtonsoft.Json.Linq;
using Tiles.Screens.Home;
using Tiles.Shop.Rewards;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Shop;

/// <summary>
/// The data folder (the game's, the store's and the backend's) is read after every frame from the pay tap to the reward
/// screen's close; each distinct state is what a kill on that frame leaves. The app starts on each, twice, and must
/// hold the bundle's coins exactly once when the store took the money and none when it did not.
/// </summary>
public sealed class ShopKillAtEveryFrameTests : IDisposable
{
    private const int MaxStates = 30;

    private readonly string root = Directory.CreateTempSubdirectory("tilegame-shop-frames-").FullName;

    [Theory]
    [InlineData("101", 1200)]
    [InlineData("201", 50)]
    public void A_kill_at_any_frame_between_the_payment_and_the_reward_screen_pays_the_bundle_exactly_once(string productId, int bundleCoins)
    {
        var folder = Path.Combine(root, "app");
        var states = new List<(string Folder, bool Paid)>();
        int before;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            ShopJourney.IntoHome(harness);
            before = ShopJourney.Coins(harness);
            var shop = ShopJourney.OpenShop(harness);
            var video = productId == "201";
            if (video)
            {
                harness.Click(harness.InRun(() => shop.ShowMoreButton!));
                harness.Until(() => harness.InRun(() => shop.Bundles.Count) == 8, "the long list", 300);
                Tiles.Tests.App.Journey.WaitForVideo(harness);
                harness.Click(harness.InRun(() => ShopJourney.Bundle(harness, shop, productId).ButtonWatchAd!));
            }
            else
            {
                ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, productId));
            }
            // The video's close button, or the store's pay button: the tap that earns the bundle.
            var earn = video ? harness.WaitForButton("Close") : harness.WaitForButton("Choice Store Pay");
            states.Add((Copy(folder, states.Count), false));
            harness.Click(earn);
            string? last = null;
            var sawScreen = false;
            for (var frames = 0; frames < 60 * 30; frames++)
            {
                var hash = Hash(harness, folder);
                if (hash != last)
                    states.Add((Copy(folder, states.Count), video ? Earned(harness, before) : Paid(folder)));
                last = hash;
                sawScreen |= harness.Find<ShopRewardsScreen>() is not null;
                if (sawScreen && harness.Find<ShopRewardsScreen>() is null)
                    break;
                harness.Step();
            }
            Assert.True(sawScreen, "the reward screen never came");
            states.Add((Copy(folder, states.Count), true));
            Assert.Equal(before + bundleCoins, ShopJourney.Coins(harness));
        }
        Assert.True(states.Count >= 4, $"only {states.Count} states");

        var tested = states.Count <= MaxStates ? states : [.. Enumerable.Range(0, MaxStates).Select(i => states[i * (states.Count - 1) / (MaxStates - 1)])];
        foreach (var (state, paid) in tested)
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
                    Assert.True(coins == (paid ? before + bundleCoins : before), $"{Path.GetFileName(state)}, start {start + 1}: {coins} coins, paid {paid}");
                    if (start == 0)
                        harness = harness.Restart();
                }
                Assert.True(ShopJourney.Store(harness).Pending.Count == 0, $"{Path.GetFileName(state)}: a store transaction is still open");
            }
            finally
            {
                harness.Dispose();
            }
        }
    }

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
