using Engine.Injection;
using Tiles.App.Config;
using Tiles.Economy.CoinsForWins;
using Tiles.GameEnd.Coins;
using Tiles.Progression.Finish;

namespace Tiles.GameEnd;

/// <summary>The app-wide part of the end of a level: the coin bars' relay, and the coins for wins.</summary>
public sealed class GameEndAppInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<CoinsBalanceBarModel, IInitializable, IDisposable>().To<CoinsBalanceBarModel>().AsSingle().NonLazy();
        c.Bind<CoinsForWinsHandler>().To<CoinsForWinsHandler>().AsSingle();
        // The multiplier button reads the record in force when its screen opens.
        c.Bind<CoinsForWinsConfig>().FromMethod(_ => TileGameConfig.CoinsForWinsConfig).AsTransient();
    }
}
