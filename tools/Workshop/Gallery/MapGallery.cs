using Engine.Injection;
using Engine.Scenes;
using Engine.Tasks;
using Harness;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.GameServer;
using Quorvex.Sdk;
using Tiles.Core.Records;
using Tiles.Progression.Map.Look;
using Tiles.Progression.Map.Presentation;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Settings;
using Tiles.Screens.Splash;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The saga map as players see it: at the start, inside each theme, at a chapter's barrier and at a chest.</summary>
public static class MapGallery
{
    /// <summary>The themes alone: the events' introductions, which open over the map at these levels, have their own pictures.</summary>
    private static readonly HarnessOptions Quiet = new() { LiveOpsEventKinds = new HashSet<string>() };

    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        new("map-start", () => new TileGameApp(), 1, h => AtLevel(h, 1), Quiet),
        new("map-meadow", () => new TileGameApp(), 1, h => AtLevel(h, 18), Quiet),
        new("map-seaside", () => new TileGameApp(), 1, h => AtLevel(h, 50), Quiet),
        new("map-forest", () => new TileGameApp(), 1, h => AtLevel(h, 70), Quiet),
        new("map-canyon", () => new TileGameApp(), 1, h => AtLevel(h, 132), Quiet),
        new("map-snow", () => new TileGameApp(), 1, h => AtLevel(h, 176), Quiet),
        new("map-lagoon", () => new TileGameApp(), 1, h => AtLevel(h, 222), Quiet),
        new("map-volcano", () => new TileGameApp(), 1, h => AtLevel(h, 266), Quiet),
        new("map-farm", () => new TileGameApp(), 1, h => AtLevel(h, 288), Quiet),
        new("map-barrier", () => new TileGameApp(), 1, h => AtLevel(h, 24), Quiet),
        new("map-chest", () => new TileGameApp(), 1, h => AtLevel(h, 8), Quiet),
    ];

    /// <summary>Plays into the home screen, records every level below <paramref name="level"/> as won and shown, and shows the map there.</summary>
    private static void AtLevel(AppHarness h, int level)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        h.Until(() => h.Find<SplashScreen>() is null, "the splash to go", 240);
        // The way out of the first game waits for its guided opening.
        AidsGallery.FinishFirstGameTutorial(h);
        h.Back();
        h.WaitFor<SettingsScreen>();
        InRun(h, () =>
        {
            // The shipped init lists no bundle; a server that serves the theme bundles lists them like this.
            var themes = new JObject();
            foreach (var theme in MapThemes.Downloaded)
                themes[MapThemes.BundlePrefix + theme] = new JObject { ["url"] = "https://staging.game.backend.invalid/bundles/" + MapThemes.BundlePrefix + theme };
            SDK.AssetBundles!.HandleInitCall(new InitCallResponse { CustomSections = new Dictionary<string, JToken> { ["asset_bundle_config"] = themes } });
            var records = ((TileGameApp)h.App).Container.Resolve<IRecords>();
            for (var n = records.MaxLevelNumberWon + 1; n < level; n++)
                records.AddRecord(n, true);
            records.LastLevelUnlockShown = level;
            records.LastLevelChapterCompleteShown = level - 1;
            records.MaxLevelNumberRewarded = level - 1;
            return 0;
        });
        // The coming chapters' theme bundles download while the player is away from the map.
        h.StepSeconds(3);
        InRun(h, () =>
        {
            var loader = ((TileGameApp)h.App).Container.Resolve<Tiles.App.SceneLoading.ISceneLoader>();
            _ = loader.LoadScene(Tiles.App.SceneLoading.SceneNames.MetaScene, false, new Tiles.App.SceneLoading.SceneActivationContext());
            return 0;
        });
        h.WaitFor<HomeScreen>(maxFrames: 600);
        h.StepSeconds(1);
        InRun(h, () =>
        {
            // Until the home screen has its map slot, the gallery looks at the map alone.
            foreach (var home in SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects).SelectMany(r => r.GetComponentsInChildren<HomeScreen>()))
                home.GameObject.SetActive(false);
            Presenter()?.Show().Forget("Showing the map failed");
            return 0;
        });
        // The daily challenges open at level 10 and say so over the map; the pictures are of the map.
        LiveOpsEventsGallery.CloseDailyNews(h);
        h.StepSeconds(1);
    }

    private static MapPresenter? Presenter() =>
        SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects).Select(o => o.GetComponent<SceneContext>()?.Container)
            .OfType<Container>().Select(c => c.TryResolve<MapPresenter>()).FirstOrDefault(p => p is not null);

    private static T InRun<T>(AppHarness h, Func<T> read) => h.InRun(read);
}
