/*
 * Fills the game scene's container from the objects that the scene's builder hands over as a
 * GameSceneObjects record. InstallBindings is one straight run in which smaller installers add
 * whole groups and direct bindings add single services. The scene's own objects reach those
 * services in three ways: bound as instances, queued for injection, or passed to the constructors
 * of sub-installers and hand-built objects. Many services are bound under IInitializable,
 * IDisposable or ITickable beside their own type, which is how the container starts, disposes and
 * ticks them. The sequence of lines is also the start order, so moving one can change what is
 * ready when a later service starts.
 */
using Tiles.Aids;
using Tiles.Aids.Boosters;
using Tiles.Aids.PowerUps;
using Tiles.Aids.PowerUps.Views;
using Tiles.Aids.Reminders;
using Tiles.Aids.Revive;
using Tiles.Aids.Timer;
using Tiles.App.SceneLoading;
using Tiles.BoardView.Effects;
using Tiles.BoardView.Overlays;
using Tiles.BoardView.Particles;
using Tiles.BoardView.Scene;
using Tiles.BoardView.Sounds;
using Tiles.Composition.Rules;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.Rules;
using Tiles.GameEnd;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.Process;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Saga;
using Tiles.Progression.Stats;
using Tiles.UI.Navigation;

namespace Tiles.Startup.Composition;

