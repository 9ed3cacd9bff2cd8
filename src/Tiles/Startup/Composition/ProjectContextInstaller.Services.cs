/*
 * Binds the app-wide services, one group per method, into the container passed in. Most methods
 * are static; BindPlatformModules, InstallMusicAndSounds and BindSceneLoading are not, because
 * they read the scene objects held in references. Bindings made with FromMethod run their lambda
 * when the service is resolved, while FromInstance and BindInstance take an object that exists
 * already, and that difference decides which lines depend on order. NonLazy marks services that
 * must exist although nothing asks for them. Several contracts, such as Popup, IOverlayFlow and
 * IAddressablePreloader, are bound repeatedly and form lists.
 */
using Quorvex.Platform.DataRegulations;
using Quorvex.Platform.Downloads;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Quorvex.Popups;
using Quorvex.Push;
using Quorvex.Sdk;
using Quorvex.Support;
using Quorvex.UI.Transitions;
using Tiles.Ads.Playtime;
using Tiles.Aids.PowerUpTutorials;
using Tiles.Aids.Tutorial;
using Tiles.Analytics;
using Tiles.Analytics.Currency;
using Tiles.Analytics.Shop;
using Tiles.App.Platform;
using Tiles.App.SceneLoading;
using Tiles.App.Session;
using Tiles.App.StoredValues;
using Tiles.AppUpdates;
using Tiles.Assets;
using Tiles.Assets.Preloaders;
using Tiles.Authentication;
using Tiles.BoardView.Icons;
using Tiles.Chapters;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Stopwatches;
using Tiles.Economy.CoinBar;
using Tiles.Economy.Coins;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.CoinsForWins;
using Tiles.Economy.Items;
using Tiles.Economy.Rewards;
using Tiles.Experiments;
using Tiles.Haptics;
using Tiles.Popups;
using Tiles.Progression;
using Tiles.Progression.LevelSupply;
using Tiles.Progression.Map.Themes;
using Tiles.Progression.MapRewards;
using Tiles.Progression.TilesUnlocked;
using Tiles.Push;
using Tiles.Screens.Language;
using Tiles.Screens.Privacy;
using Tiles.Sound;
using Tiles.Support;
using Tiles.UI.Navigation;
using Tiles.UI.Transitions;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Tiles.Startup.Composition;

public sealed partial class ProjectContextInstaller
{
    private static void BindAppAnalytics(Container c)
    {
        c.Bind<AppUpdatesAnalytics>().To<AppUpdatesAnalytics>().AsSingle();
        c.Bind<TilesUnlockedOverlayAnalytics>().To<TilesUnlockedOverlayAnalytics>().AsSingle();
        c.Bind<DailyChallenges.DailyChallengeButtonsAnalytics>().To<DailyChallenges.DailyChallengeButtonsAnalytics>().AsSingle();
        c.Bind<ClientSideExperimentAnalytics>().To<ClientSideExperimentAnalytics>().AsSingle();
        // The only service of this group bound with IDisposable, so the container disposes it at
        // the end; the analytics classes above have no such step.
        c.Bind<ClientExperimentVariantSelector, IDisposable>().To<ClientExperimentVariantSelector>().AsSingle();
    }

    /// <summary>First of the started services: the game-server settings are read before anything asks which server to use.</summary>
    private static void BindGameServerConfig(Container c) =>
        c.Bind<GameServerConfigLoadHelper, IInitializable>().To<GameServerConfigLoadHelper>().AsSingle().NonLazy();

    /// <summary>The support screens report through the game's analytics.</summary>
    private static void BindSupportAnalytics(Container c) =>
        c.Bind<CustomZendeskAnalyticsDelegate>().FromMethod(x => new CustomZendeskAnalyticsDelegate(x.Resolve<TileGameAnalytics>()))
            .OnInstantiated<CustomZendeskAnalyticsDelegate>(d => ZendeskManager.ZendeskAnalyticsDelegate = d).AsSingle().NonLazy();

