/*
 * Builds one container with the rules' services, resolves them once and exposes them as
 * properties, so a level can be played without a scene. The constructor makes the stopwatches,
 * binds everything and resolves the services, in that order, because each step needs the one
 * before. StartGame then fills the shared GameModel, makes the game through GameFactory and raises
 * the start on AppEvents. The optional constructor arguments replace the seed provider, the
 * difficulty adjustment and the level timer; for a null argument, Bind or the installers supply
 * the binding.
 */
using Tiles.Aids.Timer;
using Tiles.Core.Connected;
using Tiles.Core.Deal;
using Tiles.Core.Events;
using Tiles.Core.Format;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.Core.Layout;
using Tiles.Core.Levels;
using Tiles.Core.Rules;
using Tiles.Core.Stopwatches;
using Tiles.Core.Tiles;
using Tiles.DailyChallenges;
using Tiles.Progression.Difficulty;

namespace Tiles.Composition.Rules;

/// <summary>
/// The rules' services of one scene, joined by hand, for tools and tests that play levels without a window.
/// The app binds the same types in its containers.
/// </summary>
public sealed class CoreServices
{
    public CoreServices(ISeedProvider? seedProvider = null, IDifficultyAdjustment? difficultyAdjustment = null, ILevelTimerProcessor? levelTimer = null)
    {
        // The stopwatches must exist before Bind runs, since Bind hands this very instance to the
        // container. GamePause can already be used here because property initializers run before
        // the constructor's body.
        Stopwatches = new StopwatchesContainer(GamePause, null, RunClock);
        Stopwatches.Initialize();
        Container = new Container("rules");
        Bind(Container, seedProvider, difficultyAdjustment, levelTimer);
        GameEvents = Container.Resolve<GameEvents>();
        MovesCounter = Container.Resolve<MovesCounter>();
        // No scene runs the container's IInitializable bindings here, so the counter is started by
        // hand, before StartGame can be called.
        MovesCounter.Initialize();
        GameModel = Container.Resolve<GameModel>();
        TileFactory = Container.Resolve<TileFactory>();
        SeedProvider = Container.Resolve<ISeedProvider>();
        Random = Container.Resolve<BoardRandom>();
        // The casts here and for Generator expect the installers to bind these concrete types;
        // binding another class to either interface makes construction throw an
        // InvalidCastException.
        ConnectedModifier = (ConnectedTileBoardModifier)Container.Resolve<IBoardCellModifier>();
        Generator = (BoardGeneratorRandom)Container.Resolve<IBoardGenerator>();
        Shuffler = Container.Resolve<BoardShuffler>();
        Converter = Container.Resolve<LevelConverter>();
        LevelTimer = Container.Resolve<ILevelTimerProcessor>();
        LayoutFactory = Container.Resolve<LevelLayoutFactoryWithDiffAdjustment>();
        GameFactory = Container.Resolve<Core.Game.Game.Factory>();
    }

    /// <summary>The container the services are made in; tools may validate it.</summary>
    public Container Container { get; }

    /// <summary>
    /// Made outside the container and bound as an instance, as are AppEvents and Blocks, so a tool
    /// that changes these properties acts on the same objects the services receive.
    /// </summary>
    public GamePause GamePause { get; } = new();

    public AppEvents AppEvents { get; } = new();

    public GameEvents GameEvents { get; }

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

    public Core.Game.Game.Factory GameFactory { get; }

    /// <summary>Starts a game of a level as the game process would: model filled, game made, start announced.</summary>
    public Core.Game.Game? StartGame(Level level, int levelNumber)
    {
        GameModel.Reset();
        // Data and TypeHelper are set before the factory runs, so code that reads the model while
        // the game is being made finds this level and its number. The reset has to stay ahead of
        // them, and the start is raised last, when the model already holds the game.
        GameModel.Data = new GameModelData { Level = level, LevelNumber = levelNumber };
        GameModel.TypeHelper = new GameTypeHelper(GameType.SagaMap, new RulesGameEventLogger());
        var game = GameFactory.Create(level, new NewGameParams(levelNumber));
        GameModel.Game = game;
        AppEvents.InvokeGameStarted();
        return game;
    }

    /// <summary>The run's clock when a run is current; tools without a run see the epoch.</summary>
    private static DateTime RunClock() => Runtime.HasCurrent ? Time.UtcNow : DateTime.UnixEpoch;

    /// <summary>No strategy runs; only the guard against more kinds than icons applies.</summary>
    private static DifficultyAdjustment NoStrategies(Container c) =>
        new([], c.Resolve<IGameModel>(), new LevelLayoutTileCountAdjuster(), new NoDailyChallengeModel());

    private void Bind(Container container, ISeedProvider? seedProvider, IDifficultyAdjustment? difficultyAdjustment, ILevelTimerProcessor? levelTimer)
    {
        container.BindInstance(GamePause);
        container.BindInstance(AppEvents);
        container.BindInstance(Blocks);
        container.Bind<IStopwatchesContainer, StopwatchesContainer>().FromInstance(Stopwatches);
        // One GameModel stands behind both types, so what StartGame writes is seen by services
        // that ask only for IGameModel.
        container.Bind<GameModel, IGameModel>().To<GameModel>().AsSingle();
        container.Bind<IRulesConfig>().To<DefaultRulesConfig>().AsSingle();
        if (difficultyAdjustment is not null)
            container.Bind<IDifficultyAdjustment>().FromInstance(difficultyAdjustment);
        else
            container.Bind<IDifficultyAdjustment>().FromMethod<IDifficultyAdjustment>(NoStrategies);
        container.Bind<ILevelTimerProcessor>().FromInstance(levelTimer ?? new NoLevelTimer());
        container.Install(new LevelTypesInstaller());
        container.Install(new GameRulesInstaller());
        // GameRulesInstaller has already bound ISeedProvider to TileGameDebug, so this is a second
        // binding of the same type. Its condition holds for every request, which sets it apart
        // from the installer's unconditional one.
        if (seedProvider is not null)
            container.Bind<ISeedProvider>().FromInstance(seedProvider).When(_ => true);
    }
}