/// <summary>
/// The game scene's services, in their start order: the scene's objects, its way home, its sounds and seeds, the
/// game process, the game-end flow and the game types, the cooldowns and the deal, the game model, level formats,
/// power-ups and boosters, the storm and revive, the board's effects and the board, the steps around the deal and the
/// reminders, the idle monitor, the overlay factories, the scene's start and level access, the scene handlers, the
/// debug tabs, the events' scene services and overlay templates, the level timer and the revive count, and the match particles.
/// </summary>
public sealed class GameSceneInstaller(GameSceneObjects objects) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // Camera and canvas are both given here, so the installer binds them; the meta scene
        // passes null for each and leaves them to its map installer.
        c.Install(new CommonSceneObjectsInstaller(objects.Camera, objects.Canvas.RectTransform, objects.Navigation));
        c.Install(new GameScreenTemplateProvidersInstaller());

        // One helper stands behind all three contracts, so code asking for the interface, the
        // class or the base type shares the same instance. The game-type bundles installed below
        // rely on the scene for it.
        c.Bind<INavigationHelper, GameNavigationHelper, BaseNavigationHelper>().To<GameNavigationHelper>().AsSingle();
        c.Install(new GameSceneSoundInstaller());
        // The debug object is the scene's seed provider: whoever asks for ISeedProvider and
        // whoever asks for TileGameDebug reach one instance.
        c.Bind<ISeedProvider, Debug.Play.TileGameDebug>().To<Debug.Play.TileGameDebug>().AsSingle();
        c.Bind<SeedProviderRandom>().To<SeedProviderRandom>().AsSingle();

        c.Bind<IGameProcess, GameProcess, IInitializable, IDisposable>().To<GameProcess>().AsSingle();
        c.Bind<GameProcessEventsHandler, IInitializable, IDisposable>().To<GameProcessEventsHandler>().AsSingle();

        c.Install(new GameEndFlowInstaller());
        c.Install(new GameTypeHelperInstaller());
        c.Install(new LevelTypesInstaller());

        // NonLazy has the cooldowns made with the container, even if no other service asks for
        // them.
        c.Bind<GameCooldowns>().To<GameCooldowns>().AsSingle().NonLazy();
        c.Install(new BoardDealInstaller());
        c.Bind<IRulesConfig>().To<RemoteRulesConfig>().AsSingle();

        c.Install(new TilesGameElementsInstaller());
        c.Install(new LevelConverterInstaller());
        c.Install(new PowerUpsInstaller());
        c.Install(new BoostersInstaller());

        c.BindInstance(objects.Storm);
        // The storm is built by the scene and not by the container, so binding it only makes it
        // available to others; queueing it is what gets its own dependencies filled in.
        c.QueueForInject(objects.Storm);
        c.Install(new ReviverInstaller());
        c.Bind<IPowerUpsAnalytics, PowerUpsAnalytics>().To<PowerUpsAnalytics>().AsSingle().NonLazy();
        c.Install(new BoardEffectsInstaller(objects.MainGame, objects.Storm));
        c.Install(new BoardViewInstaller(objects.MainGame));
        c.Bind<GoldenTileGameScreenCounterPositionProvider>().To<GoldenTileGameScreenCounterPositionProvider>().AsSingle();
        c.BindInstance(objects.Hand);
        // The lambda ignores its context and builds the resizer from the scene's camera and canvas
        // directly. AsSingle keeps the instance that is initialized and the one that is ticked the
        // same.
        c.Bind<GameCameraResizerInUpdate, ITickable, IInitializable>()
            .FromMethod(_ => new GameCameraResizerInUpdate(objects.Camera, objects.Canvas.RectTransform)).AsSingle().NonLazy();
        c.Bind<SimpleFactory>().To<SimpleFactory>().AsSingle();

        c.Install(new GameOverlayFlowsInstaller());
        c.Install(new PowerUpRemindersInstaller());

        c.Bind<PlayerInputMonitor, IInitializable, IDisposable>().To<PlayerInputMonitor>().AsSingle();
        c.Bind<PowerUpViewHelper, IInitializable>().To<PowerUpViewHelper>().AsSingle();
        c.Install(new Ads.AdsSceneInstaller());
        c.Install(new TileOverlayFactoriesInstaller());
        // The name chooses the branch inside: GameScene binds GameRewardsAnimationParamsProvider.
        // A name matching neither scene would bind no IRewardsAnimationParamsProvider and raise no
        // error at this point.
        c.Install(new AnimationParamsInstaller(SceneNames.GameScene));

        c.Bind<GameStatsDependenciesHandler, IInitializable, IDisposable>().To<GameStatsDependenciesHandler>().AsSingle();
        c.Bind<GameSceneInitializer, IInitializable, IDisposable>().To<GameSceneInitializer>().AsSingle();
        c.Install(new LevelAccessInstaller());
        // Here the handler also answers for IPlayLevelHandler, a contract that the meta scene's
        // binding of the same class does not include.
        c.Bind<SagaPlayLevelHandler, IPlayLevelHandler, GameEnd.LevelResult.INextLevelPlayer>().To<SagaPlayLevelHandler>().AsSingle();
        c.Bind<LiveOpsEvents.Screens.ILiveOpsEventLevelPlay>().To<Progression.Saga.LiveOpsEventLevelPlay>().AsSingle();
        c.Bind<LiveOpsEvents.GoldenTiles.GoldenTilesShuffler>().To<LiveOpsEvents.GoldenTiles.GoldenTilesShuffler>().AsSingle();
        c.Bind<LiveOpsEvents.GoldenTiles.GoldenTilesGenerator>().To<LiveOpsEvents.GoldenTiles.GoldenTilesGenerator>().AsSingle();
        // This factory's contract names a board beside the golden tiles, while the mode factories
        // below name only the mode, so an asker has to use exactly the matching generic type.
        c.Bind<Engine.Injection.IFactory<Core.Board.IBoard, Core.Golden.GoldenTiles>>().To<LiveOpsEvents.GoldenTiles.GoldenTilesFactoryFromLevel>().AsSingle();
        c.Bind<Engine.Injection.IFactory<Core.Modes.LevelExpress>>().To<LiveOpsEvents.Kinds.LevelExpress.LevelExpressFactoryFromLevel>().AsSingle();
        c.Bind<Engine.Injection.IFactory<Core.Modes.WinStreak>>().To<LiveOpsEvents.Kinds.WinStreak.WinStreakFactoryFromLevel>().AsSingle();
        c.Bind<Engine.Injection.IFactory<Core.Modes.Race>>().To<LiveOpsEvents.Kinds.Race.Wiring.RaceFactoryFromLevel>().AsSingle();
        // RaceOrder is handed over as an explicit constructor argument and not bound, so no other
        // service can pick it up by type. The flow joins the app-wide IOverlayFlow bindings, so
        // the contract has several implementations.
        c.Bind<UI.Navigation.IOverlayFlow>().To<LiveOpsEvents.Kinds.Race.Wiring.RaceRoundOverlayFlow>().AsSingle().WithArguments(LiveOpsEvents.Kinds.Race.Wiring.RaceRoundOverlayFlow.RaceOrder);
        c.Bind<Engine.Injection.IFactory<Core.Modes.Leaderboard>>().To<LiveOpsEvents.Kinds.Leaderboard.Wiring.LeaderboardFactoryFromLevel>().AsSingle();
        c.Bind<Screens.DeepLinks.TileGameDeeplinkManager, IDisposable>().To<Screens.DeepLinks.TileGameDeeplinkManager>().AsSingle().NonLazy();
        // The app-wide SceneCameraProvider and NavigationContainer outlive this scene, so this
        // handler and the next are bound with both IInitializable and IDisposable, tying their
        // work to the scene's start and end.
        c.Bind<SceneCameraProviderHandler, IInitializable, IDisposable>().To<SceneCameraProviderHandler>().AsSingle();
        c.Bind<NavigationProviderHandler, IInitializable, IDisposable>().To<NavigationProviderHandler>().AsSingle();
        c.Install(new Debug.DebugViewModelsInstaller(gameScene: true));

        c.Install(new LiveOpsEvents.Composition.LiveOpsGameSceneContextCommonInstaller());
        c.Install(new TileOverlayTemplateProviderInstaller());
        c.Install(new LiveOpsEvents.Templates.GameScreenCounter.LiveOpsEventGameScreenCounterProviderInstaller());
        // The earlier result screen's presenters: bound, asked for by no step of today's flow.
        c.Bind<GameEnd.LevelResult.GameEndPresenter, IDisposable>().To<GameEnd.LevelResult.GameEndPresenter>().AsSingle();
        c.Bind<GameEnd.LiveOps.GameEndLiveOpsRewardsSubscreenPresenter>().To<GameEnd.LiveOps.GameEndLiveOpsRewardsSubscreenPresenter>().AsSingle();
        c.Install(new LevelTimerInstaller());
        c.Bind<ConsecutiveRevivesController, IDisposable>().To<ConsecutiveRevivesController>().AsSingle();
        c.Install(new TileParticlesInstaller(objects.MainGame));
        c.Bind<HardVisualHelperForSelectBoosterScreen>().To<HardVisualHelperForSelectBoosterScreen>().AsSingle();
        c.Install(new Debug.DebugSceneInstaller(gameScene: true));
    }
}
