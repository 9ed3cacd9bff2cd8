using Engine.Injection;
using Tiles.Ads;

namespace Tiles.Interim;

/// <summary>
/// The "nothing available" neighbours the board calls, bound together until each lands. The full app binds its ad
/// manager app-wide, so its game scene leaves it out here; the board-only app has no app-wide one.
/// </summary>
public sealed class BoardNeighboursInstaller(bool bindAdManager = true) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<PreGameFlowManager>().To<PreGameFlowManager>().AsSingle();
        if (bindAdManager)
            c.Bind<TileGameAdManager>().To<TileGameAdManager>().AsSingle();
        c.Install(new Haptics.GameHapticsInstaller());
        c.Bind<BoosterAnimationPresenter>().To<BoosterAnimationPresenter>().AsSingle();
        c.Bind<PowerUpsProvider>().To<PowerUpsProvider>().AsSingle();
        c.Bind<GoldenTileGameScreenCounterPositionProvider>().To<GoldenTileGameScreenCounterPositionProvider>().AsSingle();
        c.Bind<Progression.Chapters.HardLevelVisualsHelper, ForcedHardLevelVisualsHelper>().To<ForcedHardLevelVisualsHelper>().AsSingle();
    }
}
