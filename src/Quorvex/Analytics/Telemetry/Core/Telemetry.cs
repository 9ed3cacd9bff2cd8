/*
 * Decides whether telemetry runs and passes the game's calls on to the reporters and collectors.
 * Initialize applies the current remote record and then follows its updates; each update repeats
 * the decision, so telemetry can go on or off during a run. The public trace calls and
 * NotifyGameIsPlayable need Initialize first: before it they log an error and do nothing.
 */
using Engine.Logging;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>
/// Measures how the game runs on the device and reports it through the analytics library, switched on by remote
/// config for a share of eligible devices: the draw and the device class are fixed once a run.
/// </summary>
public sealed class Telemetry : ITelemetry
{
    private readonly ITelemetryRemoteConfig remoteConfig;
    private readonly ICollectorsRegistry collectors;
    private readonly IReportersRegistry reporters;
    private readonly float activationRateValue;
    private readonly bool isLowEndDevice;
    private bool initialized;

    public Telemetry(ITelemetryProxy proxy, ICollectorsRegistry collectors, IReportersRegistry reporters, TelemetryPlugins plugins)
    {
        remoteConfig = proxy.RemoteConfig;
        this.collectors = collectors;
        this.reporters = reporters;
        // Drawn once and kept, so a config update compares the same number with the new rate
        // instead of giving the device another chance.
        activationRateValue = plugins.RandomValue();
        isLowEndDevice = LowEndDeviceHelper.IsThisALowEndDevice(plugins.Device);
    }

    public bool IsInitialized => initialized;

    public ICollectorsRegistry Collectors => collectors;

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
            // Subscribing follows the first successful setup. If that setup throws, no handler is
            // left behind and Initialize can be called again.
            remoteConfig.TelemetryConfigUpdated += OnConfigUpdated;
            // Set even when the record left telemetry off, because a later update may still switch
            // it on.
            initialized = true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"[QVXSDK][Telemetry] Initialization error: {exception.Message}");
        }
    }

    private void OnConfigUpdated(ITelemetryConfigData? config)
    {
        var enable = ShouldEnableTelemetry(config);
        // Reporters are switched before the collectors are set up, so a report made during setup
        // already meets the new state.
        reporters.SetEnabled(enable);
        // When telemetry is off, the metric list is passed as null, whatever the record names, and
        // the collectors are still set up again.
        collectors.SetupCollectors(MetricAliases.ParseToMetrics(enable ? config?.EnabledMetrics : null));
    }

    private bool ShouldEnableTelemetry(ITelemetryConfigData? config)
    {
        // A missing record counts as disabled; past this check config is not null.
        if (config is not { Enabled: true })
            return false;
        if (isLowEndDevice && !config.LowEndDevicesEnabled)
        {
            LoggerHelper.LogVerbose("Telemetry Initialization discarded due to LowEndDevice rules");
            return false;
        }
        // The rate is the highest draw let in: at 0.25 a draw of 0.2 passes and 0.6 is refused.
        // The default draw runs from 0 to 1, so a rate of 1 refuses none of them.
        if (activationRateValue > config.ActivationRate)
        {
            LoggerHelper.LogVerbose($"Telemetry Initialization discarded due to activation rate of {config.ActivationRate}");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Guards the public calls: a call made too early is logged under its operation name and
    /// skipped, not thrown back at the game.
    /// </summary>
    private bool Ready(string operation)
    {
        if (!initialized)
            LoggerHelper.LogError($"Cannot invoke Telemetry.{operation} before Telemetry is initialized.");
        return initialized;
    }

    public void StartTrace(string traceName)
    {
        if (Ready(nameof(StartTrace)))
            reporters.GetTraceReporter().StartTrace(traceName);
    }

    public void StopTrace(string traceName)
    {
        if (Ready(nameof(StopTrace)))
            reporters.GetTraceReporter().StopTrace(traceName);
    }

    public void SetAttribute(string traceName, string attribute, string value)
    {
        if (Ready(nameof(SetAttribute)))
            reporters.GetTraceReporter().SetAttribute(traceName, attribute, value);
    }

    public void SetMetric(string traceName, string metric, long value)
    {
        if (Ready(nameof(SetMetric)))
            reporters.GetTraceReporter().SetMetric(traceName, metric, value);
    }

    public void NotifyGameIsPlayable()
    {
        if (Ready(nameof(NotifyGameIsPlayable)))
            collectors.NotifyGameIsPlayable();
    }
}
