using Tiles.BoardView.Golden;
using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Overlays;

/// <summary>
/// Everyone gets the composite template provider; only the composite gets the two it asks, in this order: the
/// event's bundle, then the built-in container.
/// </summary>
public sealed class TileOverlayTemplateProviderInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<ILiveOpsEventTemplateProvider<BaseTileOverlay>>().To<TileOverlayTemplateProviderFromProviders>().AsSingle()
            .NeverInto<TileOverlayTemplateProviderFromProviders>();
        c.Bind<ILiveOpsEventTemplateProvider<BaseTileOverlay>>().To<TileOverlayTemplateProviderFromGoldenTilesAssetBundles>().AsSingle()
            .OnlyInto(typeof(TileOverlayTemplateProviderFromProviders));
        c.Bind<ILiveOpsEventTemplateProvider<BaseTileOverlay>>().To<TileOverlayTemplateProviderFromConfigAsset>().AsSingle()
            .OnlyInto(typeof(TileOverlayTemplateProviderFromProviders));
    }
}
