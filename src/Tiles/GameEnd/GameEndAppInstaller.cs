using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.GameEnd.Finish;

namespace Tiles.GameEnd;

/// <summary>The app-wide part of the end of a level: the coins for wins. The coin bars' relay is bound with the economy's helpers.</summary>
public sealed class GameEndAppInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<CoinsForWinsHandler>().To<CoinsForWinsHandler>().AsSingle();
        // The multiplier button reads the record in force when its screen opens.
        c.Bind<CoinsForWinsConfig>().FromMethod(_ => TileGameConfig.CoinsForWinsConfig).AsTransient();
    }
}
