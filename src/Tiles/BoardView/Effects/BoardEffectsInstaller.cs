using Engine.Injection;
using Engine.Scenes;
using Engine.Templates;
using Tiles.BoardView.Connected;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.Golden;
using Tiles.BoardView.MagicMatch;
using Tiles.BoardView.Overlays;
using Tiles.BoardView.Particles;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.BoardView.TransformBooster;
using Tiles.LiveOpsEvents.GoldenTiles;

namespace Tiles.BoardView.Effects;

/// <summary>
/// The board's looks in the game scene: the overlays of special tiles and boosters with their pools and factories,
/// the cords, the match particles and the storm of the destruction booster.
/// </summary>
public sealed class BoardEffectsInstaller(MainGame mainGame) : Installer
{
    public static readonly string ParticleBlueKey = "TileParticles_" + TileParticleSystemType.MatchBlue;
    public static readonly string ParticleOrangeKey = "TileParticles_" + TileParticleSystemType.MatchOrange;

    public override void InstallBindings()
    {
        var c = Container;
        if (!c.IsValidating)
            RegisterTemplates();

        c.Bind<GoldenTileIconColorProcessorData>().To<GoldenTileIconColorProcessorData>().AsSingle();
        c.Bind<ConnectedTilesAnimationsController.Factory>().To<ConnectedTilesAnimationsController.Factory>().AsSingle();
        c.Bind<ConnectedTileOverlayPresenter>().To<ConnectedTileOverlayPresenter>().AsSingle();

        c.BindFactory<Transform, TileBoosterTransformFXController, TileBoosterTransformFXController.Factory>()
            .FromPool(p => p.FromTemplate(TransformBoosterTemplate.Key).UnderParent(mainGame.OverlayParent));
        c.BindFactory<Transform, TileBoosterDestructionFXController, TileBoosterDestructionFXController.Factory>()
            .FromPool(p => p.FromTemplate(DestructionOverlayTemplate.Key).UnderParent(mainGame.OverlayParent));
        c.BindFactory<Transform, ConnectedTileOverlay, ConnectedTileOverlay.Factory>()
            .FromPool(p => p.FromTemplate(ConnectedTileOverlayTemplate.Key).UnderParent(mainGame.OverviewsParent));

        c.Install(new TileOverlayTemplateProviderInstaller());
        c.Bind<LiveOpsEventTileOverlayContainer>().FromMethod(_ => GoldenContainer()).AsSingle();
        c.Bind<LiveOpsEventTileOverlayFactory>().To<LiveOpsEventTileOverlayFactory>().AsSingle();
        c.Bind<IInitializable, LiveOpsEventTileOverlayFactoryInitializer>().To<LiveOpsEventTileOverlayFactoryInitializer>().AsSingle();
        c.Bind<MagicMatchTileOverlayFactory>().To<MagicMatchTileOverlayFactory>().AsSingle();
        c.Bind<ITileOverlayProvider>().To<TileOverlayProvider>().AsSingle();

        c.BindPool<TileParticleSystem, TileParticleSystemPool>().WithArguments(TileParticleSystemType.MatchBlue)
            .WithSettings(PoolSettings.Default with { InitialSize = 3 }).FromTemplate(ParticleBlueKey).UnderParent(mainGame.TilesParent);
        c.BindPool<TileParticleSystem, TileParticleSystemPool>().WithArguments(TileParticleSystemType.MatchOrange)
            .WithSettings(PoolSettings.Default with { InitialSize = 3 }).FromTemplate(ParticleOrangeKey).UnderParent(mainGame.TilesParent);
        c.Bind<TileParticleSystemsProvider>().To<TileParticleSystemsProvider>().AsSingle();

        c.BindPool<LightningController, LightningController.Pool>().FromTemplate(LightningBoltTemplate.Key).UnderParent(mainGame.OverlayParent);
        c.Bind<DestructionBoosterController>().FromMethod(k => k.InstantiateTemplate(StormTemplate.Key, mainGame.TilesParent).GetComponent<DestructionBoosterController>()!)
            .AsSingle();
    }

    /// <summary>The run's effect templates, each under its key.</summary>
    public static void RegisterTemplates()
    {
        Template.Register(StormTemplate.Key, StormTemplate.Build);
        Template.Register(LightningBoltTemplate.Key, LightningBoltTemplate.Build);
        Template.Register(DestructionOverlayTemplate.Key, DestructionOverlayTemplate.Build);
        Template.Register(ConnectedTileOverlayTemplate.Key, ConnectedTileOverlayTemplate.Build);
        Template.Register(TransformBoosterTemplate.Key, TransformBoosterTemplate.Build);
        Template.Register(MagicMatchTileOverlayFactory.TemplateKey, MagicMatchTileVisualWrapper.Build);
        Template.Register(GoldenTileOverlayTemplate.Key, GoldenTileOverlayTemplate.Build);
        Template.Register(ParticleBlueKey, MatchParticleTemplates.BuildBlue);
        Template.Register(ParticleOrangeKey, MatchParticleTemplates.BuildOrange);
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
