using Tiles.Aids.Timer;

namespace Tiles.Aids.Revive;

/// <summary>The game scene's revivers, seen only by their provider: the item revive first, then the timer revive.</summary>
public sealed class ReviverInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<IReviver>().To<Reviver>().AsSingle().OnlyInto(typeof(ReviversProvider));
        c.Bind<IReviver>().To<LevelTimerReviver>().AsSingle().OnlyInto(typeof(ReviversProvider));
        c.Bind<ReviversProvider>().To<ReviversProvider>().AsSingle();
    }
}
