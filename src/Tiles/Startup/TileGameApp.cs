using Engine.Hosting;
using Quorvex.UI.Navigation;
using Tiles.App.SceneLoading;
using Tiles.BoardView.Art;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.Progression.Map.Themes;
using Tiles.Sound;
using Tiles.Startup.Composition;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Startup;

/// <summary>
/// The game as the program runs it: the screens and scenes registered, the platform started, the app-wide
/// container composed over the front screen stack, and the start-up component woken in the global scene.
/// </summary>
public sealed class TileGameApp : IApp
{
    public Container Container { get; private set; } = null!;

    public TileGameApplication Application { get; private set; } = null!;

    public TileGameFrontNavigation FrontNavigation { get; private set; } = null!;

    public void Start(EngineHost host)
    {
        var run = host.Runtime;
        // First of all, before the splash and any scene: the text library's fonts load through the active skin.
        Skins.CustomResourcesApiInstaller.InitializeRuntime();
        KitPartTemplates.Install(run);
        LiveOpsEvents.Creatives.TilePopupComponents.Install(run);
        GameEnd.Art.RewardItemIcon.Install(run);
        ScreenTemplates.Register();
        BoardSceneBuilder.RegisterTileViewTemplate(BoardArt.ForCurrentRun, TileAnimationsSettings.Default);
        // The global scene holds nothing of its own: what lasts lives on the persistent scene and app-wide.
        SceneContext.Register(run.Scenes, SceneNames.GlobalContextScene, (_, context) => context.Installers.Add(new GlobalContextInstaller()));
        SceneContext.Register(run.Scenes, SceneNames.MetaScene, MetaSceneBuilder.Build);
        SceneContext.Register(run.Scenes, SceneNames.GameScene, GameSceneBuilder.Build);

        var canvas = Canvas.CreateScreenCanvas("Front Canvas", sortingOrder: CanvasOrders.Front);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand;
        canvas.GameObject.AddComponent<GraphicRaycaster>();
        var factory = canvas.GameObject.AddComponent<UIScreenFactory>();
        ScreenTemplates.AddTo(factory);
        var node = Kit.Fill(canvas.RectTransform, "Front Navigation");
        FrontNavigation = node.GameObject.AddComponent<TileGameFrontNavigation>();
        FrontNavigation.Content = node;
        FrontNavigation.NativePopups = new PlatformNativePopups();
        // Over the front screens too: a link tapped on the consent screen that cannot open says so.
        UI.Links.UnopenedLinkNotice.Build(canvas.RectTransform).Follow(run.Service<Engine.Links.LinkOpener>());
        run.Scenes.DontDestroyOnLoad(canvas.GameObject);
        run.Scenes.DontDestroyOnLoad(Ads.AdBlockerObject.Build().GameObject);

        // Screen lookups read their per-skin lists from content; "{SkinId}" addresses resolve to the active skin.
        UI.Templates.ScreenTemplateContainers.Install(run);
        Skins.SkinResourceLocatorInitializer.AddSkinResourceLocator(run.Service<Engine.Assets.Addressables.AddressableAssets>());
        GameSoundAddresses.Register(run);
        ThemeAssetAddresses.Register(run);
        BoardView.Icons.TileIconsAddresses.Register(run);
        Assets.TemplateAddresses.Register(run);
        LiveOpsEvents.Templates.LiveOpsEventTemplateContainerAddresses.Register(run);

        // The start-up component wakes once the container has injected it.
        var starter = new GameObject("TileGameApplication");
        starter.SetActive(false);
        run.Scenes.DontDestroyOnLoad(starter);
        Application = starter.AddComponent<TileGameApplication>();
        var sound = new GameObject("Sound");
        run.Scenes.DontDestroyOnLoad(sound);
        var references = new ProjectContextReferences(Application, FrontNavigation, sound.AddComponent<TileGameSoundManager>(),
            UI.Transitions.PolaroidTransitionPresenter.CreateContainer());

        // The composition hands the game's analytics and ad manager to the SDK and starts it.
        Container = ProjectContext.Of(run);
        Container.Install(new ProjectContextInstaller(references));
        Container.Start();
        starter.SetActive(true);
    }

    public void Stop() => Container?.Dispose();
}
