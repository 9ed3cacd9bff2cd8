using Tiles.Core.GameTypes;

namespace Tiles.BoardView.Icons;

/// <summary>
/// The saga's tile pictures in a game type's container: a chain over the shifted default set and the two special
/// icons, which only the chain sees, and a second shifted set that counts the icons.
/// </summary>
public sealed class SagaTileIconsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<ITileIconProvider>().To<TileIconFromProviders>().AsSingle().NeverInto<TileIconFromProviders>();
        c.Bind<ITileIconProvider>().To<TileIconWithOffsetProvider>().AsCached().OnlyInto<TileIconFromProviders>();
        c.Bind<ITileIconProvider>().To<TileIconBoosterProvider>().AsSingle().OnlyInto<TileIconFromProviders>();
        c.Bind<ITileIconProvider>().To<MagicMatchTileIconProvider>().AsSingle().OnlyInto<TileIconFromProviders>();
        c.Bind<ITileIconCountProvider>().To<TileIconWithOffsetProvider>().AsCached();
    }
}
