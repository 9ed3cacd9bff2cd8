using Engine.Logging;
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

public interface ITelemetry
{
    void Initialize();

    void StartTrace(string traceName);

    void StopTrace(string traceName);

    void SetAttribute(string traceName, string attribute, string value);

    void SetMetric(string traceName, string metric, long value);

    void NotifyGameIsPlayable();
}

/// <summary>The "telemetry" remote record and its updates.</summary>
public sealed class TelemetryRemoteConfig
{
    public const string Key = "telemetry";

    private readonly IRemoteValues remote;

    public TelemetryRemoteConfig(IRemoteValues remote, Action<Action>? subscribeToUpdates = null)
    {
        this.remote = remote;
        subscribeToUpdates?.Invoke(() => TelemetryConfigUpdated?.Invoke(Config));
    }

    public event Action<TelemetryConfig?>? TelemetryConfigUpdated;

    public TelemetryConfig? Config
    {
        get
        {
            try
            {
                return remote.GetJson(Key) is { } json ? JsonConvert.DeserializeObject<TelemetryConfig>(json) : null;
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"[QVXSDK][Telemetry] TelemetryConfig Retrieval Error: {exception.Message}");
                return null;
            }
        }
    }
}

/// <summary>
/// Measures how the game runs on the device and reports it through the analytics library, switched on by remote
/// config for a share of eligible devices: the draw and the device class are fixed once a run.
/// </summary>
public sealed class Telemetry : ITelemetry
{
    private readonly TelemetryRemoteConfig remoteConfig;
    private readonly CollectorsRegistry collectors;
    private readonly ReportersRegistry reporters;
    private readonly float activationRateValue;
    private readonly bool isLowEndDevice;
    private bool initialized;

    public Telemetry(TelemetryRemoteConfig remoteConfig, CollectorsRegistry collectors, ReportersRegistry reporters, TelemetryPlugins plugins)
    {
        this.remoteConfig = remoteConfig;
        this.collectors = collectors;
        this.reporters = reporters;
        activationRateValue = plugins.RandomValue();
        isLowEndDevice = LowEndDeviceHelper.IsThisALowEndDevice(plugins.Device);
    }

    public bool IsInitialized => initialized;

    public CollectorsRegistry Collectors => collectors;

    public void Initialize()
    {
        if (initialized)
        {
            LoggerHelper.LogWarning("Telemetry is already initialized.");
            return;
        }
        try
        {
            LoggerHelper.LogVerbose("Initialize Telemetry");
            OnConfigUpdated(remoteConfig.Config);
            remoteConfig.TelemetryConfigUpdated += OnConfigUpdated;
            initialized = true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"[QVXSDK][Telemetry] Initialization error: {exception.Message}");
        }
    }

    private void OnConfigUpdated(TelemetryConfig? config)
    {
        var enable = ShouldEnableTelemetry(config);
        reporters.SetEnabled(enable);
        collectors.SetupCollectors(MetricAliases.ParseToMetrics(enable ? config?.EnabledMetrics : null));
    }

    private bool ShouldEnableTelemetry(TelemetryConfig? config)
    {
        if (config is not { Enabled: true })
            return false;
        if (isLowEndDevice && !config.LowEndDevicesEnabled)
        {
            LoggerHelper.LogVerbose("Telemetry Initialization discarded due to LowEndDevice rules");
            return false;
        }
        if (activationRateValue > config.ActivationRate)
        {
            LoggerHelper.LogVerbose($"Telemetry Initialization discarded due to activation rate of {config.ActivationRate}");
            return false;
        }
        return true;
    }

    private bool Ready(string operation)
    {
        if (!initialized)
            LoggerHelper.LogError($"Cannot invoke Telemetry.{operation} before Telemetry is initialized.");
        return initialized;
    }

    public void StartTrace(string traceName)
    {
        if (Ready(nameof(StartTrace)))
            reporters.Trace.StartTrace(traceName);
    }

    public void StopTrace(string traceName)
    {
        if (Ready(nameof(StopTrace)))
            reporters.Trace.StopTrace(traceName);
    }

    public void SetAttribute(string traceName, string attribute, string value)
    {
        if (Ready(nameof(SetAttribute)))
            reporters.Trace.SetAttribute(traceName, attribute, value);
    }

    public void SetMetric(string traceName, string metric, long value)
    {
        if (Ready(nameof(SetMetric)))
            reporters.Trace.SetMetric(traceName, metric, value);
    }

    public void NotifyGameIsPlayable()
    {
        if (Ready(nameof(NotifyGameIsPlayable)))
            collectors.NotifyGameIsPlayable();
    }
}

/// <summary>Builds the service over the library, the remote config and the device.</summary>
public sealed class TelemetryFactory(IAnalytics analytics, TelemetryRemoteConfig remoteConfig, ITelemetryLifecycleHelper lifecycle, ITelemetryAdsHelper ads, TelemetryPlugins plugins, bool firstStartup, Func<DateTime> now)
{
    public Telemetry Create()
    {
        var reporters = new ReportersRegistry(analytics, plugins.Trace);
        var collectors = new CollectorsRegistry(lifecycle, reporters, ads, firstStartup, plugins, now);
        return new Telemetry(remoteConfig, collectors, reporters, plugins);
    }
}

public interface ITelemetryWrapper
{
    bool WasInitialized { get; }

    void Initialize();

    void ReportLoadTime();
}

/// <summary>The game's face of telemetry: started once, told when the game is playable.</summary>
public sealed class TelemetryWrapper(Func<Telemetry> create) : ITelemetryWrapper
{
    private Telemetry? telemetry;

    public bool WasInitialized { get; private set; }

    public void Initialize()
    {
        if (WasInitialized)
            return;
        telemetry = create();
        telemetry.Initialize();
        WasInitialized = true;
    }

    public void ReportLoadTime()
    {
        if (WasInitialized)
            telemetry!.NotifyGameIsPlayable();
    }
}

public sealed class LevelEditorTelemetryWrapper : ITelemetryWrapper
{
    public bool WasInitialized => false;

    public void Initialize()
    {
    }

    public void ReportLoadTime()
    {
    }
}
