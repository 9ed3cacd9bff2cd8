using Tiles.Progression.Map.Camera;
using Tiles.Progression.Map.Chapters;
using Tiles.Progression.Map.Unlock;
using Tiles.Progression.TilesUnlocked;
using Tiles.UI.Navigation;

namespace Tiles.Progression.Map.Presentation;

/// <summary>
/// The meta scene's map: its factory and provider (the map is made as the scene starts), the saga's level starter
/// on it, the presenter, the rig that follows the camera focus, and the map's barrier as the locked-chapter step of
/// the map popups. The starter takes the map's state before the rig starts following it.
/// </summary>
public sealed class MapInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<ProgressionMapFactory>().To<ProgressionMapFactory>().AsSingle();
        c.Bind<IProgressionMapProvider, IInitializable>().To<ProgressionMapProvider>().AsSingle();
        c.Bind<Saga.MapGame, IInitializable, IDisposable, Saga.IPlayLevelHandler>().To<Saga.MapGame>().AsSingle();
        c.Bind<LiveOpsEvents.Screens.ILiveOpsEventLevelPlay>().To<Saga.LiveOpsEventLevelPlay>().AsSingle();
        c.Bind<MapPresenter, IDisposable>().To<MapPresenter>().AsSingle();
        c.Bind<ChapterCompletedFlow>().To<ChapterCompletedFlow>().AsSingle();
        c.Bind<MapCameraPositionSetter, IInitializable, IDisposable>().To<MapCameraPositionSetter>().AsSingle();
        c.Bind<TilesUnlockedOverlayFlow>().To<TilesUnlockedOverlayFlow>().AsSingle();
        c.Bind<LockedChapterView>().FromMethod(x => x.Resolve<IProgressionMapProvider>().GetProgressionMap().LockedChapterView
            ?? throw new InvalidOperationException("The map has no barrier.")).AsSingle();
        c.Bind<IOverlayFlow>().FromMethod(x => x.Resolve<LockedChapterView>()).AsSingle();
        c.Bind<Core.Rules.SimpleFactory>().To<Core.Rules.SimpleFactory>().AsSingle();
    }
}