    /// <summary>The SDK's modules as the game sees them, the start-up component, the game server, stats and popups.</summary>
    private void BindPlatformModules(Container c)
    {
        // The SDK's modules are read from static properties inside lambdas, so each property is
        // looked up when the service is resolved and not while the bindings are made. The SDK's
        // modules therefore need not be there yet when this method runs.
        c.Bind<GameServerClient>().FromMethod(_ => SDKCore.GameServer);
        c.Bind<IFileDownloader>().FromMethod<IFileDownloader>(_ => FileDownloader.Instance);
        c.Bind<SimpleStorage>().FromMethod(_ => SimpleStorage.Instance);
        c.Bind<SDKStats>().FromMethod(_ => SDKCore.Stats);
        c.Bind<Quorvex.Platform.RemoteConfig.IRemoteConfig>().FromMethod<Quorvex.Platform.RemoteConfig.IRemoteConfig>(_ => SDKCore.RemoteConfig);
        // The contract decides which object an asker gets: IRewardsManager gives the game's
        // TileRewardsManager around the SDK's rewards, while RewardsManager on the next line gives
        // the SDK's object itself.
        c.Bind<IRewardsManager>().FromMethod<IRewardsManager>(_ => new TileRewardsManager(SDK.Rewards));
        c.Bind<RewardsManager>().FromMethod(_ => SDK.Rewards);
        // A missing push module is turned into an exception with a clear message. It is thrown on
        // resolve, so start-up gets past this line and the failure appears at the first service
        // that needs push notifications.
        c.Bind<IPushNotifications>().FromMethod(_ => SDK.PushNotifications ?? throw new InvalidOperationException("No push notification module"));
        // The application object exists before the container, so it is bound as an instance and
        // then queued, which gets its own dependencies filled in.
        c.BindInstance(references.TileGameApplication);
        c.QueueForInject(references.TileGameApplication);
        c.Bind<IGameServer>().To<TileGameServer>().AsSingle();
        c.Bind<IApplicationStats>().To<TileStats>().AsSingle();
        // The single popup manager is the game's own, made before anything uses it.
        PopupManager.Instance = new TilePopupManager();
        // FromInstance reads the static property at once, so the assignment above has to come
        // first; in the other order the container would keep whatever the property held before.
        // Code using the static and code using injection then share one manager.
        c.Bind<PopupManager>().FromInstance(PopupManager.Instance);
        c.Bind<PopupManagerHelper>().To<PopupManagerHelper>().AsSingle();
        c.Bind<DataRegulationsManager>().FromMethod(_ => SDK.DataRegulations);
    }

    /// <summary>The app's sound manager, the music object and the effects repository.</summary>
    private void InstallMusicAndSounds(Container c)
    {
        c.BindInstance(references.SoundManager);
        c.Install(new AppSoundInstaller());
    }

    private static void BindAppServices(Container c)
    {
        c.Install(new GameHapticsInstaller());
        // The progression bindings come in two calls: records and levels here, level managers
        // further down, with the sound pause and the localization disposer between them. Joining
        // the calls would change the order of the bindings.
        ProgressionInstaller.BindRecordsAndLevels(c);
        c.Bind<SoundManagerPause, IDisposable>().To<SoundManagerPause>().AsSingle().NonLazy();
        c.Bind<App.Language.LocalizationResourcesDisposer, IInitializable>().To<App.Language.LocalizationResourcesDisposer>().AsSingle().NonLazy();
        ProgressionInstaller.BindLevelManagers(c);
        // Made before any config provider reads its record, so the coins baseline predates the remote value.
        c.Bind<CoinsHelper>().To<CoinsHelper>().AsSingle().NonLazy();
        // This helper and the balance bar model below are made with the container and then run
        // through IInitializable and IDisposable, so they work without being asked for by another
        // service.
        c.Bind<EconomyConfigUpdaterHelper, IInitializable, IDisposable>().To<EconomyConfigUpdaterHelper>().AsSingle().NonLazy();
        c.Bind<CoinsBalanceBarModel, IInitializable, IDisposable>().To<CoinsBalanceBarModel>().AsSingle().NonLazy();
        // The same selector serves the live-ops bridge under the narrow ILiveOpsLanguage, so
        // events and the rest of the app share one instance.
        c.Bind<LanguageSelector, LiveOpsEvents.Bridge.ILiveOpsLanguage>().To<LanguageSelector>().AsSingle();
        c.Bind<AppEvents>().To<AppEvents>().AsSingle();
        // Only the bundle loader of the themes and, on the next line, the scrapbook events of the
        // daily challenges are bound here; further daily-challenge bindings are made in
        // BindRewardsAndHelpers and BindDailyChallenges.
        ThemeAssetsProviderInstaller.BindBundleLoader(c);
        DailyChallenges.DailyChallengesInstaller.BindScrapbookEvents(c);
    }

