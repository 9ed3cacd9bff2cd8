using Harness;
using StandIns.Backend;
using Tiles.Shop.Purchases;
using Tiles.Shop.Rewards;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Shop;

/// <summary>
/// The data folder (the game's, the store's and the backend's) is read after every frame from the tap that earns the
/// bundle to the reward screen's close, the taps' own frames included; each distinct state is what a kill on that
/// frame leaves, and every one is tested. The app starts on each, twice, and must hold the bundle's coins exactly
/// once when the store took the money (or the video was watched) and none when it did not.
/// </summary>
[RunsLong]
public sealed class ShopKillAtEveryFrameTests : IDisposable
{
    private const string Unconsumed = "/api/v4/rewards/unconsumed";

    private readonly KillFolders kill = new("tilegame-shop-frames-");

    public enum Road
    {
        /// <summary>A coin bundle paid in the store.</summary>
        Store,

        /// <summary>A bundle earned by a watched video.</summary>
        Video,

        /// <summary>A coin bundle paid in the store whose grants could not be fetched at first, asked for again by the player.</summary>
        StoreGrantsLate,

        /// <summary>A coin bundle paid in the store behind a server that answers every report of a grant consumed but never records it, so it serves the grant again at every start.</summary>
        StoreGrantServedAgain,
    }

    private const string Consume = "/api/v4/rewards/consume";

    /// <summary>The server answers the report of a consumed grant and forgets it: the grant stays unconsumed there.</summary>
    private static readonly HarnessOptions ServesGrantsAgain = new() { PrepareBackend = b => b.SetFault(Consume, BackendFault.Answer(200, "{}")) };

    [Theory]
    [InlineData(Road.Store, "101", 1200)]
    [InlineData(Road.Video, "201", 50)]
    [InlineData(Road.StoreGrantsLate, "101", 1200)]
    [InlineData(Road.StoreGrantServedAgain, "101", 1200)]
    public void A_kill_at_any_frame_between_the_payment_and_the_reward_screen_pays_the_bundle_exactly_once(Road road, string productId, int bundleCoins)
    {
        var folder = Path.Combine(kill.Root, "app");
        var states = new List<(string Folder, bool Paid)>();
        var video = road == Road.Video;
        var options = road == Road.StoreGrantServedAgain ? ServesGrantsAgain : null;
        int before;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder, options))
        {
            ShopJourney.IntoHome(harness);
            before = ShopJourney.Coins(harness);
            var shop = ShopJourney.OpenShop(harness);
            if (video)
            {
                harness.Click(harness.InRun(() => shop.ShowMoreButton!));
                harness.Until(() => shop.Bundles.Count == 8, "the long list", 300);
                Journey.WaitForVideo(harness);
                harness.Click(harness.InRun(() => ShopJourney.Bundle(harness, shop, productId).ButtonWatchAd!));
            }
            else
            {
                if (road == Road.StoreGrantsLate)
                    harness.Backend.SetFault(Unconsumed, BackendFault.Answer(503) with { Times = 1 });
                ShopJourney.Buy(harness, ShopJourney.Bundle(harness, shop, productId));
            }
            Func<bool> earned = () => video ? Earned(harness, before) : ShopJourney.Paid(folder);
            // The video's close button, or the store's pay button: the tap that earns the bundle.
            var earn = video ? harness.WaitForButton("Close") : harness.WaitForButton("Choice Store Pay");
            states.Add((kill.Copy(folder, states.Count), false));
            kill.Changed(harness, folder);
            ShopJourney.KeepStatesOfTap(harness, kill, folder, states, earned, earn);
            // A purchase whose grants come late asks the player, who taps "Try again" once.
            var askedAgain = road != Road.StoreGrantsLate;
            ShopJourney.KeepStatesUntilTheRewardScreenCloses<ShopRewardsScreen>(harness, kill, folder, states, earned, () =>
            {
                if (askedAgain || harness.InRun(() => harness.Find<ShopErrorPopup>()?.Intent?.ErrorScreenName) != ShopErrorPopupIntent.PurchasePending)
                    return null;
                var again = ShopJourney.ButtonNow(harness, "OkButton");
                askedAgain = again is not null;
                return again;
            });
            Assert.True(askedAgain, "the payment-received popup never came");
            Assert.Equal(before + bundleCoins, ShopJourney.Coins(harness));
        }
        Assert.True(states.Count >= 4, $"only {states.Count} states");

        ShopJourney.AssertPaidOnceOverTwoStarts(states, before, bundleCoins, options);
    }

    /// <summary>A watched video's reward is the player's once it is queued or given.</summary>
    private static bool Earned(AppHarness harness, int before) =>
        harness.InRun(() => ShopJourney.Resolve<Tiles.Shop.Service.ShopRewards>(harness).HasRewards) || ShopJourney.Coins(harness) > before;

    public void Dispose() => kill.Dispose();
}
