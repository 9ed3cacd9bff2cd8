using Harness;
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

    private readonly KillFolders kill = new("tilegame-shop-frames-");

    [Theory]
    [InlineData("101", 1200)]
    [InlineData("201", 50)]
    public void A_kill_at_any_frame_between_the_payment_and_the_reward_screen_pays_the_bundle_exactly_once(string productId, int bundleCoins)
    {
        var folder = Path.Combine(kill.Root, "app");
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
            states.Add((kill.Copy(folder, states.Count), false));
            harness.Click(earn);
            ShopJourney.KeepStatesUntilTheRewardScreenCloses<ShopRewardsScreen>(harness, kill, folder, states, () => video ? Earned(harness, before) : ShopJourney.Paid(folder));
            Assert.Equal(before + bundleCoins, ShopJourney.Coins(harness));
        }
        Assert.True(states.Count >= 4, $"only {states.Count} states");

        ShopJourney.AssertPaidOnceOverTwoStarts(SavedFolders.Spread(states, MaxStates), before, bundleCoins);
    }

    /// <summary>A watched video's reward is the player's once it is queued or given.</summary>
    private static bool Earned(AppHarness harness, int before) =>
        harness.InRun(() => ShopJourney.Resolve<Tiles.Shop.Service.ShopRewards>(harness).HasRewards) || ShopJourney.Coins(harness) > before;

    public void Dispose() => kill.Dispose();
}