    private static void BindRewardsAndHelpers(Container c)
    {
        // One instance serves both the app and the game-end flow, which asks for it as
        // IMapLevelRewards. Splitting the contracts over two bindings would risk two objects with
        // separate state.
        c.Bind<Progression.MapRewards.Rewards, GameEnd.Flow.IMapLevelRewards, IInitializable, IDisposable>().To<Progression.MapRewards.Rewards>().AsSingle();
        DailyChallenges.DailyChallengesInstaller.BindRewards(c);
        c.Bind<RewardsModel>().To<RewardsModel>().AsSingle();
        Debug.DebugInstaller.BindEditorConfigHelper(c);
        c.Bind<Tiles.Core.Difficulty.DdaHelper>().To<Tiles.Core.Difficulty.DdaHelper>().AsSingle();
    }

    private static void BindAppUpdates(Container c)
    {
        c.Bind<AppUpdatesFlow>().To<AppUpdatesFlow>().AsSingle().NonLazy();
        c.Bind<AppUpdateRequestSettingsProvider>().To<AppUpdateRequestSettingsProvider>().AsSingle();
        // AsSingle limits each class to one instance and not the contract, so this flow and the
        // next both stay registered as IOverlayFlow. A consumer has to take them as a list,
        // because a request for one would be ambiguous.
        c.Bind<IOverlayFlow>().To<ShowUpdatePopupFlow>().AsSingle();
        c.Bind<IOverlayFlow>().To<RewardsAfterUpdateFlow>().AsSingle();
    }

    private void BindSceneLoading(Container c)
    {
        c.Bind<ISceneLoader, TileGameSceneLoader>().To<TileGameSceneLoader>().AsSingle();
        c.Bind<SceneLoaderState>().To<SceneLoaderState>().AsSingle();
        c.Bind<SceneContextLoader>().To<SceneContextLoader>().AsSingle();
        c.Bind<IAddressablesManager>().To<AddressablesManager>().AsSingle();
        // The container object comes from the references, so it has to be set there before this
        // method runs; the presenter on the next line is made by the container instead.
        c.BindInstance(references.TransitionsContainer);
        c.Bind<ITransitionsPresenter>().To<PolaroidTransitionPresenter>().AsSingle();
        c.Bind<SceneCameraProvider>().To<SceneCameraProvider>().AsSingle();
        // The container is built here, while binding, around the app's front navigation, so that
        // reference must already be set. Each content scene binds a NavigationProviderHandler that
        // connects its own navigation for as long as the scene lives.
        c.Bind<NavigationContainer>().FromInstance(new NavigationContainer(references.FrontNavigation));
    }

