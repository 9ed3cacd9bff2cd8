/*
 * Registers the services shared by the whole app in the project container. InstallBindings mixes
 * single bindings with feature installers and a few private helpers that group related ones.
 * Platform objects are mostly bound through lambdas, which delay reading the SDK's static members
 * until a service is resolved, while NonLazy entries are made at start-up even if nothing asks for
 * them. Some steps also set static members of PopupManager and ZendeskManager, so running this
 * installer has effects outside the container.
 */
using Engine.Injection;
using Quorvex.Platform.DataRegulations;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Quorvex.Popups;
using Quorvex.Push;
using Quorvex.Support;
using Quorvex.UI.Transitions;
using Tiles.Ads;
using Tiles.Aids.Tutorial;
using Tiles.Analytics;
using Tiles.Analytics.Playtime;
using Tiles.App.Authentication;
using Tiles.App.Config;
using Tiles.App.Events;
using Tiles.App.Experiments;
using Tiles.App.Language;
using Tiles.App.Network;
using Tiles.App.Platform;
using Tiles.App.SceneLoading;
using Tiles.App.Session;
using Tiles.App.Stopwatches;
using Tiles.App.StoredValues;
using Tiles.AppUpdates;
using Tiles.Assets;
using Tiles.Assets.Preloaders;
using Tiles.Core.Game;
using Tiles.Economy.Coins;
using Tiles.Economy.CoinsForWins;
using Tiles.Economy.Givers;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;
using Tiles.GameEnd;
using Tiles.Haptics;
using Tiles.Interim;
using Tiles.Popups;
using Tiles.Progression;
using Tiles.Progression.Rewards;
using Tiles.Push;
using Tiles.Sound;
using Tiles.Support;
using Tiles.UI.Blocks;
using Tiles.UI.Navigation;
using Tiles.UI.Transitions;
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
        // The lambda reads SDKCore when the service is resolved, not while bindings are being
        // installed; the other platform bindings here work the same way.
        c.Bind<GameServerClient>().FromMethod(_ => SDKCore.GameServer);
        c.Bind<IFileDownloader>().FromMethod<IFileDownloader>(_ => FileDownloader.Instance);
        c.Bind<SimpleStorage>().FromMethod(_ => SimpleStorage.Instance);
        c.Bind<SDKStats>().FromMethod(_ => SDKCore.Stats);
        c.Bind<IAppLifecycleHelper>().FromMethod(_ => SDK.LifecycleHelper);
        c.Bind<Quorvex.Platform.RemoteConfig.IRemoteConfig>().FromMethod<Quorvex.Platform.RemoteConfig.IRemoteConfig>(_ => SDKCore.RemoteConfig);
        c.Bind<IApplicationStats>().To<TileStats>().AsSingle();
        // The hub the SDK started; a run without the platform's analytics gets one that reaches no tracker.
        c.Bind<TileGameAnalytics>().FromMethod(_ => SDK.Analytics as TileGameAnalytics ?? throw new InvalidOperationException("The SDK runs no game analytics")).AsSingle();
        c.Bind<Screens.TilesUnlocked.TilesUnlockedOverlayAnalytics>().To<Screens.TilesUnlocked.TilesUnlockedOverlayAnalytics>().AsSingle();
        // Built right here during installation, so it cannot depend on anything from the
        // container.
        c.BindInstance(new Screens.Invite.InviteFriendsConfig());
        c.Install(new TileGameConfigInstaller());
        c.Install(new ConfigsInstaller());
        // First of the started services: the game-server settings are read before anything asks which server to use.
        c.Bind<GameServerConfigLoadHelper, IInitializable>().To<GameServerConfigLoadHelper>().AsSingle().NonLazy();
        // Sets the support screens' static delegate once the object is made. It is NonLazy because
        // no class has to inject it for the static to be filled.
        BindSupportAnalytics(c);
        // Consumers of the interface get the game's wrapper around SDK.Rewards; the binding after
        // it hands out the platform's object itself. Which type a class injects decides whether
        // its calls pass through the wrapper.
        c.Bind<IRewardsManager>().FromMethod<IRewardsManager>(_ => new TileRewardsManager(SDK.Rewards));
        c.Bind<RewardsManager>().FromMethod(_ => SDK.Rewards);
        // Fails when resolved, not when installed, so an app without the push module stops only
        // once something asks for this service.
        c.Bind<IPushNotifications>().FromMethod(_ => SDK.PushNotifications ?? throw new InvalidOperationException("No push notification module"));
        c.Bind<IGameServer>().To<TileGameServer>().AsSingle();
        BindPopupManager(c);

        c.Bind<AppEvents>().To<AppEvents>().AsSingle();
        c.Bind<GamePause>().To<GamePause>().AsSingle();
        c.BindInstance(new Blocks());
        // Class, interface and lifetime contracts share one instance; bound separately, the object
        // that is started could differ from the one injected.
        c.Bind<IStopwatchesContainer, StopwatchesContainer, IInitializable, IDisposable>().To<StopwatchesContainer>().AsSingle();
        // Both contracts give the same model, so a change made through the class is seen through
        // the interface.
        c.Bind<GameModel, IGameModel>().To<GameModel>().AsSingle();
        // Created during installation around the project-level navigation that the constructor
        // received.
        c.Bind<NavigationContainer>().FromInstance(new NavigationContainer(projectNavigation));

        c.Install(new NetworkStateInstaller());
        c.Bind<ClientSideExperimentAnalytics>().To<ClientSideExperimentAnalytics>().AsSingle();
        c.Bind<ClientExperimentVariantSelector, IDisposable>().To<ClientExperimentVariantSelector>().AsSingle();
        c.Bind<IAuthenticationService>().To<DummyAuthenticationService>().AsSingle();
        c.Bind<App.Clock.DateTimeProviderSettings>().To<App.Clock.DateTimeProviderSettings>().AsSingle();
        // Must stay single: each provider takes its base time when made. With the override on and
        // a multiplier of 2, a second one made 60 seconds later would run 120 seconds behind the
        // first.
        c.Bind<App.Clock.IDateTimeProvider>().To<App.Clock.DateTimeProvider>().AsSingle();
        c.Bind<App.LastVisit.ILastVisitHelper, IInitializable, IDisposable>().To<App.LastVisit.LastVisitHelper>().AsSingle();
        c.Bind<Debug.Cheats.FinishGameCheats>().To<Debug.Cheats.FinishGameCheats>().AsSingle();
        c.Bind<TutorialHelper>().To<TutorialHelper>().AsSingle();
        c.Bind<ShopRewards>().To<ShopRewards>().AsSingle();
        c.Bind<ILiveOpsEventFacadeProvider>().To<NoLiveOpsEventFacades>().AsSingle();
        c.Bind<AppUpdatesAnalytics>().To<AppUpdatesAnalytics>().AsSingle();
        // NonLazy, as it has to exist from start-up without waiting for a class to inject it.
        c.Bind<AppUpdatesFlow>().To<AppUpdatesFlow>().AsSingle().NonLazy();
        c.Bind<AppUpdateRequestSettingsProvider>().To<AppUpdateRequestSettingsProvider>().AsSingle();
        // This and the next two bindings share the IOverlayFlow contract, so they are to be
        // resolved as a set, not as one service.
        c.Bind<IOverlayFlow>().To<ShowUpdatePopupFlow>().AsSingle();
        c.Bind<IOverlayFlow>().To<RewardsAfterUpdateFlow>().AsSingle();
        // Also bound under its own type, so code that needs the queue itself gets the same object
        // that takes part as an overlay flow.
        c.Bind<LiveOpsCreativesQueue, IOverlayFlow>().To<LiveOpsCreativesQueue>().AsSingle();

        c.Install(new ProgressionInstaller());
        c.Install(new ProgressionStandInsInstaller());
        // Made before any config provider reads its record, so the coins baseline predates the remote value.
        c.Bind<CoinsHelper>().To<CoinsHelper>().AsSingle().NonLazy();
        c.Bind<EconomyConfigUpdaterHelper, IInitializable, IDisposable>().To<EconomyConfigUpdaterHelper>().AsSingle().NonLazy();
        c.Bind<Aids.Revive.ConsecutiveRevivesController, IDisposable>().To<Aids.Revive.ConsecutiveRevivesController>().AsSingle();
        c.Bind<Progression.Rewards.Rewards, IInitializable, IDisposable>().To<Progression.Rewards.Rewards>().AsSingle();
        c.Bind<Progression.Rewards.RewardsModel>().To<Progression.Rewards.RewardsModel>().AsSingle();

        c.Bind<LanguageSelector>().To<LanguageSelector>().AsSingle();
        c.Install(new AdsInstaller());
        BindPlaytimeTracker(c);
        c.Install(new AppSoundInstaller());
        c.Install(new GameHapticsInstaller());
        c.Bind<SceneActivationContextContainer>().To<SceneActivationContextContainer>().AsSingle();
        c.Bind<ITransitionsPresenter>().To<PolaroidTransitionPresenter>().AsSingle();
        c.Bind<SceneContextLoader>().To<SceneContextLoader>().AsSingle();
        c.Bind<SceneLoaderState>().To<SceneLoaderState>().AsSingle();
        // The preloaders are collected when the helper is resolved, so those bound by installers
        // further down are included as well. The helper keeps the array it was given, so its set
        // is fixed from then on.
        c.Bind<AddressablePreloaderHelper>().FromMethod(x => new AddressablePreloaderHelper([.. x.ResolveAll<IAddressablePreloader>()])).AsSingle();
        c.Bind<ISceneLoader, TileGameSceneLoader>().To<TileGameSceneLoader>().AsSingle();
        c.Bind<IAddressablesManager>().To<AddressablesManager>().AsSingle();
        c.BindInstance(new TemplateKeyAddressContainer(GameSoundAddresses.KeyAddresses.Concat(Assets.Themes.ThemeAssetAddresses.KeyAddresses)));
        c.Bind<IRewardsClamper>().To<LiveOpsRewardsClamper>().AsSingle();
        // NonLazy brings it to life at start-up, and the IDisposable contract lets the container
        // end it.
        c.Bind<ManualRewards, IDisposable>().To<ManualRewards>().AsSingle().NonLazy();
        c.Bind<RewardProcessor>().To<RewardProcessor>().AsSingle();
        c.Install(new TilesInventoryInstaller());
        c.Bind<CoinsForWinsAnalytics>().To<CoinsForWinsAnalytics>().AsSingle();
        c.Install(new TilesPendingRewardsInstaller());
        c.Install(new GameEndAppInstaller());
        c.Bind<Progression.Chapters.HardLevelVisualsHelper>().To<Progression.Chapters.HardLevelVisualsHelper>().AsSingle();
        c.Install(new AssetProviderInstaller());
        c.Bind<Aids.PowerUps.Views.PowerUpButtonsShared>().To<Aids.PowerUps.Views.PowerUpButtonsShared>().AsSingle();
        c.Install(new AssetBundles.AssetBundleCommonInstaller());
        c.Install(new Assets.Themes.ThemeAssetsProviderInstaller());
        BindPopupsAndServiceDelegates(c);
    }

    /// <summary>The analytics session id and the rewards partner's play-time tracker, made at start-up and ticked every frame.</summary>
    private static void BindPlaytimeTracker(Container c)
    {
        // Built by hand to pair the game's own GUID provider with the shared analytics hub.
        c.Bind<SessionHelper, IInitializable, IDisposable>().FromMethod(x => new SessionHelper(new TileGameGuidProvider(), x.Resolve<TileGameAnalytics>())).AsSingle();
        // The factory takes a string for each timer it makes, so timers are created on demand and
        // not injected directly.
        c.BindFactory<string, PersistentTimer, PersistentTimer.Factory>();
        // ITickable is what gets it called every frame; without that contract it would still be
        // made but not ticked.
        c.Bind<MistplayAnalyticsTracker, IInitializable, ITickable, IDisposable>().To<MistplayAnalyticsTracker>().AsSingle().NonLazy();
    }

    /// <summary>The support screens report through the game's analytics.</summary>
    private static void BindSupportAnalytics(Container c) =>
        c.Bind<CustomZendeskAnalyticsDelegate>().FromMethod(x => new CustomZendeskAnalyticsDelegate(x.Resolve<TileGameAnalytics>()))
            .OnInstantiated<CustomZendeskAnalyticsDelegate>(d => ZendeskManager.ZendeskAnalyticsDelegate = d).AsSingle().NonLazy();

    /// <summary>The single popup manager is the game's own, made before anything uses it; then the consent record.</summary>
    private static void BindPopupManager(Container c)
    {
        // Must come before the binding below, because FromInstance takes the object held at that
        // moment. In the other order the container and the static would hold different managers.
        PopupManager.Instance = new TilePopupManager();
        c.Bind<PopupManager>().FromInstance(PopupManager.Instance);
        c.Bind<PopupManagerHelper>().To<PopupManagerHelper>().AsSingle();
        c.Bind<DataRegulationsManager>().FromMethod(_ => SDK.DataRegulations);
    }

    /// <summary>The popups in the order they are registered, the push analytics delegate and the support ticket's data.</summary>
    private static void BindPopupsAndServiceDelegates(Container c)
    {
        // Five bindings of one contract form a list. A new popup goes in as another line, and its
        // place among them sets its place in the order.
        c.Bind<Popup>().To<TileGamePPTCPopup>().AsSingle();
        c.Bind<Popup>().To<TileGamePushNotificationsPopup>().AsSingle();
        c.Bind<Popup>().To<TileGameRateUsPopup>().AsSingle();
        c.Bind<Popup>().To<IDFAPopup>().AsSingle();
        c.Bind<Popup>().To<GoogleCMPPopup>().AsSingle();
        c.Bind<TilesPushAnalyticsDelegate, IPushNotificationsAnalyticsDelegate, IInitializable, IDisposable>().To<TilesPushAnalyticsDelegate>().AsSingle();
        c.Bind<LocalIAPTransactionHistory>().To<LocalIAPTransactionHistory>().AsSingle();
        // The static provider is filled as soon as this object is made, and NonLazy makes that
        // happen without a consumer.
        c.Bind<CustomZendeskDataProvider>().To<CustomZendeskDataProvider>()
            .OnInstantiated<CustomZendeskDataProvider>(p => ZendeskManager.ZendeskDataProvider = p).AsSingle().NonLazy();
    }
}
