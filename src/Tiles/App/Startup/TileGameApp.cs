using Engine.Hosting;
using Engine.Injection;
using Engine.Scenes;
using Engine.UI;
using Quorvex.Analytics.Hosting;
using Quorvex.Platform.Sdk;
using Quorvex.UI.Navigation;
using Tiles.Ads;
using Tiles.Ads.Hooks;
using Tiles.App.Composition;
using Tiles.App.SceneLoading;
using Tiles.BoardView.Art;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.Sound;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.App.Startup;

/// <summary>
/// The game as the program runs it: the screens and scenes registered, the platform started, the app-wide
/// container composed over the front screen stack, and the start-up component woken in the global scene.
/// </summary>
public sealed class TileGameApp : IApp
{
    public const int FrontSortingOrder = 100;

    public Container Container { get; private set; } = null!;

    public TileGameApplication Application { get; private set; } = null!;

    public TileGameFrontNavigation FrontNavigation { get; private set; } = null!;

    public void Start(EngineHost host)
    {
        var run = host.Runtime;
        KitPartTemplates.Install(run);
        ScreenTemplates.Register();
        BoardSceneBuilder.RegisterTileViewTemplate(BoardArt.ForCurrentRun, TileAnimationsSettings.Default);
        // The global scene holds nothing of its own: what lasts lives on the persistent scene.
        run.Scenes.Register(SceneNames.GlobalContextScene, _ => { });
        SceneContext.Register(run.Scenes, SceneNames.MetaScene, MetaSceneBuilder.Build);
        SceneContext.Register(run.Scenes, SceneNames.GameScene, GameSceneBuilder.Build);

        var canvas = Canvas.CreateScreenCanvas("Front Canvas", sortingOrder: FrontSortingOrder);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        var factory = canvas.GameObject.AddComponent<UIScreenFactory>();
        ScreenTemplates.AddTo(factory);
        var node = Kit.Fill(canvas.RectTransform, "Front Navigation");
        FrontNavigation = node.GameObject.AddComponent<TileGameFrontNavigation>();
        FrontNavigation.Content = node;
        FrontNavigation.NativePopups = new PlatformNativePopups();
        run.Scenes.DontDestroyOnLoad(canvas.GameObject);

        // Analytics are composed over the installed partner stand-ins before the SDK starts them; telemetry right after.
        var analytics = AnalyticsStack.Install(environment => new Analytics.TileGameAnalytics(environment));
        var ads = AdsInstaller.CreateAdManager();
        SDK.Init();
        analytics.StartTelemetry();
        if (analytics.TelemetryAds is { } telemetryAds)
            AdsTelemetryLink.Connect(ads, telemetryAds);
        GameSoundAddresses.Register(run);
        Assets.Themes.ThemeAssetAddresses.Register(run);
        Container = ProjectContext.Of(run);
        Container.Install(new ProjectContextInstaller(FrontNavigation));
        Container.BindInstance(FrontNavigation);
        var starter = new GameObject("TileGameApplication");
        run.Scenes.DontDestroyOnLoad(starter);
        Application = starter.AddComponent<TileGameApplication>();
        // The sound manager lives with the app; the settings switch its sound and music.
        Container.BindInstance(starter.AddComponent<TileGameSoundManager>());
        Container.BindInstance(Application);
        Container.QueueForInject(FrontNavigation);
        Container.QueueForInject(Application);
        Container.Start();
    }

    public void Stop() => Container?.Dispose();
}
