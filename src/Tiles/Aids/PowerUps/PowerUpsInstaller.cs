using Engine.Injection;
using Tiles.Aids.Reminders;
using Tiles.Aids.Unlocks;
using Tiles.Analytics.Currency;

namespace Tiles.Aids.PowerUps;

/// <summary>
/// The power-ups with their unlockers, shop and analytics, in the order undo, magic match, shuffle, extra hand
/// slot. With a game (the board scene) also the cooldowns, the idle monitor and the reminders.
/// </summary>
public sealed class PowerUpsInstaller(bool withGame = true) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IPowerUpUnlocker, UnlockerMagicMatch>().To<UnlockerMagicMatch>().AsSingle();
        c.Bind<IPowerUpUnlocker, UnlockerShuffle>().To<UnlockerShuffle>().AsSingle();
        c.Bind<IPowerUpUnlocker, UnlockerUndo>().To<UnlockerUndo>().AsSingle();
        c.Bind<IPowerUpUnlocker, UnlockerExtraHandSlot>().To<UnlockerExtraHandSlot>().AsSingle();
        c.Bind<PowerUpsUnlockerProvider>().To<PowerUpsUnlockerProvider>().AsSingle();
        c.Bind<CurrencyAnalytics>().To<CurrencyAnalytics>().AsSingle();
        c.Bind<IPowerUpsAnalytics, PowerUpsAnalytics>().To<PowerUpsAnalytics>().AsSingle().NonLazy();
        c.Bind<IAbilityShop>().To<AbilityShop>().AsSingle();
        c.Bind<PowerUpServices>().To<PowerUpServices>().AsSingle();
        c.Bind<IPowerUp, PowerUpUndo>().To<PowerUpUndo>().AsSingle();
        c.Bind<IPowerUp, PowerUpMagicMatch>().To<PowerUpMagicMatch>().AsSingle();
        c.Bind<IPowerUp, PowerUpShuffle>().To<PowerUpShuffle>().AsSingle();
        c.Bind<IPowerUp, PowerUpExtraHandSlot>().To<PowerUpExtraHandSlot>().AsSingle();
        c.Bind<PowerUpsProvider>().To<PowerUpsProvider>().AsSingle();
        if (!withGame)
            return;
        c.Bind<GameCooldowns>().To<GameCooldowns>().AsSingle().NonLazy();
        c.Bind<PlayerInputMonitor, IInitializable, IDisposable>().To<PlayerInputMonitor>().AsSingle();
        c.Bind<IPowerUpReminder>().To<MagicMatchReminder>().AsSingle();
        c.Bind<IPowerUpReminder>().To<ShuffleReminder>().AsSingle();
        c.Bind<PowerUpReminders, ITickable>().To<PowerUpReminders>().AsSingle().NonLazy();
    }
}
