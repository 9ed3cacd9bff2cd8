/*
 * Gives the game one static entry point to the SDK and starts it once. The properties keep no
 * state here: most read and write SDKCore or SdkAnalytics, so a replacement assigned here is what
 * the libraries see too. GetModule creates a missing module on request, so the game installs its
 * own before that. Init binds the analytics, sets the log level, starts the base services, then
 * the modules, then logs the start-up events; work that does not finish at once continues in the
 * background.
 */
using Quorvex.Analytics.Hosting;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.Platform.Bundles;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.DataRegulations;
using Quorvex.Platform.Device;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Sdk;
using Quorvex.Push;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;
using RemoteConfigStore = Quorvex.Platform.RemoteConfig.RemoteConfig;

namespace Quorvex.Sdk;

/// <summary>
/// The facade of the SDK's services and modules, and the one-time start-up: the one place that composes the platform
/// core, the analytics, the ads and the push libraries. The libraries reach what they need below it (the platform's
/// <see cref="SDKCore"/>, the analytics' <see cref="SdkAnalytics"/>); only the game and the libraries above use this.
/// </summary>
public static class SDK
{
    public static SDKStats Stats { get => SDKCore.Stats; set => SDKCore.Stats = value; }

    public static RemoteConfigStore RemoteConfig { get => SDKCore.RemoteConfig; set => SDKCore.RemoteConfig = value; }

    public static AnalyticsHub Analytics { get => SdkAnalytics.Analytics; set => SdkAnalytics.Analytics = value; }

    public static AppsFlyerManager AppsFlyer { get => SdkAnalytics.AppsFlyer; set => SdkAnalytics.AppsFlyer = value; }

    public static IAdjustManager Adjust { get => SdkAnalytics.Adjust; set => SdkAnalytics.Adjust = value; }

    public static IRevenueTracker RevenueTracker { get => SdkAnalytics.RevenueTracker; set => SdkAnalytics.RevenueTracker = value; }

    public static IAdRevenueTracker AdRevenueTracker { get => SdkAnalytics.AdRevenueTracker; set => SdkAnalytics.AdRevenueTracker = value; }

    public static DataRegulationsManager DataRegulations { get => SDKCore.DataRegulations; set => SDKCore.DataRegulations = value; }

    public static RewardsManager Rewards { get => SDKCore.Rewards; set => SDKCore.Rewards = value; }

    public static GameServerClient GameServer { get => SDKCore.GameServer; set => SDKCore.GameServer = value; }

    public static IAppLifecycleHelper LifecycleHelper { get => SDKCore.LifecycleHelper; set => SDKCore.LifecycleHelper = value; }

    public static SDKSettings Settings => SDKCore.Settings;

    /// <summary>
    /// Reading this creates the default when none is set, so assign a replacement before the first
    /// read.
    /// </summary>
    public static AssetBundleManager? AssetBundles { get => GetModule<AssetBundleManager>(); set => SetModule(value); }

    public static IAdManager? Ads { get => GetModule<IAdManager>(); set => SetModule(value); }

    public static IPushNotifications? PushNotifications { get => GetModule<IPushNotifications>(); set => SetModule(value); }

    /// <summary>The in-app purchase client the game installs before start-up.</summary>
    public static IInAppsModule? InApps { get => SDKCore.State.InApps; set => SDKCore.State.InApps = value; }

    public static ILogger Logger => Log.Logger;

    /// <summary>
    /// Looks up the registered module and, failing that, creates and registers the default, so
    /// later calls find it registered. A kind with no default gives null.
    /// </summary>
    public static T? GetModule<T>() where T : class
    {
        var module = SDKCore.GetModule<T>();
        if (module is not null)
            return module;
        module = CreateDefaultModule<T>();
        SDKCore.SetModule(module);
        return module;
    }

    public static void SetModule<T>(T? module) where T : class => SDKCore.SetModule(module);

    public static void SetCrashMetadata(string key, string? value) => SdkAnalytics.SetCrashMetadata(key, value);

    public static Task RetryCooldown(float seconds, float maxCooldown, CancellationTokenSource? cts = null) =>
        SDKCore.RetryCooldown(seconds, maxCooldown, cts);

    /// <summary>The default module of a kind: the asset-bundle, analytics, ads and push libraries'.</summary>
    private static T? CreateDefaultModule<T>() where T : class
    {
        // Compared by exact type argument: asking for a class that implements IAdManager gives
        // null here, not the default ads module. The casts are needed because the compiler cannot
        // tie T to the compared type.
        if (typeof(T) == typeof(AssetBundleManager))
            return Module.AssetBundles as T;
        if (typeof(T) == typeof(IAnalytics))
            return SdkAnalytics.Library as T;
        if (typeof(T) == typeof(IAdManager))
            return Quorvex.Ads.Proxy.Module.Ads as T;
        if (typeof(T) == typeof(IPushNotifications))
            return PushNotificationsFactory.PushNotifications as T;
        return null;
    }

