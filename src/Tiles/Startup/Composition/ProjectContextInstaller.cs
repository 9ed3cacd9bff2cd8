using Quorvex.Analytics.Hosting;
using Quorvex.Platform.Sdk;
using Quorvex.Sdk;
using Tiles.Ads;
using Tiles.Ads.Hooks;
using Tiles.App.Config;
using Tiles.Progression.Map.Themes;

namespace Tiles.Startup.Composition;

/// <summary>
/// The app-wide services. The order of the steps is behaviour: it fixes the start order of the initialisable
/// services and the order of every list. The game's analytics and ad manager are handed to the SDK facade, and only
/// then is the SDK started; a container that only validates makes no SDK call.
/// </summary>
public sealed partial class ProjectContextInstaller(ProjectContextReferences references) : Installer
{
    private AnalyticsStack? analytics;
    private TileGameAdManager? adManager;

    public override void InstallBindings()
    {
        var c = Container;
        BindAnalytics(c);
        BindAppAnalytics(c);
        c.Install(new TileGameConfigInstaller());
        c.Install(new ConfigsInstaller());
        c.Bind<LiveOpsEvents.Unlocking.LiveOpsCompositeConfig>().AsSingle();
        BindGameServerConfig(c);
        BindSupportAnalytics(c);
        BindPlatformModules(c);
        BindAdsAndPurchases(c);
        StartSdk(c);
        BindAfterSdkStart(c);
        InstallMusicAndSounds(c);
        BindAppServices(c);
        c.Install(new AssetBundles.AssetBundleCommonInstaller());
        c.Install(new DailyChallenges.Assets.DailyChallengeAssetBundleInstaller());
        BindRewardsAndHelpers(c);
        BindAppUpdates(c);
        BindSceneLoading(c);
        BindPopups(c);
        c.Install(new Core.InputBlocks.BlocksInstaller());
        BindGameTypeFlows(c);
        c.Install(new Debug.Editor.EditorConfigInstaller());
        BindDailyChallenges(c);
        c.Install(new ThemeAssetsProviderInstaller());
        BindGameplayHistory(c);
        BindSceneContextAndNotifications(c);
        c.Install(new Progression.Difficulty.DifficultyAdjustmentInstallerGame());
        BindGameModelAndIcons(c);
        BindLiveOpsCore(c);
        BindStats(c);
        c.Install(new UI.Navigation.ScreenUnloaderInstaller());
        InstallAddressablePreloaders(c);
        BindPushAnalytics(c);
        BindShop(c);
        BindSupportData(c);
        Debug.DebugInstaller.BindTools(c);
        BindShopAnalytics(c);
        InstallSessionHelper(c);
        InstallMistplayAnalyticsTracker(c);
        BindPersistentTimers(c);
        InstallLiveOpsEvents(c);
        InstallDateTimeProvider(c);
        BindTicking(c);
        c.Install(new App.Network.NetworkStateInstaller());
        Debug.DebugInstaller.BindViewModels(c);
        BindEconomy(c);
        BindLiveOpsPresentation(c);
        BindPendingRewardsAndAssets(c);
        InstallAuthentication(c);
        BindAppWideRest(c);
        c.Install(new ProjectContextReferencesInstaller());
        c.Install(new GlobalContextReferencesInstaller());
    }

    /// <summary>The game's analytics hub over the installed partners, made the SDK's analytics before it starts.</summary>
    private void BindAnalytics(Container c)
    {
        if (c.IsValidating)
        {
            c.Bind<Analytics.TileGameAnalytics>().FromMethod(_ => SDK.Analytics as Analytics.TileGameAnalytics ?? throw new InvalidOperationException("The SDK runs no game analytics"));
            return;
        }
        analytics = AnalyticsStack.Install(environment => new Analytics.TileGameAnalytics(environment));
        c.BindInstance((Analytics.TileGameAnalytics)analytics.Hub);
    }

    /// <summary>The ad manager and purchases are the SDK's modules before it starts; the purchase history is made at start.</summary>
    private void BindAdsAndPurchases(Container c)
    {
        adManager = c.IsValidating ? new TileGameAdManager() : AdsInstaller.CreateAdManager();
        var inApps = Shop.ShopInstaller.BindInApps(c);
        if (!c.IsValidating)
            SDK.InApps = inApps;
    }

    /// <summary>The logger's level from the stored debug switch, the SDK's start, then telemetry over it.</summary>
    private void StartSdk(Container c)
    {
        if (c.IsValidating || analytics is null)
            return;
        TileGameApplication.UpdateDebugLogsSettings();
        SDK.Init();
        var telemetry = analytics.StartTelemetry();
        if (analytics.TelemetryAds is { } telemetryAds)
            AdsTelemetryLink.Connect(adManager!, telemetryAds);
        c.Bind<Quorvex.Analytics.Telemetry.Core.ITelemetryWrapper>().FromInstance(telemetry).NonLazy();
    }

    /// <summary>What the SDK made as it started, the ad manager and the front screen stack, injected when the container builds.</summary>
    private void BindAfterSdkStart(Container c)
    {
        c.Bind<IAppLifecycleHelper>().FromMethod(_ => SDK.LifecycleHelper);
        c.Bind<TileGameAdManager>().FromInstance(adManager!);
        c.QueueForInject(adManager!);
        c.BindInstance(references.FrontNavigation);
        c.QueueForInject(references.FrontNavigation);
        c.Bind<Ads.RewardedVideo.IRewardedVideoStateProvider>().To<Ads.RewardedVideo.RewardedVideoStateProvider>()
            .FromNewComponentOnNewGameObject(nameof(Ads.RewardedVideo.RewardedVideoStateProvider)).AsSingle();
    }
}
