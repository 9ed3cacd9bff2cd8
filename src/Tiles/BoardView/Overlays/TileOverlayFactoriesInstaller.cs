using Tiles.BoardView.Golden;
using Tiles.BoardView.MagicMatch;
using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Overlays;

/// <summary>
/// The factories of the overlays made from a template chosen at run time, each with the container's default pool
/// settings (the magic-match pool makes one overlay up front, while the scene loads), and the start that registers
/// the live-ops event overlays.
/// </summary>
public sealed class TileOverlayFactoriesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<LiveOpsEventTileOverlayContainer>().FromMethod(_ => GoldenContainer()).AsSingle();
        c.Bind<LiveOpsEventTileOverlayFactory>().To<LiveOpsEventTileOverlayFactory>().AsSingle().WithArguments(PoolSettings.Default);
        c.Bind<IInitializable, LiveOpsEventTileOverlayFactoryInitializer>().To<LiveOpsEventTileOverlayFactoryInitializer>().AsSingle();
        c.Bind<MagicMatchTileOverlayFactory>().To<MagicMatchTileOverlayFactory>().AsSingle()
            .WithArguments(PoolSettings.Default with { InitialSize = 1 });
    }

    private static LiveOpsEventTileOverlayContainer GoldenContainer()
    {
        var container = new LiveOpsEventTileOverlayContainer();
        if (Template.Registry.Contains(GoldenTileOverlayTemplate.Key)
            && Template.Registry.Prototype(GoldenTileOverlayTemplate.Key).GetComponent<TileGoldenFXController>() is BaseTileOverlay golden)
            container.Add(LiveOpsEventTileOverlayFactoryInitializer.GoldenTilesEventKey, golden);
        return container;
    }
}