    /// <summary>The popups in the order they are registered.</summary>
    private static void BindPopups(Container c)
    {
        // Each popup is bound under the base type only, so it cannot be requested by its own
        // class; consumers receive the popups together. A new popup needs a line of its own here,
        // placed where it should stand in the order.
        c.Bind<Popup>().To<TileGamePPTCPopup>().AsSingle();
        c.Bind<Popup>().To<TileGamePushNotificationsPopup>().AsSingle();
        c.Bind<Popup>().To<TileGameRateUsPopup>().AsSingle();
        c.Bind<Popup>().To<IDFAPopup>().AsSingle();
        c.Bind<Popup>().To<GoogleCMPPopup>().AsSingle();
    }

    /// <summary>
    /// Kept as a forwarding method so that the start-up steps read alike; the bindings themselves
    /// live in ProgressionInstaller.
    /// </summary>
    private static void BindGameTypeFlows(Container c) => ProgressionInstaller.BindGameTypeFlows(c);

    /// <summary>The daily challenges' model and the scrapbooks' factory; their manager, bundles and rewards are bound earlier.</summary>
    private static void BindDailyChallenges(Container c) => DailyChallenges.DailyChallengesInstaller.BindModel(c);

    private static void BindGameplayHistory(Container c) => ProgressionInstaller.BindGameplayHistory(c);

    private static void BindSceneContextAndNotifications(Container c)
    {
        c.Bind<SceneActivationContextContainer>().To<SceneActivationContextContainer>().AsSingle();
        c.Bind<TutorialHelper>().To<TutorialHelper>().AsSingle();
        c.Bind<DailyChallenges.NotificationService, IInitializable>().To<DailyChallenges.NotificationService>().AsSingle();
    }

    private static void BindGameModelAndIcons(Container c)
    {
        // The model is bound app-wide and not in a scene, so the meta scene and the game scene
        // work on one instance and its state outlasts a change of scene.
        c.Bind<GameModel, IGameModel>().To<GameModel>().AsSingle();
        c.Bind<IStopwatchesContainer, StopwatchesContainer, IInitializable, IDisposable>().To<StopwatchesContainer>().AsSingle();
        // Nothing has to ask for the pause: NonLazy makes it with the container.
        c.Bind<GamePause>().To<GamePause>().AsSingle().NonLazy();
        c.Bind<TileIconsProviderWithAbTest>().To<TileIconsProviderWithAbTest>().AsSingle();
        // The new-tiles overlay's own icons; the game types build theirs in their scenes.
        c.Bind<ITileIconProvider, ITileIconCountProvider, TileIconWithOffsetProvider>().To<TileIconWithOffsetProvider>().AsCached()
            .OnlyInto<TilesUnlockedOverlayScreen>();
        c.Bind<Progression.Difficulty.DdaBasedOnUsageState>().To<Progression.Difficulty.DdaBasedOnUsageState>().AsSingle();
        c.Bind<Debug.Cheats.FinishGameCheats>().To<Debug.Cheats.FinishGameCheats>().AsSingle();
        c.Bind<Progression.Difficulty.DdaCheats>().To<Progression.Difficulty.DdaCheats>().AsSingle();
        Debug.DebugInstaller.BindCheats(c);
        // Bound only under its interface, so askers cannot depend on the class; the lifecycle
        // contracts let the container start and dispose it.
        c.Bind<App.LastVisit.ILastVisitHelper, IInitializable, IDisposable>().To<App.LastVisit.LastVisitHelper>().AsSingle();
    }

    /// <summary>The live-ops client and its bridge, made with the container; the start-up object starts the client.</summary>
    private static void BindLiveOpsCore(Container c)
    {
        c.Bind<Quorvex.LiveOpsClient.LiveOps>().FromInstance(new Quorvex.LiveOpsClient.LiveOps());
        // One manager answers to both its class and the app's ILiveOpsManager. NonLazy makes it
        // with the container, and IDisposable ties its end to the container's.
        c.Bind<LiveOpsEvents.Bridge.LiveOpsManager, App.LiveOps.ILiveOpsManager, IDisposable>().To<LiveOpsEvents.Bridge.LiveOpsManager>().AsSingle().NonLazy();
        // The queue is also an IOverlayFlow, so it stands in the same list as the update popup and
        // the rewards after an update. Dropping that contract would leave the queue working as
        // ICreativesQueue but take it out of the overlays.
        c.Bind<LiveOpsEvents.Creatives.LiveOpsCreativesQueue, ICreativesQueue, IOverlayFlow, IDisposable>().To<LiveOpsEvents.Creatives.LiveOpsCreativesQueue>().AsSingle().NonLazy();
        c.Bind<LiveOpsEvents.Bridge.LiveOpsAnalytics>().To<LiveOpsEvents.Bridge.LiveOpsAnalytics>().AsSingle();
    }

