namespace Tiles.Aids.Reminders;

/// <summary>The board scene's power-up reminders: magic match before shuffle, ticked from the scene's start.</summary>
public sealed class PowerUpRemindersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IPowerUpReminder>().To<MagicMatchReminder>().AsSingle();
        c.Bind<IPowerUpReminder>().To<ShuffleReminder>().AsSingle();
        c.Bind<PowerUpReminders, ITickable>().To<PowerUpReminders>().AsSingle().NonLazy();
    }
}
