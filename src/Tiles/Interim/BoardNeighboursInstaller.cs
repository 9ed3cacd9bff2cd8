using Engine.Injection;
using Tiles.Ads;

namespace Tiles.Interim;

/// <summary>The "nothing available" neighbours the board calls, bound together until each lands.</summary>
public sealed class BoardNeighboursInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<PreGameFlowManager>().To<PreGameFlowManager>().AsSingle();
        c.Bind<TileGameAdManager>().To<TileGameAdManager>().AsSingle();
        c.Install(new Haptics.GameHapticsInstaller());
        c.Bind<BoosterAnimationPresenter>().To<BoosterAnimationPresenter>().AsSingle();
        c.Bind<PowerUpsProvider>().To<PowerUpsProvider>().AsSingle();
        c.Bind<GoldenTileGameScreenCounterPositionProvider>().To<GoldenTileGameScreenCounterPositionProvider>().AsSingle();
        c.Bind<HardLevelVisualsHelper>().To<HardLevelVisualsHelper>().AsSingle();
    }
}
