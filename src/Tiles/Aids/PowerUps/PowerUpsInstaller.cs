using Tiles.Aids.PowerUpTutorials;
using Tiles.Aids.Unlocks;

namespace Tiles.Aids.PowerUps;

/// <summary>
/// A scene's power-ups: the shop, the shufflers, the unlockers, then the power-ups in the order undo, magic match,
/// shuffle, extra hand slot, each disposed with the scene. The board scene adds its cooldowns, idle monitor and reminders at its own steps.
/// </summary>
public sealed class PowerUpsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IAbilityShop>().To<AbilityShop>().AsSingle();
        c.Install(new ShufflerInstaller());
        // Each tutorial gets its own power-up's unlocker (the conditional binding wins); the provider sees all four.
        c.Bind<IPowerUpUnlocker, PowerUpUnlocker>().To<UnlockerMagicMatch>().AsSingle().OnlyInto(typeof(PowerUpTutorialMagicMatch), typeof(PowerUpsUnlockerProvider));
        c.Bind<IPowerUpUnlocker, PowerUpUnlocker>().To<UnlockerShuffle>().AsSingle().OnlyInto(typeof(PowerUpTutorialShuffle), typeof(PowerUpsUnlockerProvider));
        c.Bind<IPowerUpUnlocker, PowerUpUnlocker>().To<UnlockerUndo>().AsSingle().OnlyInto(typeof(PowerUpTutorialUndo), typeof(PowerUpsUnlockerProvider));
        c.Bind<IPowerUpUnlocker, PowerUpUnlocker>().To<UnlockerExtraHandSlot>().AsSingle();
        c.Bind<PowerUpsUnlockerProvider>().To<PowerUpsUnlockerProvider>().AsSingle();
        c.Bind<PowerUpServices>().To<PowerUpServices>().AsSingle();
        c.Bind<PowerUpsProvider>().To<PowerUpsProvider>().AsSingle();
        c.Bind<IPowerUp, PowerUpUndo, IDisposable>().To<PowerUpUndo>().AsSingle();
        c.Bind<IPowerUp, PowerUpMagicMatch, IDisposable>().To<PowerUpMagicMatch>().AsSingle();
        c.Bind<IPowerUp, PowerUpShuffle, IDisposable>().To<PowerUpShuffle>().AsSingle();
        c.Bind<IPowerUp, PowerUpExtraHandSlot, IDisposable>().To<PowerUpExtraHandSlot>().AsSingle();
    }
}
