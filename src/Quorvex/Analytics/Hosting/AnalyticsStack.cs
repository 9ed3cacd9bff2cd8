using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Library.Platform;
using Quorvex.Analytics.Partners;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;
using Quorvex.Platform.Device;
using Quorvex.Platform.Sdk;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Analytics.Hosting;

/// <summary>
/// Both analytics pipelines, the attribution managers, revenue and telemetry, built in their start-up order:
/// the hub (server, Firebase, AppsFlyer, Adjust trackers, then sessions), the library, then telemetry.
/// <c>Install</c> is the one way the app composes them: it hands each to the SDK facade, whose start-up
/// then starts the hub, the library and the start-up events.
/// </summary>
public sealed class AnalyticsStack
{
    private readonly TelemetryPlugins? telemetryPlugins;

    public AnalyticsStack(AnalyticsHub hub, AnalyticsSdks sdks, TelemetryPlugins? telemetryPlugins)
    {
        Hub = hub;
        this.telemetryPlugins = telemetryPlugins;
        var environment = hub.Environment;
        Adjust = new AdjustManager(sdks.Adjust, sdks.AdjustConfig ?? AdjustConfig.Load(), environment, sdks.PushToken);
        AppsFlyer = new AppsFlyerManager(hub, sdks.AppsFlyer, sdks.AppsFlyerConfig ?? AppsFlyerConfig.Load(), Adjust, environment.AdvertisingId, sdks.PushToken);
        Revenue = new RevenueTracker(AppsFlyer, Adjust);
        AdRevenue = new AdRevenueTracker(Revenue);
        PartnerTrackers.AddDefaults(hub, sdks.Firebase, AppsFlyer, Adjust);
        Library = SDKModule.Analytics(new PlatformAnalyticsProxy(hub, AppsFlyer, Adjust));
    }

    /// <summary>
    /// Composes the analytics over the platform and the run's installed <see cref="AnalyticsPlugins"/>, and installs
    /// them in the SDK facade (hub, attribution, revenue and the library module). Call it before <c>SDK.Init</c>;
    /// <paramref name="hub"/> makes the game's own hub, when it has one.
    /// </summary>
    public static AnalyticsStack Install(Func<AnalyticsEnvironment, AnalyticsHub>? hub = null)
    {
        var plugins = AnalyticsPlugins.Current;
        return Install(plugins.Sdks, plugins.Telemetry, hub);
    }

    public static AnalyticsStack Install(AnalyticsSdks sdks, TelemetryPlugins? telemetryPlugins, Func<AnalyticsEnvironment, AnalyticsHub>? hub = null)
    {
        var environment = PlatformEnvironment.Create();
        var stack = new AnalyticsStack(hub?.Invoke(environment) ?? new AnalyticsHub(environment), sdks, telemetryPlugins);
        SdkAnalytics.Analytics = stack.Hub;
        SdkAnalytics.AppsFlyer = stack.AppsFlyer;
        SdkAnalytics.Adjust = stack.Adjust;
        SdkAnalytics.RevenueTracker = stack.Revenue;
        SdkAnalytics.AdRevenueTracker = stack.AdRevenue;
        SDKCore.SetModule(stack.Library);
        return stack;
    }

    public AnalyticsHub Hub { get; }

    public AppsFlyerManager AppsFlyer { get; }

    public IAdjustManager Adjust { get; }

    public IRevenueTracker Revenue { get; }

    public IAdRevenueTracker AdRevenue { get; }

    public IAnalytics Library { get; }

    /// <summary>The lifecycle adapter of telemetry, once it has started.</summary>
    public PlatformTelemetryLifecycleHelper? TelemetryLifecycle { get; private set; }

    /// <summary>What the ad manager raises around each full-screen ad, once telemetry has started.</summary>
    public PlatformTelemetryAdsHelper? TelemetryAds { get; private set; }

    public ITelemetryWrapper? Telemetry { get; private set; }

    /// <summary>The hub's start inside the SDK start-up; the library follows as a module.</summary>
    public void InitHub() => Hub.Init();

    public void InitLibrary() => Library.Init();

    /// <summary>The install, update, device and id events, once all modules are up.</summary>
    public void LogStartupEvents() => StartupEvents.Log(Hub, AppsFlyer, Adjust);

    /// <summary>
    /// Starts telemetry right after the SDK, over the analytics library; it hears the SDK's remote-config updates unless
    /// <paramref name="subscribeToRemoteUpdates"/> says otherwise.
    /// </summary>
    public ITelemetryWrapper StartTelemetry(Action<Action>? subscribeToRemoteUpdates = null)
    {
        if (telemetryPlugins is null)
        {
            Engine.Logging.Log.Warning("[QVXSDK][Telemetry] No telemetry plugins are installed; telemetry stays off");
            return Telemetry = new LevelEditorTelemetryWrapper();
        }
        var environment = Hub.Environment;
        subscribeToRemoteUpdates ??= handler => SDKCore.RemoteConfig.Updated += handler;
        var startupInfo = new TelemetryStartupInfoProvider(() => environment.Stats.AppStartCount == 1, StartupTime.GetTimeFromStartup);
        var proxy = new PlatformTelemetryProxy(Library, environment.Remote, startupInfo, subscribeToRemoteUpdates);
        var lifecycle = proxy.LifecycleHelper;
        environment.Lifecycle.Updated += lifecycle.RaiseUpdate;
        environment.Lifecycle.Paused += (paused, _) => lifecycle.RaisePause(paused);
        if (environment.Lifecycle is IAppFocusSource focus)
            focus.Focused += lifecycle.RaiseFocus;
        TelemetryLifecycle = lifecycle;
        TelemetryAds = proxy.AdsHelper;
        var factory = new TelemetryFactory(proxy, telemetryPlugins, environment.UtcNow);
        var wrapper = new TelemetryWrapper(factory.Create);
        wrapper.Initialize();
        Telemetry = wrapper;
        return wrapper;
    }
}
