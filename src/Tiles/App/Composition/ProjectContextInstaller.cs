using Engine.Injection;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Tiles.Ads;
using Tiles.App.Config;
using Tiles.App.Events;
using Tiles.App.Language;
using Tiles.App.Platform;
using Tiles.App.SceneLoading;
using Tiles.App.Stopwatches;
using Tiles.Assets;
using Tiles.Core.Game;
using Tiles.Economy.Coins;
using Tiles.Economy.CoinsForWins;
using Tiles.Economy.Givers;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;
using Tiles.Haptics;
using Tiles.Interim;
using Tiles.Progression;
using Tiles.Sound;
using Tiles.UI.Blocks;
using Tiles.UI.Navigation;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.App.Composition;

/// <summary>
/// The app-wide services, bound once and in this order: the platform's faces, the typed config, the hubs and
/// blocks, the game model, the progression, then the game's own app-wide helpers and the "nothing available" forms
/// of features still to come.
/// </summary>
public sealed class ProjectContextInstaller(Quorvex.UI.Navigation.INavigation projectNavigation) : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<GameServerClient>().FromMethod(_ => SDKCore.GameServer);
        c.Bind<IFileDownloader>().FromMethod<IFileDownloader>(_ => FileDownloader.Instance);
        c.Bind<SimpleStorage>().FromMethod(_ => SimpleStorage.Instance);
        c.Bind<SDKStats>().FromMethod(_ => SDKCore.Stats);
        c.Bind<IAppLifecycleHelper>().FromMethod(_ => SDK.LifecycleHelper);
        c.Bind<Quorvex.Platform.RemoteConfig.IRemoteConfig>().FromMethod<Quorvex.Platform.RemoteConfig.IRemoteConfig>(_ => SDKCore.RemoteConfig);
        c.Install(new TileGameConfigInstaller());
        c.Install(new ConfigsInstaller());
        c.Bind<IRewardsManager>().FromMethod<IRewardsManager>(_ => new TileRewardsManager(SDK.Rewards));
        c.Bind<RewardsManager>().FromMethod(_ => SDK.Rewards);
        c.Bind<IGameServer>().To<TileGameServer>().AsSingle();
        c.Bind<App.Platform.IApplicationStats>().To<TileStats>().AsSingle();

        c.Bind<AppEvents>().To<AppEvents>().AsSingle();
        c.Bind<GamePause>().To<GamePause>().AsSingle();
        c.BindInstance(new Blocks());
        c.Bind<IStopwatchesContainer, StopwatchesContainer, IInitializable, IDisposable>().To<StopwatchesContainer>().AsSingle();
        c.Bind<GameModel, IGameModel>().To<GameModel>().AsSingle();
        c.Bind<NavigationContainer>().FromInstance(new NavigationContainer(projectNavigation));

        c.Install(new ProgressionInstaller());
        c.Install(new ProgressionStandInsInstaller());
        // Made before any config provider reads its record, so the coins baseline predates the remote value.
        c.Bind<CoinsHelper>().To<CoinsHelper>().AsSingle().NonLazy();
        c.Bind<EconomyConfigUpdaterHelper, IInitializable, IDisposable>().To<EconomyConfigUpdaterHelper>().AsSingle().NonLazy();
        c.Bind<Aids.Revive.ConsecutiveRevivesController, IDisposable>().To<Aids.Revive.ConsecutiveRevivesController>().AsSingle();

        c.Bind<LanguageSelector>().To<LanguageSelector>().AsSingle();
        c.Bind<TileGameAdManager>().To<TileGameAdManager>().AsSingle();
        c.Install(new AppSoundInstaller());
        c.Install(new GameHapticsInstaller());
        c.Bind<SceneActivationContextContainer>().To<SceneActivationContextContainer>().AsSingle();
        c.Bind<ISceneLoader, AdditiveSceneLoader>().FromMethod(x => new AdditiveSceneLoader(Engine.Scenes.SceneManager.ForCurrentRun, x.Resolve<SceneActivationContextContainer>())).AsSingle();
        c.Bind<IAddressablesManager>().To<AddressablesManager>().AsSingle();
        c.BindInstance(new TemplateKeyAddressContainer(GameSoundAddresses.KeyAddresses));
        c.Bind<RewardProcessor>().To<RewardProcessor>().AsSingle();
        c.Install(new TilesInventoryInstaller());
        c.Bind<CoinsForWinsAnalytics>().To<CoinsForWinsAnalytics>().AsSingle();
        c.Install(new TilesPendingRewardsInstaller());
        c.Bind<HardLevelVisualsHelper>().To<HardLevelVisualsHelper>().AsSingle();
        c.Install(new AssetProviderInstaller());
        c.Bind<Aids.PowerUps.Views.PowerUpButtonsShared>().To<Aids.PowerUps.Views.PowerUpButtonsShared>().AsSingle();
    }
}
