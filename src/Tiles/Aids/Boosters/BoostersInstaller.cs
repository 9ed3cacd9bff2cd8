using Engine.Injection;
using Tiles.Aids.PreGame;

namespace Tiles.Aids.Boosters;

/// <summary>The boosters of one scene: transform before destruction in every list, then their unlockers, the applier and the analytics.</summary>
public sealed class BoostersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IBooster>().To<TileTransformBooster>().AsSingle();
        c.Bind<IBooster>().To<TileDestructionBooster>().AsSingle();
        c.Bind<BoostersProvider>().To<BoostersProvider>().AsSingle();
        c.Bind<IBoosterUnlocker>().To<TileTransformBoosterUnlocker>().AsSingle();
        c.Bind<IBoosterUnlocker>().To<TileDestructionBoosterUnlocker>().AsSingle();
        c.Bind<BoostersUnlockerProvider>().To<BoostersUnlockerProvider>().AsSingle();
        c.Bind<BoostersCheats>().To<BoostersCheats>().AsSingle();
        c.Bind<BoosterPriorityProvider>().To<BoosterPriorityProvider>().AsSingle();
        c.Bind<PregameBoosterApplier>().To<PregameBoosterApplier>().AsSingle();
        c.Bind<Analytics.BoostersAnalytics, IDisposable>().To<Analytics.BoostersAnalytics>().AsSingle().NonLazy();
    }
}
