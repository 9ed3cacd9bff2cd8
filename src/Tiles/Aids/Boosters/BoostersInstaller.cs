/*
 * Binds the scene's booster services as single instances. IBooster and IBoosterUnlocker are each
 * bound twice, one binding per booster.
 */
using Tiles.Aids.PreGame;

namespace Tiles.Aids.Boosters;

/// <summary>The boosters of one scene: transform before destruction in every list, their analytics, their unlockers, the cheats and the applier.</summary>
public sealed class BoostersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<BoostersProvider>().To<BoostersProvider>().AsSingle();
        // Binding order does not set the order of application: BoosterPriorityProvider ranks
        // destruction 0 and transform 1.
        c.Bind<IBooster>().To<TileTransformBooster>().AsSingle();
        c.Bind<IBooster>().To<TileDestructionBooster>().AsSingle();
        c.Bind<BoosterPriorityProvider>().To<BoosterPriorityProvider>().AsSingle();
        // NonLazy creates the analytics without waiting for a request, so its event subscriptions
        // exist early; the IDisposable binding exposes the Dispose that removes them.
        c.Bind<Analytics.BoostersAnalytics, IDisposable>().To<Analytics.BoostersAnalytics>().AsSingle().NonLazy();
        c.Bind<IBoosterUnlocker>().To<TileTransformBoosterUnlocker>().AsSingle();
        c.Bind<IBoosterUnlocker>().To<TileDestructionBoosterUnlocker>().AsSingle();
        c.Bind<BoostersUnlockerProvider>().To<BoostersUnlockerProvider>().AsSingle();
        c.Bind<BoostersCheats>().To<BoostersCheats>().AsSingle();
        c.Bind<PregameBoosterApplier>().To<PregameBoosterApplier>().AsSingle();
    }
}