    private static void BindStats(Container c)
    {
        // The events bridge sees the same provider through ILiveOpsPlayStats, so the figures it
        // reads come from the instance that the rest of the app uses.
        c.Bind<Progression.Stats.GameStatsProvider, LiveOpsEvents.Bridge.ILiveOpsPlayStats, IInitializable, IDisposable>().To<Progression.Stats.GameStatsProvider>().AsSingle();
        Debug.DebugInstaller.BindDiskSpaceFiller(c);
    }

    private static void InstallAddressablePreloaders(Container c)
    {
        // The lambda collects the preloaders on first resolve, so it can stand above their
        // bindings: the three lines below are in the list by then. AsSingle keeps that first list,
        // so a preloader bound after the helper is made would not be in it.
        c.Bind<AddressablePreloaderHelper, App.SceneLoading.ISceneContentPreloader>().FromMethod(x => new AddressablePreloaderHelper([.. x.ResolveAll<IAddressablePreloader>()])).AsSingle();
        // A preloader needs both contracts: IAddressablePreloader puts it in the helper's list,
        // and IInitializable has the container start it.
        c.Bind<IAddressablePreloader, IInitializable>().To<RandomLevelsPopupPreloader>().AsSingle();
        c.Bind<IAddressablePreloader, IInitializable>().To<TutorialPreloader>().AsSingle();
        c.Bind<IAddressablePreloader, IInitializable>().To<PowerupTutorialPreloader>().AsSingle();
    }

    private static void BindPushAnalytics(Container c) =>
        c.Bind<TilesPushAnalyticsDelegate, IPushNotificationsAnalyticsDelegate, IInitializable, IDisposable>().To<TilesPushAnalyticsDelegate>().AsSingle();

    /// <summary>The shop, then the manual rewards.</summary>
    private static void BindShop(Container c)
    {
        c.Install(new Shop.ShopInstaller());
        // Made at once because nothing needs to ask for it, and disposed with the container.
        c.Bind<ManualRewards, IDisposable>().To<ManualRewards>().AsSingle().NonLazy();
    }

    /// <summary>The support ticket's data.</summary>
    private static void BindSupportData(Container c) =>
        c.Bind<CustomZendeskDataProvider>().To<CustomZendeskDataProvider>()
            .OnInstantiated<CustomZendeskDataProvider>(p => ZendeskManager.ZendeskDataProvider = p).AsSingle().NonLazy();

    private static void BindShopAnalytics(Container c)
    {
        c.Bind<CurrencyAnalytics>().To<CurrencyAnalytics>().AsSingle();
        c.Bind<TileShopAnalyticsHelper>().To<TileShopAnalyticsHelper>().AsSingle();
    }

    /// <summary>The analytics session id.</summary>
    private static void InstallSessionHelper(Container c)
    {
        // The id provider is bound only on the next line, which works because the lambda resolves
        // it when the helper is made and not while binding.
        c.Bind<SessionHelper, IInitializable, IDisposable>().FromMethod(x => new SessionHelper(x.Resolve<IIdProvider>(), x.Resolve<TileGameAnalytics>())).AsSingle();
        c.Bind<IIdProvider>().To<TileGameGuidProvider>().AsSingle();
    }

