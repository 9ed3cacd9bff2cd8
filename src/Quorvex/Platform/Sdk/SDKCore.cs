/*
 * Gives static access to the SDK's services while their state lives in the run's SdkState. A
 * service getter makes and stores its service on first read, and a setter replaces it for later
 * readers. InitSceneObject must run before routines can start on the default lifecycle helper,
 * which has no component until then. Modules are kept by type, and RetryCooldown spaces out
 * repeated attempts.
 */
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Quorvex.Platform.DataRegulations;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Rewards;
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

    /// <summary>The analytics as the platform's services see them; the analytics bind theirs when first made.</summary>
    public static IPlatformAnalytics PlatformAnalytics
    {
        // Reading this before the analytics are bound stores the implementation that drops events,
        // until the setter replaces it. Read the property anew for each use, since a kept
        // reference would go on dropping them.
        get => State.PlatformAnalytics ??= new NoPlatformAnalytics();
        set => State.PlatformAnalytics = value;
    }

    public static DataRegulationsManager DataRegulations
    {
        get => State.DataRegulations ??= new DataRegulationsManager();
        set => State.DataRegulations = value;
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

    /// <summary>
    /// The lookup uses exactly T, so a module stored under its interface is not found by its class.
    /// An absent or cleared module gives null.
    /// </summary>
    public static T? GetModule<T>() where T : class =>
        State.Modules.TryGetValue(typeof(T), out var module) ? module as T : null;

    /// <summary>
    /// T is the key, so name the contract: a module set with SetModule&lt;IAdManager&gt; is found
    /// by GetModule&lt;IAdManager&gt;. Setting again replaces the module, and null clears it.
    /// </summary>
    public static void SetModule<T>(T? module) where T : class => State.Modules[typeof(T)] = module;

    /// <summary>Makes the persistent host object and attaches the lifecycle helper's component to it.</summary>
    public static void InitSceneObject()
    {
        var host = new GameObject(SceneObjectName);
        Runtime.Current.Scenes.DontDestroyOnLoad(host);
        State.SceneObject = host;
        // This read creates the default helper if none was set. Another IAppLifecycleHelper gets
        // no component here and must connect to the engine itself.
        if (LifecycleHelper is AppLifecycleHelper helper)
            helper.Init(host);
    }

    /// <summary>Waits min(seconds, maxCooldown) seconds of real time; a cancellation ends it early; never fails.</summary>
    public static async Task RetryCooldown(float seconds, float maxCooldown, CancellationTokenSource? cts = null)
    {
        // CooldownScale is the number of milliseconds per second, 1000 by default: seconds 8 with
        // maxCooldown 5 gives 1000 * 5 = 5000 ms.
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
