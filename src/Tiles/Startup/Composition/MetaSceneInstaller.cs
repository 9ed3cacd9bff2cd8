using Tiles.Aids.Boosters;
using Tiles.Aids.PowerUps;
using Tiles.Aids.Timer;
using Tiles.App.SceneLoading;
using Tiles.BoardView.Icons;
using Tiles.Composition.Rules;
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.Geometry;
using Tiles.Core.Rules;
using Tiles.Notices;
using Tiles.Process;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Saga;
using Tiles.Progression.Stats;
using Tiles.Screens.Navigation;
using Tiles.UI.Navigation;

namespace Tiles.Startup.Composition;

/// <summary>
/// The meta scene's services, in their start order: the scene's objects, the meta navigation and the map popups'
/// steps, the daily challenges' popups, the game process and the game types, the rules, the map and its level starter,
/// the scene's start, level access, the scene handlers (which hand the scene's camera and navigation to the app) and
/// the level timer. The map (its camera, canvas and services) comes from the map's own installer.
/// </summary>
public sealed class MetaSceneInstaller(TileGameNavigation navigation, Installer map) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Install(new CommonSceneObjectsInstaller(null, null, navigation));
        c.Bind<AssetBundles.AssetBundleObjectProvider>().To<AssetBundles.AssetBundleObjectProvider>().AsSingle();
        c.Install(new MetaScreenTemplateProvidersInstaller());

        c.Bind<NavigationHelper, INavigationHelper, BaseNavigationHelper>().To<NavigationHelper>().AsSingle();
        c.Bind<TileGameNotices>().To<TileGameNotices>().AsSingle();
        c.Bind<ISeedProvider, Debug.Play.TileGameDebug>().To<Debug.Play.TileGameDebug>().AsSingle();
        c.Bind<IOverlayFlow, Progression.Map.Unlock.MapLevelUnlockers>().To<Progression.Map.Unlock.MapLevelUnlockers>().AsSingle();
        c.Bind<Progression.Map.Unlock.IMapLevelUnlocker>().To<Progression.Map.Unlock.MapLevelUnlocker>().AsSingle();
        c.Bind<Progression.Map.Unlock.IMapLevelUnlocker>().To<Progression.Map.Unlock.MapLevelUnlockerFast>().AsSingle();
        c.Bind<SeedProviderRandom>().To<SeedProviderRandom>().AsSingle();

        c.Bind<DailyChallenges.DailyChallengePopups, UI.Navigation.IDailyChallengeMessagePopups>().To<DailyChallenges.DailyChallengePopups>().AsSingle();
        c.Bind<DailyChallenges.DailyChallengeUnlocker, IDailyChallengeUnlockPopup>().To<DailyChallenges.DailyChallengeUnlocker>().AsSingle();
        c.Bind<DailyChallenges.DailyChallenge, IInitializable, IDisposable>().To<DailyChallenges.DailyChallenge>().AsSingle();
        c.Bind<DailyChallenges.DailyChallengeAnalyticsHelper, IInitializable, IDisposable>().To<DailyChallenges.DailyChallengeAnalyticsHelper>().AsSingle();
        c.Bind<IInitializable>().To<DailyChallenges.Assets.DailyChallengeTemplatesAhead>().AsSingle();
        c.Bind<DailyChallenges.Rewards.DailyChallengeRewardsAnimationParamsProviderHandler, IInitializable, IDisposable>().To<DailyChallenges.Rewards.DailyChallengeRewardsAnimationParamsProviderHandler>().AsSingle();
        c.Bind<DailyChallenges.Rewards.IDailyChallengeRewardsAnimationParamsProvider>().To<DailyChallenges.Rewards.DailyChallengeRewardsAnimationParamsProvider>().AsSingle();

        c.Bind<IGameProcess, GameProcess, IInitializable, IDisposable>().To<GameProcess>().AsSingle();
        c.Install(new GameEnd.GameEndFlowInstaller());
        c.Install(new GameTypeHelperInstaller());
        c.Install(new LevelTypesInstaller());

        // The map deals no board: it offers and counts aids, so no special cells, cooldowns, idle monitor or reminders.
        c.Bind<TileSizeCalculator>().To<TileSizeCalculator>().AsSingle();
        c.Bind<IRandomNumberProvider, BoardRandom>().To<BoardRandom>().AsSingle();
        c.Bind<IBoardGenerator>().To<BoardGeneratorRandom>().AsSingle();
        c.Bind<IRulesConfig>().To<RemoteRulesConfig>().AsSingle();
        c.Install(new TilesGameElementsInstaller());
        c.Install(new LevelConverterInstaller());
        c.Install(new PowerUpsInstaller());
        c.Install(new BoostersInstaller());
        c.Bind<IPowerUpsAnalytics, PowerUpsAnalytics>().To<PowerUpsAnalytics>().AsSingle().NonLazy();
        c.Bind<TileColorProvider>().To<TileColorProvider>().AsSingle();

        // The map and its level starter are made before the scene's start, which shows them.
        c.Install(map);

        c.Install(new Ads.AdsSceneInstaller());

        c.Bind<MetaSceneInitializer, IInitializable, IDisposable>().To<MetaSceneInitializer>().AsSingle();
        c.Install(new AnimationParamsInstaller(SceneNames.MetaScene));

        c.Bind<MapLevelProvider>().To<MapLevelProvider>().AsSingle();
        c.Bind<SagaPlayLevelHandler, GameEnd.LevelResult.INextLevelPlayer>().To<SagaPlayLevelHandler>().AsSingle();
        c.Bind<MapLevelPopupsHandler>().To<MapLevelPopupsHandler>().AsSingle();

        c.Bind<GameStatsDependenciesHandler, IInitializable, IDisposable>().To<GameStatsDependenciesHandler>().AsSingle();
        c.Bind<Screens.DeepLinks.TileGameDeeplinkManager, IDisposable>().To<Screens.DeepLinks.TileGameDeeplinkManager>().AsSingle().NonLazy();
        c.Bind<SceneCameraProviderHandler, IInitializable, IDisposable>().To<SceneCameraProviderHandler>().AsSingle();
        c.Bind<NavigationProviderHandler, IInitializable, IDisposable>().To<NavigationProviderHandler>().AsSingle();
        c.Install(new Debug.DebugViewModelsInstaller(gameScene: false));

        c.Install(new LevelTimerInstaller());
        c.Install(new Debug.DebugSceneInstaller(gameScene: false));
        c.Bind<Aids.Revive.ConsecutiveRevivesController, IDisposable>().To<Aids.Revive.ConsecutiveRevivesController>().AsSingle();
    }
}
