using Tiles.Core.Game;
using Tiles.Core.GameTypes;

namespace Tiles.BoardView.Icons;

/// <summary>
/// The daily game type's tile pictures: the scrapbook's icon set topped up from the default one, then the two special
/// icons, which only the chain sees; the same set counts the icons.
/// </summary>
public sealed class DailyChallengeTileIconsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<TileIconAssetProviderAssetBundles, IInitializable, IDisposable>().FromMethod(x =>
        {
            var source = x.Resolve<IDailyChallengeTileIconsSource>();
            return new TileIconAssetProviderAssetBundles(x.Resolve<TileIconsProviderWithAbTest>(), x.Resolve<GameEvents>(),
                () => source.CurrentTileIconsBundleKey, source.LoadTileIcons);
        }).AsSingle();
        c.Bind<ITileIconProvider>().To<TileIconFromProviders>().AsSingle().NeverInto<TileIconFromProviders>();
        c.Bind<ITileIconProvider>().FromMethod(x => x.Resolve<TileIconAssetProviderAssetBundles>()).AsSingle().OnlyInto<TileIconFromProviders>();
        c.Bind<ITileIconProvider>().To<TileIconBoosterProvider>().AsSingle().OnlyInto<TileIconFromProviders>();
        c.Bind<ITileIconProvider>().To<MagicMatchTileIconProvider>().AsSingle().OnlyInto<TileIconFromProviders>();
        c.Bind<ITileIconCountProvider>().FromMethod(x => x.Resolve<TileIconAssetProviderAssetBundles>()).AsSingle();
    }
}
