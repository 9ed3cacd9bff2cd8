using Tiles.Core.Board;
using Tiles.Core.Connected;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.Golden;
using Tiles.Core.Hand;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.MagicMatch;
using Tiles.Core.Tiles;

namespace Tiles.Composition.Rules;

/// <summary>
/// A scene's game model: its event hub, the factories of games, boards, hands and mode states, the special-tile
/// generators, the layouts (the plain one reached only through the difficulty-adjusting one), the tiles and the
/// pools of the special tiles' behaviours, which every board modifier of the scene draws from.
/// </summary>
public sealed class CommonGameElementsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<GameEvents>().To<GameEvents>().AsSingle();

        c.BindFactory<Level, NewGameParams, Core.Game.Game?, Core.Game.Game.Factory>().FromFactory<GameFactoryFromLevel>();
        c.BindFactory<Level, LevelLayout, NewGameParams?, Core.Game.Game?, Core.Game.Game.FactoryInternal>().FromFactory<GameFactoryFromLevelLayout>();
        c.BindFactory<IBoard, IHand, LevelTypeConfig?, GameModeStates, Core.Game.Game, Core.Game.Game.FactoryFromBoardAndHand>();
        c.BindFactory<Level, NewGameParams?, LevelLayout, Core.Board.Board, Core.Board.Board.Factory>().FromFactory<BoardFactoryWithBoardGenerator>();
        c.BindFactory<Level, LevelLayout, IBoard, GameModeStates, GameModeStates.Factory>().FromFactory<GameModeStatesFactoryFromLevel>();

        c.Bind<MagicMatchTilesGenerator>().To<MagicMatchTilesGenerator>().AsSingle();

        c.Bind<LevelLayoutFactory>().To<LevelLayoutFactory>().AsSingle().OnlyInto<LevelLayoutFactoryWithDiffAdjustment>();
        c.Bind<LevelLayoutFactoryWithDiffAdjustment>().To<LevelLayoutFactoryWithDiffAdjustment>().AsSingle();

        c.Bind<Core.Board.Board>().To<Core.Board.Board>().AsTransient();
        c.BindFactory<int, LevelTypeConfig?, Core.Hand.Hand, Core.Hand.Hand.Factory>();

        c.Bind<TileFactory>().To<TileFactory>().AsSingle();
        c.BindPool<ConnectedTileBehavior, ConnectedTileBehavior.Pool>();
        c.BindPool<MagicMatchTileBehavior, MagicMatchTileBehavior.Pool>();
        c.BindPool<GoldenTileBehavior, GoldenTileBehavior.Pool>();
    }
}