    /// <summary>Starts every service and module in order and awaits none of them.</summary>
    public static void Init()
    {
        if (SDKCore.Initialized)
        {
            Logger.Error?.Log("[QVXSDK] Already initialized");
            return;
        }
        // The analytics' services bind the platform's view of them before any platform service starts.
        SdkAnalytics.BindPlatform();
        // Runs before the first message so that the configured level already applies to it.
        ApplyRemoteLogLevel();
        Logger.Info?.Log("[QVXSDK] Init");
        // Set before anything starts, so a call to Init made during start-up stops at the check
        // above.
        SDKCore.Initialized = true;

        SDKCore.InitSceneObject();
        Platform.Storage.Storage.Init();

        // Fetches the modules before the base services start, though their own Init calls come
        // after those of the services.
        var modules = CreateModules();

        // None of these is awaited: each runs up to its first unfinished wait, then the next
        // begins. A service must not assume that an earlier one has finished.
        InitModule(Stats, () => Stats.Init());
        InitModule(Analytics, () => Analytics.Init());
        InitModule(GameServer, () => GameServer.Init());
        InitModule(Rewards, () => Rewards.Init());

        InitModules(modules);

        // Runs once the module starts have been called, though some may still be under way.
        StartupEvents.Log(Analytics, AppsFlyer, Adjust);

        SetDefaultCrashMetadata().Forget();
    }

    /// <summary>
    /// The modules in start order, each told its dependencies are ready before any starts; the analytics library comes
    /// after the ads, so the ads can add their postprocessor before the library starts.
    /// </summary>
    private static SdkModules CreateModules()
    {
        var modules = new SdkModules(GetModule<AssetBundleManager>(), GetModule<IAdManager>(), GetModule<IAnalytics>(), GetModule<IPushNotifications>());
        // A separate pass, so that each module hears this before any module's Init runs here; null
        // entries and modules that are not an ISDKModule are skipped.
        foreach (var module in new object?[] { modules.AssetBundles, modules.Ads, modules.Analytics, modules.Push })
            (module as ISDKModule)?.DependenciesReady();
        return modules;
    }

    private static void InitModules(SdkModules modules)
    {
        InitModule(modules.AssetBundles, () => modules.AssetBundles?.Init());
        // The fallback does not await the task, so a later failure of it does not reach the catch
        // in InitModuleAsync.
        InitModule(modules.Ads, () => modules.Ads?.Init().Forget());
        InitModule(modules.Analytics, () => modules.Analytics?.Init());
        InitModule(modules.Push, () => modules.Push?.Init());
        InitModule(InApps, () => InApps?.Init());
    }

    /// <summary>
    /// Holds the instances fetched once, so the readiness pass and the start work on the same ones.
    /// </summary>
    private readonly record struct SdkModules(AssetBundleManager? AssetBundles, IAdManager? Ads, IAnalytics? Analytics, IPushNotifications? Push);

    private static void Forget(this Task task) => Engine.Tasks.TaskExtensions.Forget(task);

    private static void InitModule(object? module, Action? fallbackInit) => InitModuleAsync(module, fallbackInit).Forget();

    /// <summary>
    /// Starts one module and logs any exception, so that one failure does not stop the rest. An
    /// ISDKModule runs its own Init only when AutoInit is set, and its fallback is never used;
    /// anything else, null included, gets the fallback.
    /// </summary>
    private static async Task InitModuleAsync(object? module, Action? fallbackInit)
    {
        try
        {
            if (module is ISDKModule sdkModule)
            {
                // A null task would fail in the await without naming the module, so it is turned
                // into an exception that does.
                if (sdkModule.AutoInit)
                    await (sdkModule.Init() ?? throw new InvalidOperationException($"{module.GetType().Name}.Init gave no task"));
            }
            else
            {
                fallbackInit?.Invoke();
            }
        }
        catch (Exception exception)
        {
            Platform.Logging.Logger.LogException(exception);
        }
    }

    private static void ApplyRemoteLogLevel()
    {
        var text = RemoteConfig.GetString("debug/log_level");
        if (string.IsNullOrEmpty(text))
            return;
        // Exact, lower-case match: "info" gives Info, while "Info" or a misspelling falls to
        // Error.
        LoggerFactory.Default.Settings.LogLevel = text switch
        {
            "error" => LogLevel.Error,
            "warning" => LogLevel.Warning,
            "info" => LogLevel.Info,
            "verbose" => LogLevel.Verbose,
            _ => LogLevel.Error,
        };
        Logger.Info?.Log($"[QVXSDK] Custom log level \"{text}\"");
    }

    /// <summary>
    /// Sets the entries in order, so an exception skips those after it. The idfa comes last because
    /// it is awaited; the others do not wait for it.
    /// </summary>
    private static async Task SetDefaultCrashMetadata()
    {
        try
        {
            SetCrashMetadata("external_id", GameServer.ExternalId);
            SetCrashMetadata("idfv", PlatformPlugins.Current.Device.DeviceId);
            var crashReporter = PlatformPlugins.Current.CrashReporter;
            crashReporter.SetMetadata("total_disk_space", FileSystem.GetTotalDiskSpacePretty());
            crashReporter.SetMetadata("free_disk_space", FileSystem.GetFreeDiskSpacePretty());
            SetCrashMetadata("idfa", await IDFAHelper.GetAsync());
        }
        catch (Exception exception)
        {
            Platform.Logging.Logger.LogException(exception);
        }
    }
}
