using Engine.Scenes;
using Engine.Tasks;
using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;
using Tiles.App.Platform;
using Tiles.AppUpdates;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Screens.Splash;
using Tiles.Startup;
using Tiles.UI.Navigation;

namespace Workshop.Gallery;

/// <summary>The economy's screens: the update offers and the thank-you gift, reached on the map as a player reaches them.</summary>
public static class EconomyGallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("economy-update-soft", () => new TileGameApp(), 1, h => Offer(h, forced: false)),
        new("economy-update-forced", () => new TileGameApp(), 1, h => Offer(h, forced: true)),
        new("economy-update-gift", () => new TileGameApp(), 1, Gift),
        new("economy-update-gift-claimed", () => new TileGameApp(), 1, GiftClaimed),
    ];

    /// <summary>
    /// At home, the next init call answers with an update request. Home comes first: the answer arrives when it
    /// arrives, and one that came during the first game would stand between the gallery and the settings button.
    /// </summary>
    private static void Offer(AppHarness h, bool forced)
    {
        Home(h);
        h.Backend.SetUpdateRequest(new JObject
        {
            ["type"] = forced ? "force" : "soft",
            ["rewards"] = new JArray(new JObject { ["reward_type"] = "coins", ["quantity"] = 100 }, new JObject { ["reward_type"] = "power_up_match", ["quantity"] = 2 }),
        });
        InRun(h, () =>
        {
            ((TileGameApp)h.App).Container.Resolve<IGameServer>().ForceReinit();
            return 0;
        });
        h.WaitFor<UpdatePopup>(maxFrames: 600);
        h.StepSeconds(1);
    }

    private static void Gift(AppHarness h)
    {
        Home(h);
        h.StepSeconds(2);
        InRun(h, () =>
        {
            var flow = ((TileGameApp)h.App).Container.ResolveAll<IOverlayFlow>().OfType<RewardsAfterUpdateFlow>().Single();
            flow.ShowRewardsAfterUpdateScreen(
            [
                new Reward { RewardType = "coins", Quantity = 100 },
                new Reward { RewardType = "power_up_match", Quantity = 2 },
                new Reward { RewardType = "power_up_undo", Quantity = 1 },
            ]).Forget("Showing the gift failed");
            return 0;
        });
        h.WaitFor<GameUpdatedScreen>(maxFrames: 600);
        h.StepSeconds(1);
    }

    /// <summary>The claim tapped: the gift's coins on their way to the coin bar.</summary>
    private static void GiftClaimed(AppHarness h)
    {
        Gift(h);
        h.Click(Named(h, "ClaimButton"));
        h.WaitFor<Tiles.Economy.CoinBar.FlyingCoin>(maxFrames: 60 * 5);
        h.StepSeconds(0.95);
    }

    /// <summary>A new player past the first game, at home.</summary>
    public static void GoHome(AppHarness h) => Home(h);

    private static void Home(AppHarness h)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        h.Until(() => h.Find<SplashScreen>() is null, "the splash to go", 240);
        h.StepSeconds(2);
        // The gear waits for the first game's guided opening.
        AidsGallery.FinishFirstGameTutorial(h);
        h.Click(Named(h, "SettingsButton"));
        h.WaitFor<SettingsScreen>();
        h.Click(Named(h, "HomeButton"));
        h.WaitFor<HomeScreen>(maxFrames: 600);
    }

    private static GameObject Named(AppHarness h, string name) => h.WaitForButton(name);

    private static T InRun<T>(AppHarness h, Func<T> read) => h.InRun(read);
}
