/*
 * Registers the debug services a scene needs in its container. Both kinds of scene get the
 * helpers, the debug play screens and the language switcher; the constructor's gameScene flag
 * decides whether the cheat overlays, the level provider and the booster cheats follow.
 */
using Tiles.Debug.Cheats;
using Tiles.Debug.Editor;
using Tiles.Debug.Gestures;
using Tiles.Debug.Menu;
using Tiles.Debug.Play;
using Tiles.Process;
using Tiles.Screens.Game;

namespace Tiles.Debug;

/// <summary>The debug tools of the home scene and of the game scene: the shared helpers, debug play and the language gestures.</summary>
public sealed class DebugSceneInstaller(bool gameScene) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<DebugHelper>().To<DebugHelper>().AsSingle();
        c.Bind<DebugInputProcessingHelper>().To<DebugInputProcessingHelper>().AsSingle();
        c.Bind<IDebugPlayScreens>().To<DebugPlayScreens>().AsSingle();
        c.Bind<GestureLanguageSwitcher, IInitializable, IDisposable>().To<GestureLanguageSwitcher>().AsSingle();
        if (!gameScene)
            return;
        c.Bind<IGameScreenOverlays, GameCheatOverlaysAttacher>().To<GameCheatOverlaysAttacher>().AsSingle();
        c.Bind<IEditorLevelProvider>().To<EditorLevelProviderFromConfigAsset>().AsSingle();
        // Built with new instead of by the container, so it has to be queued for injection as well
        // as bound; both calls must get this same instance.
        var boostersEditorCheats = new BoostersEditorCheats();
        c.Bind<BoostersEditorCheats>().FromInstance(boostersEditorCheats);
        c.QueueForInject(boostersEditorCheats);
    }
}
