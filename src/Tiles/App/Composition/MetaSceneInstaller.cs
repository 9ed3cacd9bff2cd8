/*
 * Binds the meta scene's navigation, map, ads and start-up services. The navigation is made
 * elsewhere and handed in through the constructor, while the map is built by the container. When
 * the map starts a level it calls back into LoadGame, which asks the scene loader for the game
 * scene with a context describing a saga game in the sequential flow.
 */
using Engine.Injection;
using Tiles.App.SceneLoading;
using Tiles.App.Startup;
using Tiles.Interim;
using Tiles.Progression.Records;
using Tiles.UI.Navigation;

namespace Tiles.App.Composition;

/// <summary>The meta scene's services: its navigation, the map's face towards the home screen, and the scene's start.</summary>
public sealed class MetaSceneInstaller(TileGameNavigation navigation) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<Quorvex.UI.Navigation.INavigation>().FromInstance(navigation);
        // One object under three contracts, so the instance the container starts and disposes is
        // the one injected.
        c.Bind<NavigationProviderHandler, IInitializable, IDisposable>().To<NavigationProviderHandler>().AsSingle();
        // The loader and the flow provider are resolved inside the inner lambda, when a level
        // starts, so making the map does not need them yet.
        c.Bind<MapGame>().FromMethod(x => new MapGame(x.Resolve<IRecords>(), (level, source, placement) => LoadGame(x.Resolve<AdditiveSceneLoader>(), x.Resolve<Progression.GameTypes.GameTypeFlowHelperProvider>(), level, source, placement))).AsSingle();
        c.Install(new Ads.AdsSceneInstaller());
        c.Bind<MetaSceneInitializer, IInitializable>().To<MetaSceneInitializer>().AsSingle();
    }

    /// <summary>The game scene reads the level by number once it is loaded.</summary>
    private static Task LoadGame(AdditiveSceneLoader loader, Progression.GameTypes.GameTypeFlowHelperProvider flows, int levelNumber, string source, string? placement) =>
        loader.LoadScene(AdditiveSceneLoader.GameScene, true, new SceneActivationContext
        {
            TransitionDirection = SceneTransitionDirection.MetaToGame,
            GameSceneActivationContextData = new GameSceneActivationContextData(Progression.GameTypes.GameType.SagaMap, new Core.Game.GameModelData
            {
                GameTypeFlowHelper = flows.Get(Progression.GameTypes.GameTypeFlow.SagaSequential),
                LevelNumber = levelNumber,
                GameSourceScreenName = source,
                ToGameAdPlacement = placement,
            }),
        });
}
