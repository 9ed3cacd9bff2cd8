/*
 * Registers the rules' services in the scene's container, mostly as single instances shared by the
 * scene. Level reading is assembled by MakeConverter, while game creation is split over nested
 * factories: from a level, then from a level with its layout, then from a finished board and hand.
 * Objects belonging to one game, such as the board and hand, are made anew through transient or
 * factory bindings.
 */
using Engine.Injection;
using Tiles.BoardView.Geometry;
using Tiles.Core.Board;
using Tiles.Core.Connected;
using Tiles.Core.CustomData;
using Tiles.Core.Deal;
using Tiles.Core.Encodings;
using Tiles.Core.Format;
using Tiles.Core.Game;
using Tiles.Core.Hand;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Composition;

/// <summary>
/// The rules of a game scene: the converter, the deal and the game factories. The scene's container also needs the
/// app's game model, stopwatches, events, blocks, pause, the level timer, the difficulty adjustment and the rules' remote config.
/// </summary>
public sealed class GameRulesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // Both contracts lead to one instance, so code that asks for the interface sees the same
        // count as code that asks for the class.
        c.Bind<MovesCounter, IMovesCounter>().To<MovesCounter>().AsSingle();
        c.Bind<TileFactory>().To<TileFactory>().AsSingle();
        c.Bind<SimpleFactory>().To<SimpleFactory>().AsSingle();

        c.Bind<RleConverter>().To<RleConverter>().AsSingle();
        c.Bind<CellsConverterUtils>().To<CellsConverterUtils>().AsSingle();
        c.Bind<LevelConverter>().FromMethod(MakeConverter).AsSingle();

        c.Bind<SeedProviderRandom>().To<SeedProviderRandom>().AsSingle();
        // SeedProviderRandom is bound under its own type alone, so a request for ISeedProvider has
        // one answer, the TileGameDebug.
        c.Bind<ISeedProvider>().To<TileGameDebug>().AsSingle();
        c.Bind<IRandomNumberProvider, BoardRandom>().To<BoardRandom>().AsSingle();
        c.Bind<IBoardCellModifier>().To<ConnectedTileBoardModifier>().AsSingle();
        c.Bind<IBoardGenerator>().To<BoardGeneratorRandom>().AsSingle();
        c.Bind<IConfigurableShuffler, BoardShuffler>().To<BoardShuffler>().AsSingle();
        // Transient, unlike its neighbours: a shared board would carry tiles from one game into
        // the next.
        c.Bind<Board.Board>().To<Board.Board>().AsTransient();
        c.Bind<TileSizeCalculator>().To<TileSizeCalculator>().AsSingle();

        // Limited to the adjusting factory, so other classes cannot be given layouts that skip the
        // difficulty adjustment.
        c.Bind<LevelLayoutFactory>().To<LevelLayoutFactory>().AsSingle().OnlyInto<LevelLayoutFactoryWithDiffAdjustment>();
        c.Bind<LevelLayoutFactoryWithDiffAdjustment>().To<LevelLayoutFactoryWithDiffAdjustment>().AsSingle();

        c.BindFactory<Level, NewGameParams, Game.Game?, Game.Game.Factory>().FromFactory<GameFactoryFromLevel>();
        c.BindFactory<Level, LevelLayout, NewGameParams?, Game.Game?, Game.Game.FactoryInternal>().FromFactory<GameFactoryFromLevelLayout>();
        // Without FromFactory the container constructs the game itself, taking the four listed
        // values from the caller and the rest from bindings.
        c.BindFactory<IBoard, IHand, LevelTypeConfig?, GameModeStates, Game.Game, Game.Game.FactoryFromBoardAndHand>();
        c.BindFactory<Level, NewGameParams?, LevelLayout, Board.Board, Board.Board.Factory>().FromFactory<BoardFactoryWithBoardGenerator>();
        c.BindFactory<int, LevelTypeConfig?, Hand.Hand, Hand.Hand.Factory>();
        c.BindFactory<Level, LevelLayout, IBoard, GameModeStates, GameModeStates.Factory>().FromFactory<GameModeStatesFactoryFromLevel>();
    }

    /// <summary>
    /// Runs when LevelConverter is first resolved, not during installation, so the services it
    /// resolves may be bound after it.
    /// </summary>
    private static LevelConverter MakeConverter(Container c)
    {
        var utils = c.Resolve<CellsConverterUtils>();
        var rle = c.Resolve<RleConverter>();
        // One CellsConverterUtils and one RleConverter are shared by the parts. The level type
        // configs, the cell modifiers converter and the placeholder converter are not bound in
        // this installer, so the container must get them elsewhere.
        return new LevelConverter(() => new Level(), new LayerConverter(new CellsConverterRle1(utils), new CellsConverterRle2(utils)),
            c.ResolveAll<LevelTypeConfig>(), new LevelCustomDataConverterStacks(() => new LevelCustomDataStackTiles(rle), rle, utils),
            c.Resolve<LevelCustomDataCellModifiersConverter>(), c.Resolve<LevelPlaceholderConverter>());
    }
}
