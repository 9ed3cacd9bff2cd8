using Tiles.BoardView.Golden;
using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Templates;

namespace Tiles.BoardView.Overlays;

/// <summary>
/// Everyone gets the composite template provider; only the composite gets the two it asks, in this order: the
/// event's bundle, then the built-in container. A board without live-ops (<paramref name="eventBundles"/> off) has
/// no bundles to ask, only the built-in container.
/// </summary>
public sealed class TileOverlayTemplateProviderInstaller(bool eventBundles = true) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<ILiveOpsEventTemplateProvider<BaseTileOverlay>>().To<TileOverlayTemplateProviderFromProviders>().AsSingle()
            .NeverInto<TileOverlayTemplateProviderFromProviders>();
        if (eventBundles)
        {
            c.Bind<ILiveOpsEventTemplateProvider<BaseTileOverlay>>().To<TileOverlayTemplateProviderFromGoldenTilesAssetBundles>().AsSingle()
                .OnlyInto(typeof(TileOverlayTemplateProviderFromProviders));
        }
        c.Bind<ILiveOpsEventTemplateProvider<BaseTileOverlay>>().To<TileOverlayTemplateProviderFromConfigAsset>().AsSingle()
            .OnlyInto(typeof(TileOverlayTemplateProviderFromProviders));
    }
}
