using Tiles.App.Platform;
using Tiles.Debug.DiskSpace;
using Tiles.Debug.Editor;
using Tiles.Debug.GameFlow;
using Tiles.Debug.Gestures;
using Tiles.Debug.Menu;
using Tiles.Debug.Overlays;
using Tiles.Debug.Tabs;
using Tiles.Screens.Settings;

namespace Tiles.Debug;

/// <summary>
/// The app-wide debug tools: the menu behind the settings' version label and its app-wide tabs, the cheats, the
/// disk filler, the gesture detector, and the log console and frame-rate graph overlays. The app's composition binds
/// each group at its own step, which fixes when the overlays start and the order of the menu's tabs.
/// </summary>
public sealed class DebugInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        BindEditorConfigHelper(c);
        BindCheats(c);
        BindDiskSpaceFiller(c);
        BindTools(c);
        BindViewModels(c);
    }

    public static void BindEditorConfigHelper(Container c) => c.Bind<EditorConfigHelper>().To<EditorConfigHelper>().AsSingle();

    public static void BindCheats(Container c) => c.Bind<Cheats.Cheats>().To<Cheats.Cheats>().AsSingle();

    public static void BindDiskSpaceFiller(Container c) => c.Bind<DiskSpaceFiller>().To<DiskSpaceFiller>().AsSingle();

    /// <summary>The menu, its editor cheats, the gestures, and the log console and frame-rate graph, started with the container.</summary>
    public static void BindTools(Container c)
    {
        c.Bind<IDebugMenu>().To<DebugMenu>().AsSingle();
        c.Bind<BuiltInLevelConfigsByCellConversionType>().FromMethod(_ => BuiltInLevelConfigsByCellConversionType.LoadBuiltIn()).AsSingle();
        var goldenTileEditorCheats = new GoldenTileEditorCheats();
        c.Bind<GoldenTileEditorCheats>().FromInstance(goldenTileEditorCheats);
        c.QueueForInject(goldenTileEditorCheats);
        c.Bind<DebugGesturesDetector>().FromMethod(_ => DebugGesturesDetector.Instance ?? NewDetector()).AsSingle();
        c.Bind<DebugConsoleActivator, IInitializable, IDisposable>().To<DebugConsoleActivator>().AsSingle().NonLazy();
        c.Bind<FpsGraphActivator, IInitializable>()
            .FromMethod(x => new FpsGraphActivator(x.Resolve<IGameServer>(), NewFpsGraph())).AsSingle().NonLazy();
    }

    /// <summary>The menu's app-wide tabs, in their order.</summary>
    public static void BindViewModels(Container c)
    {
        c.Bind<IDebugViewModel>().To<DebugViewShopModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<Difficulty.DebugViewEditDdaModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<DebugViewDateTimeModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<LiveOps.DebugViewLiveOpsModel>().AsSingle();
    }

    private static DebugGesturesDetector NewDetector()
    {
        var detector = new GameObject(nameof(DebugGesturesDetector)).AddComponent<DebugGesturesDetector>();
        return detector;
    }

    private static GameObject NewFpsGraph()
    {
        var graph = Template.Registry.Instantiate(DebugOverlayTemplates.FpsGraphKey, DebugOverlayCanvas.Get().Transform);
        graph.SetActive(false);
        return graph;
    }
}
