using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Quorvex.Analytics.Hosting;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.Platform.DataRegulations;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Rewards;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;
using RemoteConfigStore = Quorvex.Platform.RemoteConfig.RemoteConfig;

namespace Quorvex.Platform.Sdk;

/// <summary>The SDK's shared services (each made on first use), module registry, host object and retry wait.</summary>
public static class SDKCore
{
    public const string SceneObjectName = "QuorvexSDK";

    internal static SdkState State => Runtime.Current.Service<SdkState>();

    public static SDKStats Stats
    {
        get => State.Stats ??= new SDKStats();
        set => State.Stats = value;
    }

    public static RemoteConfigStore RemoteConfig
    {
        get => State.RemoteConfig ??= new RemoteConfigStore();
        set => State.RemoteConfig = value;
    }

    /// <summary>The analytics hub; the default one reaches the platform through the analytics' platform view.</summary>
    public static AnalyticsHub Analytics
    {
        get => State.Analytics ??= new AnalyticsHub(PlatformEnvironment.Create());
        set => State.Analytics = value;
    }

    public static AppsFlyerManager AppsFlyer
    {
        get => State.AppsFlyer ??= new AppsFlyerManager(Analytics, new NoAppsFlyerSdk(), AppsFlyerConfig.Load(), Adjust, Analytics.Environment.AdvertisingId, AnalyticsSdks.PlatformPushToken);
        set => State.AppsFlyer = value;
    }

    public static IAdjustManager Adjust
    {
        get => State.Adjust ??= new AdjustManager(new NoAdjustSdk(), AdjustConfig.Load(), Analytics.Environment, AnalyticsSdks.PlatformPushToken);
        set => State.Adjust = value;
    }

    public static DataRegulationsManager DataRegulations
    {
        get => State.DataRegulations ??= new DataRegulationsManager();
        set => State.DataRegulations = value;
    }

    public static IRevenueTracker RevenueTracker
    {
        get => State.RevenueTracker ??= new RevenueTracker(AppsFlyer, Adjust);
        set => State.RevenueTracker = value;
    }

    public static IAdRevenueTracker AdRevenueTracker
    {
        get => State.AdRevenueTracker ??= new AdRevenueTracker(RevenueTracker);
        set => State.AdRevenueTracker = value;
    }

    public static RewardsManager Rewards
    {
        get => State.Rewards ??= new RewardsManager();
        set => State.Rewards = value;
    }

    public static GameServerClient GameServer
    {
        get => State.GameServer ??= new GameServerClient(null);
        set => State.GameServer = value;
    }

    public static IAppLifecycleHelper LifecycleHelper
    {
        get => State.LifecycleHelper ??= new AppLifecycleHelper();
        set => State.LifecycleHelper = value;
    }

    public static SDKSettings Settings => State.Settings;

    public static GameObject? SceneObject => State.SceneObject;

    public static bool Initialized
    {
        get => State.Initialized;
        internal set => State.Initialized = value;
    }

    public static T? GetModule<T>() where T : class =>
        State.Modules.TryGetValue(typeof(T), out var module) ? module as T : null;

    public static void SetModule<T>(T? module) where T : class => State.Modules[typeof(T)] = module;

    /// <summary>Makes the persistent host object and attaches the lifecycle helper's component to it.</summary>
    public static void InitSceneObject()
    {
        var host = new GameObject(SceneObjectName);
        Runtime.Current.Scenes.DontDestroyOnLoad(host);
        State.SceneObject = host;
        if (LifecycleHelper is AppLifecycleHelper helper)
            helper.Init(host);
    }

    /// <summary>Sets the key in the crash reporter at once, and as a custom key once the Firebase check has ended.</summary>
    public static void SetCrashMetadata(string key, string? value)
    {
        PlatformPlugins.Current.CrashReporter.SetMetadata(key, value);
        SetCrashlyticsKey(key, value).Forget("[QVXSDK] Crashlytics key");
    }

    private static async Task SetCrashlyticsKey(string key, string? value)
    {
        await FirebaseAnalyticsTracker.CheckDependenciesTCS.Task;
        PlatformPlugins.Current.Crashlytics.SetCustomKey(key, value ?? string.Empty);
    }

    /// <summary>Waits min(seconds, maxCooldown) seconds of real time; a cancellation ends it early; never fails.</summary>
    public static async Task RetryCooldown(float seconds, float maxCooldown, CancellationTokenSource? cts = null)
    {
        var milliseconds = (int)(State.CooldownScale * Math.Min(seconds, maxCooldown));
        try
        {
            await Wait.Delay(milliseconds, TimeKind.Real, cts?.Token ?? CancellationToken.None);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Logger.LogException(exception);
        }
    }
}
