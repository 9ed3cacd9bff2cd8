using Tiles.BoardView.Geometry;
using Tiles.BoardView.Hand;
using Tiles.BoardView.Icons;
using Tiles.BoardView.Pools;
using Tiles.BoardView.Presenter;
using Tiles.Core.Geometry;
using Tiles.Core.MagicMatch;

namespace Tiles.BoardView.Scene;

/// <summary>
/// The board's part of the game scene: geometry, icons and colours, the view pool, the hand and board presenters.
/// The scene also needs the rules (the game model, events, blocks), the game process, the board's root and its effects.
/// </summary>
public sealed class BoardViewInstaller(MainGame mainGame) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(mainGame);
        c.QueueForInject(mainGame);
        c.Install(new GameSceneReferencesInstaller());
        c.Bind<TileViewProvider>().To<TileViewProvider>().AsSingle();
        c.Install(new TileViewPoolInstaller(mainGame));

        // The presenters start with the container, in this order: their event handlers run in it.
        c.Bind<BoosterAnimationPresenter, Aids.Mechanics.IBoosterAnimations>().To<BoosterAnimationPresenter>().AsSingle().NonLazy();
        c.Bind<TileGamePresenter, Aids.PreGame.IPostDealAd>().To<TileGamePresenter>().AsSingle().NonLazy();
        c.Bind<HandPresenter>().To<HandPresenter>().AsSingle().NonLazy();
        c.Bind<BoardRefit, ITickable>().To<BoardRefit>().AsSingle().NonLazy();
        c.Bind<MagicMatchTilesApplier>().To<MagicMatchTilesApplier>().AsSingle().NonLazy();

        c.Bind<ITileWorldPositionsProvider>().To<TileWorldPositionsProvider>().AsSingle();
        c.Bind<ITileWorldPositionProviderBoard>().To<FixedSizeTileWorldPositionProviderRotatedTiles>().AsSingle();
        c.Bind<ITileWorldPositionProviderHand>().To<TileWorldPositionProviderHandFromMainGame>().AsSingle();
        c.Bind<TileColorProvider>().To<TileColorProvider>().AsSingle();
    }
}
