/*
 * Defines the seams between the telemetry service, its reporters, its collectors and the world
 * outside. Telemetry reads the settings through ITelemetryRemoteConfig, then drives
 * IReportersRegistry and ICollectorsRegistry with the outcome. The proxy gathers the outside
 * services, which TelemetryFactory hands on to the parts it builds.
 */
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Platform.Logging;

namespace Quorvex.Analytics.Telemetry.Core;

public interface ITelemetryConfigData
{
    bool Enabled { get; }

    bool LowEndDevicesEnabled { get; }

    /// <summary>
    /// Compared with the random draw of the run; a draw above it keeps telemetry off.
    /// </summary>
    float ActivationRate { get; }

    /// <summary>
    /// May be null, so readers must handle a record that lists no metrics.
    /// </summary>
    IReadOnlyList<string>? EnabledMetrics { get; }
}

/// <summary>The current "telemetry" record, or none, and its updates.</summary>
public interface ITelemetryRemoteConfig
{
    event Action<ITelemetryConfigData?>? TelemetryConfigUpdated;

    /// <summary>
    /// Null stands for no usable record, which Telemetry treats as disabled.
    /// </summary>
    ITelemetryConfigData? Config { get; }
}

public interface ITelemetryStartupInfoProvider
{
    bool FirstStartup { get; }

    long GetTimeFromStartup();
}

/// <summary>Everything the telemetry library reaches outside itself.</summary>
public interface ITelemetryProxy
{
    IAnalytics Analytics { get; }

    ITelemetryAdsHelper AdsHelper { get; }

    ITelemetryLifecycleHelper LifecycleHelper { get; }

    ILogger Logger { get; }

    ITelemetryRemoteConfig RemoteConfig { get; }

    ITelemetryStartupInfoProvider StartupInfoProvider { get; }
}

public interface ITraceReporter
{
    void SetEnabled(bool enable);

    void StartTrace(string traceName);

    void StopTrace(string traceName);

    void SetAttribute(string traceName, string attribute, string value);

    void SetMetric(string traceName, string metric, long value);
}

public interface IEventReporter
{
    void SetEnabled(bool enable);

    void ReportEvent(Metric metric, string text);

    void ReportEvent(Metric metric, float value);
}

public interface IReportersRegistry
{
    void SetEnabled(bool enable);

    ITraceReporter GetTraceReporter();

    IEventReporter GetEventReporter();
}

public interface ICollectorsRegistry
{
    /// <summary>
    /// Called at initialization and again after each config update, so an implementation must
    /// accept repeated calls with a different set.
    /// </summary>
    void SetupCollectors(Metric[] enabledMetrics);

    void NotifyGameIsPlayable();
}

public interface IMetricCollector
{
    IReadOnlySet<Metric> CollectableMetrics { get; }

    void Setup(IEnumerable<Metric> metricsToCollect);
}
