/*
 * Binds two GameTypeHelper objects, one for the saga map and one for the daily challenge, in each
 * scene that installs it. Each is put together by its own method in a separate sub-container, so
 * both methods can bind the same contracts, such as IGameFinishFlow, to different classes without
 * a clash. The last binding of each method gathers those services into the helper, which is what
 * the scene's container takes out.
 */
using Tiles.Aids.PowerUps;
using Tiles.BoardView.Icons;
using Tiles.Chapters;
using Tiles.Core.GameTypes;
using Tiles.DailyChallenges.Assets;
using Tiles.DailyChallenges.TypeHelpers;
using Tiles.GameEnd.Finish;
using Tiles.Progression.GameTypes;
using Tiles.Progression.Loggers;
using Tiles.Progression.Map.Themes;

namespace Tiles.Startup.Composition;

/// <summary>
/// A scene's two game-type bundles, each built in a sub-container of its own. The scene provides its navigation helper.
/// </summary>
public sealed class GameTypeHelperInstaller : Installer
{
    public override void InstallBindings()
    {
        // The contract is bound twice, so a consumer has to ask for all helpers; a request for a
        // single one would match two. WithLifecycle matters because services inside the bundles
        // are bound as IInitializable and IDisposable.
        Container.Bind<GameTypeHelper>().FromSubContainer(InstallGameTypeHelperMap).WithLifecycle().AsCached();
        Container.Bind<GameTypeHelper>().FromSubContainer(InstallGameTypeHelperDailyChallenge).WithLifecycle().AsCached();
    }

    private static void InstallGameTypeHelperMap(Container c)
    {
        c.Bind<IGameEventLogger, IInitializable, GameEventLoggerMap>().To<GameEventLoggerMap>().AsSingle();
        c.Bind<IGameFinishFlow, IInitializable, IDisposable>().To<GameFinishFlowMap>().AsSingle();
        c.Bind<IHomeScreenTransition>().To<HomeScreenTransitionMap>().AsSingle();
        c.Install(new SagaTileIconsInstaller());
        // The lambda runs on resolve with the sub-container as x, so the logger, transition and
        // finish flow are this bundle's own. The chapter manager and theme assets are not bound in
        // this method and have to be reachable from it.
        c.Bind<GameTypeHelper>().FromMethod(x => new GameTypeHelper(GameType.SagaMap, x.Resolve<IGameEventLogger>(), x.Resolve<IHomeScreenTransition>(),
            gameBackgroundSpriteProvider: new GameBackgroundSpriteProviderMap(x.Resolve<ITileGameChapterLevelManager>(), x.Resolve<IThemeAssetsProvider>()),
            gameFinishFlow: x.Resolve<IGameFinishFlow>(), tileIconCountProvider: x.Resolve<ITileIconCountProvider>(),
            tileIconProvider: x.Resolve<ITileIconProvider>(), powerUpHelper: new MapPowerUpHelper())).AsSingle();
    }

    private static void InstallGameTypeHelperDailyChallenge(Container c)
    {
        // Unlike the map's logger, this one is bound without IInitializable, so the container does
        // not start it.
        c.Bind<IGameEventLogger>().To<GameEventLoggerDailyChallenge>().AsSingle();
        c.Bind<IGameFinishFlow, IInitializable, IDisposable>().To<GameFinishFlowDailyChallenge>().AsSingle();
        c.Bind<IHomeScreenTransition>().To<HomeScreenTransitionDailyChallenge>().AsSingle();
        c.Bind<GameBackgroundSpriteProviderDailyChallenge>().To<GameBackgroundSpriteProviderDailyChallenge>().AsSingle();
        c.Bind<DailyChallengeGameBackgroundSpriteProviderFromAssetBundle>().To<DailyChallengeGameBackgroundSpriteProviderFromAssetBundle>().AsSingle();
        c.Bind<DailyChallengeGameBackgroundSpriteCompositeProvider>().To<DailyChallengeGameBackgroundSpriteCompositeProvider>().AsSingle();
        c.Install(new DailyChallengeTileIconsInstaller());
        // The scrapbook bundle's named background first, then the one of its older single asset.
        c.Bind<GameTypeHelper>().FromMethod(x => new GameTypeHelper(GameType.DailyChallenge, x.Resolve<IGameEventLogger>(), x.Resolve<IHomeScreenTransition>(),
            gameBackgroundSpriteProvider: x.Resolve<DailyChallengeGameBackgroundSpriteCompositeProvider>(),
            gameFinishFlow: x.Resolve<IGameFinishFlow>(), tileIconCountProvider: x.Resolve<ITileIconCountProvider>(),
            tileIconProvider: x.Resolve<ITileIconProvider>(), powerUpHelper: new DailyChallengePowerUpHelper())).AsSingle();
    }
}
