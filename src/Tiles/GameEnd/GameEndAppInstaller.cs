using Engine.Injection;
using Tiles.GameEnd.Coins;
using Tiles.Progression.Finish;

namespace Tiles.GameEnd;

/// <summary>The app-wide part of the end of a level: the coin bars' relay, the coins for wins and the saga's rewards.</summary>
public sealed class GameEndAppInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<CoinsBalanceBarModel, IInitializable, IDisposable>().To<CoinsBalanceBarModel>().AsSingle().NonLazy();
        c.Bind<CoinsForWinsHandler>().To<CoinsForWinsHandler>().AsSingle();
        c.Bind<Interim.Rewards>().To<Interim.Rewards>().AsSingle();
    }
}
