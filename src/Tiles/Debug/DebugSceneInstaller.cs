using Tiles.Debug.Cheats;
using Tiles.Debug.Editor;
using Tiles.Debug.GameFlow;
using Tiles.Debug.Gestures;
using Tiles.Debug.Menu;
using Tiles.Debug.Play;
using Tiles.Debug.Tabs;
using Tiles.Process;
using Tiles.Screens.Game;

namespace Tiles.Debug;

/// <summary>The debug tools of the home scene and of the game scene: the shared helpers, the scene's tabs, debug play and the language gestures.</summary>
public sealed class DebugSceneInstaller(bool gameScene) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<DebugHelper>().To<DebugHelper>().AsSingle();
        c.Bind<DebugInputProcessingHelper>().To<DebugInputProcessingHelper>().AsSingle();
        c.Bind<IDebugSubviewModel>().To<DebugSubviewBoostersModel>().AsSingle().OnlyInto<DebugViewGameFlowModel>();
        c.Bind<IDebugViewModel>().To<DebugViewGeneralModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<DebugViewGameFlowModel>().AsSingle();
        c.Bind<Popups.LiveOpsSamplePopups>().To<Popups.LiveOpsSamplePopups>().AsSingle();
        c.Bind<IDebugViewModel>().To<Popups.DebugViewPopupsModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<DebugViewAdModel>().AsSingle();
        c.Bind<IDebugViewModel>().To<DebugViewLevelModel>().AsSingle();
        c.Bind<IDebugPlayScreens>().To<DebugPlayScreens>().AsSingle();
        c.Bind<GestureLanguageSwitcher, IInitializable, IDisposable>().To<GestureLanguageSwitcher>().AsSingle();
        if (!gameScene)
            return;
        c.Bind<IDebugViewModel>().To<Difficulty.DebugViewDdaModel>().AsSingle();
        c.Bind<IGameScreenOverlays, GameCheatOverlaysAttacher>().To<GameCheatOverlaysAttacher>().AsSingle();
        c.Bind<IEditorLevelProvider>().To<EditorLevelProviderFromConfigAsset>().AsSingle();
        var boostersEditorCheats = new BoostersEditorCheats();
        c.Bind<BoostersEditorCheats>().FromInstance(boostersEditorCheats);
        c.QueueForInject(boostersEditorCheats);
    }
}