    /// <summary>The rewards partner's play-time tracker, made at start-up and ticked every frame.</summary>
    private static void InstallMistplayAnalyticsTracker(Container c) =>
        c.Bind<MistplayAnalyticsTracker, IInitializable, ITickable, IDisposable>().To<MistplayAnalyticsTracker>().AsSingle().NonLazy();

    /// <summary>
    /// Timers are made on demand and not shared: the factory takes a string and gives a new
    /// PersistentTimer for each call, so two calls with the same string give two objects.
    /// </summary>
    private static void BindPersistentTimers(Container c) => c.BindFactory<string, PersistentTimer, PersistentTimer.Factory>();

    private static void InstallDateTimeProvider(Container c)
    {
        c.Bind<App.Clock.DateTimeProviderSettings>().To<App.Clock.DateTimeProviderSettings>().AsSingle();
        c.Bind<App.Clock.IDateTimeProvider>().To<App.Clock.DateTimeProvider>().AsSingle();
    }

    /// <summary>The pools' clean-up check, then the ticking that runs at its own pace.</summary>
    private static void BindTicking(Container c)
    {
        // The check receives the pools as a fixed list when it is made. A pool bound under another
        // contract than IPool, or bound after that moment, is not covered by it.
        c.Bind<PoolCleanupCheck, IInitializable, IDisposable>().FromMethod(x => new PoolCleanupCheck([.. x.ResolveAll<IPool>()])).AsSingle();
        // This manager is bound as ITickable, so the container ticks it every frame.
        // EverySecondTickable below is not, so the container only initializes and disposes it, and
        // its ticking has to come from elsewhere.
        c.Bind<App.Ticking.ConfigurableTickableManager, ITickable>().To<App.Ticking.ConfigurableTickableManager>().AsSingle();
        c.Bind<App.Ticking.EverySecondTickable, IInitializable, IDisposable>().To<App.Ticking.EverySecondTickable>().AsSingle();
    }

    private static void BindEconomy(Container c)
    {
        c.Bind<IRewardsClamper>().To<LiveOpsRewardsClamper>().AsSingle();
        c.Bind<RewardProcessor>().To<RewardProcessor>().AsSingle();
        c.Install(new TilesInventoryInstaller());
        c.Install(new GameEnd.GameEndAppInstaller());
        c.Bind<CoinsForWinsAnalytics>().To<CoinsForWinsAnalytics>().AsSingle();
    }

    private static void InstallAuthentication(Container c) => c.Bind<IAuthenticationService>().To<DummyAuthenticationService>().AsSingle();

    /// <summary>The pending rewards, the hard-level look and the asset providers.</summary>
    private static void BindPendingRewardsAndAssets(Container c)
    {
        c.Install(new TilesPendingRewardsInstaller());
        c.Install(new LiveOpsEvents.Givers.LiveOpsEventPendingRewardsInstaller());
        // The flow is made with the container, unlike the visuals helper below, which waits until
        // something asks for it.
        c.Bind<LiveOpsEvents.WelcomeBack.WelcomeBackPopupRewardsFlow>().To<LiveOpsEvents.WelcomeBack.WelcomeBackPopupRewardsFlow>().AsSingle().NonLazy();
        c.Bind<HardLevelVisualsHelper>().To<HardLevelVisualsHelper>().AsSingle();
        c.Install(new AssetProviderInstaller());
    }

    /// <summary>What the game needs app-wide beyond the stated steps: the power-up and booster buttons' state.</summary>
    private static void BindAppWideRest(Container c)
    {
        // Both scenes run PowerUpsInstaller and BoostersInstaller, so binding these two there
        // would give each scene its own copy. Bound app-wide, one instance of each serves both
        // scenes and keeps its state between them.
        c.Bind<Aids.PowerUps.Views.PowerUpButtonsShared>().To<Aids.PowerUps.Views.PowerUpButtonsShared>().AsSingle();
        c.Bind<Aids.Boosters.Popups.BoosterButtonsShared>().To<Aids.Boosters.Popups.BoosterButtonsShared>().AsSingle();
    }
}
