using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Library.Platform;
using Quorvex.Analytics.Partners;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.Analytics.Plugins;
using Quorvex.Analytics.Startup;
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Hosting;

/// <summary>The partner SDKs and device plugins the analytics reach; the composition hands in real ones or stand-ins.</summary>
public sealed class AnalyticsSdks
{
    public required IFirebaseAnalyticsSdk Firebase { get; init; }

    public required IAppsFlyerSdk AppsFlyer { get; init; }

    public required IAdjustSdk Adjust { get; init; }

    public AppsFlyerConfig? AppsFlyerConfig { get; init; }

    public AdjustConfig? AdjustConfig { get; init; }

    public IStartupTimePlugin? StartupTime { get; init; }

    public IInstallDataPlugin? InstallData { get; init; }

    public Func<Task<string?>>? PushToken { get; init; }
}

/// <summary>
/// Both analytics pipelines, the attribution managers, revenue and telemetry, built in their start-up order:
/// the hub (server, Firebase, AppsFlyer, Adjust trackers, then sessions), the library, then telemetry.
/// </summary>
public sealed class AnalyticsStack
{
    private readonly AnalyticsSdks sdks;
    private readonly TelemetryPlugins telemetryPlugins;

    public AnalyticsStack(AnalyticsHub hub, AnalyticsSdks sdks, TelemetryPlugins telemetryPlugins)
    {
        Hub = hub;
        this.sdks = sdks;
        this.telemetryPlugins = telemetryPlugins;
        var environment = hub.Environment;
        Adjust = new AdjustManager(sdks.Adjust, sdks.AdjustConfig, environment, sdks.PushToken);
        AppsFlyer = new AppsFlyerManager(hub, sdks.AppsFlyer, sdks.AppsFlyerConfig, Adjust, environment.AdvertisingId, sdks.PushToken);
        Revenue = new RevenueTracker(AppsFlyer, Adjust);
        AdRevenue = new AdRevenueTracker(Revenue);
        PartnerTrackers.AddDefaults(hub, sdks.Firebase, AppsFlyer, Adjust);
        Library = SDKModule.Analytics(new PlatformAnalyticsProxy(hub, AppsFlyer, Adjust));
    }

    public AnalyticsHub Hub { get; }

    public AppsFlyerManager AppsFlyer { get; }

    public IAdjustManager Adjust { get; }

    public IRevenueTracker Revenue { get; }

    public IAdRevenueTracker AdRevenue { get; }

    public IAnalytics Library { get; }

    public TelemetryLifecycleHelper TelemetryLifecycle { get; } = new();

    public TelemetryAdsHelper TelemetryAds { get; } = new();

    public ITelemetryWrapper? Telemetry { get; private set; }

    /// <summary>The hub's start inside the SDK start-up; the library follows as a module.</summary>
    public void InitHub() => Hub.Init();

    public void InitLibrary() => Library.Init();

    /// <summary>The install, update, device and id events, once all modules are up.</summary>
    public void LogStartupEvents() => Hub.LogStartupEvents(sdks.StartupTime, sdks.InstallData, new StartupIds
    {
        FirebaseInstanceId = FirebaseAnalyticsTracker.GetInstanceId,
        AppsFlyerId = AppsFlyer.GetAppsFlyerId,
        AdjustId = Adjust.GetId,
    });

    /// <summary>Starts telemetry right after the SDK; <paramref name="subscribeToRemoteUpdates"/> hears remote-config updates.</summary>
    public ITelemetryWrapper StartTelemetry(Action<Action>? subscribeToRemoteUpdates = null)
    {
        var environment = Hub.Environment;
        environment.Lifecycle.Updated += TelemetryLifecycle.RaiseUpdate;
        environment.Lifecycle.Paused += (paused, _) => TelemetryLifecycle.RaisePause(paused);
        if (environment.Lifecycle is IAppFocusSource focus)
            focus.Focused += TelemetryLifecycle.RaiseFocus;
        var remote = new TelemetryRemoteConfig(environment.Remote, subscribeToRemoteUpdates);
        var factory = new TelemetryFactory(Library, remote, TelemetryLifecycle, TelemetryAds, telemetryPlugins, environment.Stats.AppStartCount == 1, environment.UtcNow);
        var wrapper = new TelemetryWrapper(factory.Create);
        wrapper.Initialize();
        Telemetry = wrapper;
        return wrapper;
    }
}
