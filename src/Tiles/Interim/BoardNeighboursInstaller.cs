using Engine.Injection;
using Tiles.Ads;
using Tiles.Aids.PreGame;

namespace Tiles.Interim;

/// <summary>
/// The "nothing available" neighbours the board calls, bound together until each lands. The full app binds its ad
/// manager app-wide and its pre-game steps in the scene, so its game scene leaves both out here; the board-only app
/// has neither.
/// </summary>
public sealed class BoardNeighboursInstaller(bool bindAdManager = true) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (bindAdManager)
        {
            c.Bind<PreGameFlowManager>().FromMethod(_ => new PreGameFlowManager()).AsSingle();
            c.Bind<TileGameAdManager>().To<TileGameAdManager>().AsSingle();
        }
        c.Install(new Haptics.GameHapticsInstaller());
        c.Bind<PowerUpsProvider>().To<PowerUpsProvider>().AsSingle();
        c.Bind<GoldenTileGameScreenCounterPositionProvider>().To<GoldenTileGameScreenCounterPositionProvider>().AsSingle();
        c.Bind<HardLevelVisualsHelper>().To<HardLevelVisualsHelper>().AsSingle();
    }
}
