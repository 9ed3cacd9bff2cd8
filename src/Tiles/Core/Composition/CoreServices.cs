/*
 * Builds the object graph for playing levels without a container: stopwatches and counters first,
 * then the random source, generator and shuffler, and last the chain of factories that turns a
 * level into a game. The services are shared by the games started from one instance, while boards
 * and hands come from delegates that make new ones. StartGame fills the shared GameModel, creates
 * the game and announces it.
 */
using Tiles.Aids.Timer;
using Tiles.Aids.Tutorial;
using Tiles.App.Events;
using Tiles.App.Stopwatches;
using Tiles.BoardView.Geometry;
using Tiles.Core.Connected;
using Tiles.Core.Deal;
using Tiles.Core.Format;
using Tiles.Core.Game;
using Tiles.Core.Hand;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;
using Tiles.Interim;
using Tiles.Progression.Difficulty;
using Tiles.UI.Blocks;

namespace Tiles.Core.Composition;

/// <summary>
/// The rules' services of one scene, joined by hand, for tools and tests that play levels without a window.
/// The app binds the same types in its containers.
/// </summary>
public sealed class CoreServices
{
    /// <summary>
    /// The order of the assignments matters, as later services take earlier ones as arguments:
    /// MovesCounter goes into TileFactory, and GameModel into the default seed provider. Each
    /// optional argument replaces one default service.
    /// </summary>
    public CoreServices(ISeedProvider? seedProvider = null, IDifficultyAdjustment? difficultyAdjustment = null, ILevelTimerProcessor? levelTimer = null)
    {
        // The clock delegate returns one constant instant, so time read through it does not
        // advance between calls.
        Stopwatches = new StopwatchesContainer(GamePause, null, () => DateTime.UnixEpoch);
        Stopwatches.Initialize();
        MovesCounter = new MovesCounter(AppEvents);
        MovesCounter.Initialize();
        GameModel = new GameModel(Stopwatches);
        TileFactory = new TileFactory(MovesCounter);
        // A supplied provider replaces the whole default chain, including the TileGameDebug
        // wrapper.
        SeedProvider = seedProvider ?? new TileGameDebug(new SeedProviderRandom(GameModel, () => new Tutorial2Config(), 0), GameModel, () => false);
        Random = new BoardRandom(SeedProvider);
        ConnectedModifier = new ConnectedTileBoardModifier();
        Generator = new BoardGeneratorRandom(Random, TileFactory, [ConnectedModifier]);
        Shuffler = new BoardShuffler(Random, TileFactory);
        Converter = LevelConverter.CreateDefault();
        LevelTimer = levelTimer ?? new LevelTimerProcessor();
        var boardFactory = new BoardFactoryWithBoardGenerator(() => new Board.Board(), Generator, Random, new TileSizeCalculator());
        LayoutFactory = new LevelLayoutFactoryWithDiffAdjustment(new LevelLayoutFactory(), difficultyAdjustment ?? new NoDifficultyAdjustment());
        // Hands and games are made by delegates that capture this object's stopwatches, events and
        // counter, so listeners attached to those properties serve later games too.
        var internalFactory = new GameFactoryFromLevelLayout([LevelTypeConfig.CreateClassic()], boardFactory,
            (capacity, rules) => new Hand.Hand(Stopwatches, capacity, rules), new GameModeStatesFactoryFromLevel(),
            (board, hand, rules, modes) => new Game.Game(board, hand, rules, Stopwatches, Blocks, GameEvents, modes, AppEvents, MovesCounter, LevelTimer));
        // The outer factory receives a level, and holds both the layout factory and the inner
        // factory that needs a finished layout.
        GameFactory = new GameFactoryFromLevel(LayoutFactory, internalFactory);
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the pause, events and blocks
    /// already exist when the constructor passes them on.
    /// </summary>
    public GamePause GamePause { get; } = new();

    public AppEvents AppEvents { get; } = new();

    public GameEvents GameEvents { get; } = new();

    public Blocks Blocks { get; } = new();

    public StopwatchesContainer Stopwatches { get; }

    public MovesCounter MovesCounter { get; }

    public GameModel GameModel { get; }

    public TileFactory TileFactory { get; }

    public ISeedProvider SeedProvider { get; }

    public BoardRandom Random { get; }

    public ConnectedTileBoardModifier ConnectedModifier { get; }

    public BoardGeneratorRandom Generator { get; }

    public BoardShuffler Shuffler { get; }

    public LevelConverter Converter { get; }

    public ILevelTimerProcessor LevelTimer { get; }

    public LevelLayoutFactoryWithDiffAdjustment LayoutFactory { get; }

    public GameFactoryFromLevel GameFactory { get; }

    /// <summary>Starts a game of a level as the game process would: model filled, game made, start announced.</summary>
    public Game.Game? StartGame(Level level, int levelNumber)
    {
        GameModel.Reset();
        // The model is filled before Create because services used in the deal, such as the default
        // seed provider, hold this same GameModel.
        GameModel.Data = new GameModelData { Level = level, LevelNumber = levelNumber };
        GameModel.TypeHelper = new GameTypeHelper(GameTypeHelper.Classic);
        // Create may return null; the result is stored and returned as it is, so callers must
        // check it.
        var game = GameFactory.Create(level, new NewGameParams(levelNumber));
        GameModel.Game = game;
        MovesCounter.OnGameStarted();
        AppEvents.InvokeGameStarted();
        return game;
    }
}
