using Newtonsoft.Json;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Platform.Logging;
using Quorvex.Platform.Sdk;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>
/// The telemetry library over the platform: its ads and lifecycle adapters, remote config and start-up facts; the
/// analytics facade given, or the analytics module registered with the SDK.
/// </summary>
public sealed class PlatformTelemetryProxy : ITelemetryProxy
{
    public PlatformTelemetryProxy(IAnalytics? analytics, IRemoteValues remote, ITelemetryStartupInfoProvider startupInfo, Action<Action>? subscribeToRemoteUpdates = null)
    {
        AdsHelper = new PlatformTelemetryAdsHelper();
        LifecycleHelper = new PlatformTelemetryLifecycleHelper();
        RemoteConfig = new PlatformTelemetryRemoteConfig(remote, subscribeToRemoteUpdates);
        StartupInfoProvider = startupInfo;
        Analytics = analytics ?? SDK.GetModule<IAnalytics>() ?? throw new InvalidOperationException("No analytics module is registered with the SDK");
    }

    public IAnalytics Analytics { get; }

    public PlatformTelemetryAdsHelper AdsHelper { get; }

    public PlatformTelemetryLifecycleHelper LifecycleHelper { get; }

    public ILogger Logger => LoggerFactory.Default.GetLogger("QVXSDK", "Telemetry");

    public ITelemetryRemoteConfig RemoteConfig { get; }

    public ITelemetryStartupInfoProvider StartupInfoProvider { get; }

    ITelemetryAdsHelper ITelemetryProxy.AdsHelper => AdsHelper;

    ITelemetryLifecycleHelper ITelemetryProxy.LifecycleHelper => LifecycleHelper;
}

/// <summary>The "telemetry" remote record, read again at every update; none when missing or unreadable.</summary>
public sealed class PlatformTelemetryRemoteConfig : ITelemetryRemoteConfig
{
    public const string Key = "telemetry";

    private readonly IRemoteValues remote;

    public PlatformTelemetryRemoteConfig(IRemoteValues remote, Action<Action>? subscribeToUpdates = null)
    {
        this.remote = remote;
        subscribeToUpdates?.Invoke(() => TelemetryConfigUpdated?.Invoke(Config));
    }

    public event Action<ITelemetryConfigData?>? TelemetryConfigUpdated;

    public ITelemetryConfigData? Config
    {
        get
        {
            try
            {
                return remote.GetJson(Key) is { } json ? JsonConvert.DeserializeObject<TelemetryConfig>(json) : null;
            }
            catch (Exception exception)
            {
                Engine.Logging.Log.Exception(exception, $"[QVXSDK][Telemetry] TelemetryConfig Retrieval Error: {exception.Message}");
                return null;
            }
        }
    }
}

/// <summary>Whether this is the first start, and the SDK's time since the application was created.</summary>
public sealed class TelemetryStartupInfoProvider(Func<bool> firstStartup, Func<long> timeFromStartup) : ITelemetryStartupInfoProvider
{
    public bool FirstStartup => firstStartup();

    public long GetTimeFromStartup() => timeFromStartup();
}
