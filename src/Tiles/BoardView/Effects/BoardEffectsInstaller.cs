using Tiles.BoardView.Connected;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.Golden;
using Tiles.BoardView.Golden.Data;
using Tiles.BoardView.MagicMatch;
using Tiles.BoardView.Overlays;
using Tiles.BoardView.Particles;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TransformBooster;

namespace Tiles.BoardView.Effects;

/// <summary>
/// The board's effect views in the game scene: the booster and cord overlays with their pools under the board's
/// parents, the cords' animations, the storm's bolts in its lightning container, and the overlay presenters.
/// Each pool makes one member while the scene loads, so the first booster or cord of a level builds nothing mid-play.
/// Registers every effect template of the run first.
/// </summary>
public sealed class BoardEffectsInstaller(MainGame mainGame, DestructionBoosterController storm) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (!c.IsValidating)
            RegisterTemplates();

        c.BindFactory<Transform, TileBoosterTransformFXController, TileBoosterTransformFXController.Factory>()
            .FromPool(p => p.WithInitialSize(1).FromTemplate(TransformBoosterTemplate.Key).UnderParent(mainGame.OverlayParent));
        c.BindFactory<Transform, TileBoosterDestructionFXController, TileBoosterDestructionFXController.Factory>()
            .FromPool(p => p.WithInitialSize(1).FromTemplate(DestructionOverlayTemplate.Key).UnderParent(mainGame.OverlayParent));
        c.BindFactory<Transform, ConnectedTileOverlay, ConnectedTileOverlay.Factory>()
            .FromPool(p => p.WithInitialSize(1).FromTemplate(ConnectedTileOverlayTemplate.Key).UnderParent(mainGame.OverviewsParent));
        c.Bind<ConnectedTilesAnimationsController.Factory>().To<ConnectedTilesAnimationsController.Factory>().AsSingle();
        c.BindPool<LightningController, LightningController.Pool>().WithInitialSize(1).FromTemplate(LightningBoltTemplate.Key)
            .UnderParent(storm.LightningContainer ?? throw new InvalidOperationException("The storm has no lightning container"));

        c.Bind<GoldenTileIconColorProcessorData>().To<GoldenTileIconColorProcessorData>().AsSingle();
        c.Bind<ConnectedTileOverlayPresenter>().To<ConnectedTileOverlayPresenter>().AsSingle();
        c.Bind<ITileOverlayProvider>().To<TileOverlayProvider>().AsSingle().NonLazy();
    }

    /// <summary>The run's effect templates, each under its key.</summary>
    public static void RegisterTemplates()
    {
        Template.Register(LightningBoltTemplate.Key, LightningBoltTemplate.Build);
        Template.Register(DestructionOverlayTemplate.Key, DestructionOverlayTemplate.Build);
        Template.Register(ConnectedTileOverlayTemplate.Key, ConnectedTileOverlayTemplate.Build);
        Template.Register(TransformBoosterTemplate.Key, TransformBoosterTemplate.Build);
        Template.Register(MagicMatchTileOverlayFactory.TemplateKey, MagicMatchTileVisualWrapper.Build);
        Template.Register(GoldenTileOverlayTemplate.Key, GoldenTileOverlayTemplate.Build);
        Template.Register(TileParticlesInstaller.ParticleBlueKey, MatchParticleTemplates.BuildBlue);
        Template.Register(TileParticlesInstaller.ParticleOrangeKey, MatchParticleTemplates.BuildOrange);
    }
}
