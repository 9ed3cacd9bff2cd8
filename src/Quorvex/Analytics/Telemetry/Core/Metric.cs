using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

public enum Metric
{
    Undefined = 0,
    FirstLoadTime = 1,
    SubsequentLoadTime = 2,
    FrameStability = 3,
    FrameAverage = 4,
    RuntimeMemory = 5,
    ThermalState = 6,
    BatteryConsumption = 7,
    ResumeTime = 8,
    DownloadFrequency = 9,
    DataDownloadVolume = 10,
    AppInstallSize = 11,
    InstallDownloadSize = 12,
}

/// <summary>The names the remote list of enabled metrics uses; matched exactly.</summary>
public static class MetricAliases
{
    public static readonly IReadOnlyDictionary<string, Metric> Aliases = new Dictionary<string, Metric>(StringComparer.Ordinal)
    {
        ["FirstLoadTime"] = Metric.FirstLoadTime,
        ["SubsequentLoadTime"] = Metric.SubsequentLoadTime,
        ["FrameStability"] = Metric.FrameStability,
        ["FrameStabilityAverage"] = Metric.FrameAverage,
        ["RuntimeMemory"] = Metric.RuntimeMemory,
        ["ThermalState"] = Metric.ThermalState,
        ["Battery"] = Metric.BatteryConsumption,
        ["ResumeTime"] = Metric.ResumeTime,
        ["DataDownloadVolume"] = Metric.DataDownloadVolume,
        ["AppInstallSize"] = Metric.AppInstallSize,
    };

    public static Metric[] ParseToMetrics(IReadOnlyList<string>? names)
    {
        if (names is null)
            return [];
        var metrics = names.Where(Aliases.ContainsKey).Select(n => Aliases[n]).ToArray();
        if (metrics.Length < names.Count)
            LoggerHelper.LogWarning("Mismatch detected: Some of the parameters do not match the metric configured names. Check that the names of the metrics provided are present in PredefinedMetricsConfig.");
        return metrics;
    }
}

public static class TraceNames
{
    public static readonly IReadOnlyDictionary<Metric, string> Names = new Dictionary<Metric, string>
    {
        [Metric.FirstLoadTime] = "[QVX] First Load Time",
        [Metric.SubsequentLoadTime] = "[QVX] 1+ Load Time",
        [Metric.ResumeTime] = "[QVX] Game Resume Time",
    };
}

/// <summary>The "telemetry" remote record.</summary>
public sealed class TelemetryConfig : ITelemetryConfigData
{
    [Newtonsoft.Json.JsonProperty("enabled")]
    public bool Enabled { get; set; }

    [Newtonsoft.Json.JsonProperty("low_end_devices_enabled")]
    public bool LowEndDevicesEnabled { get; set; }

    [Newtonsoft.Json.JsonProperty("activation_rate")]
    public float ActivationRate { get; set; } = 1f;

    [Newtonsoft.Json.JsonProperty("enabled_metrics")]
    public List<string>? EnabledMetrics { get; set; }

    IReadOnlyList<string>? ITelemetryConfigData.EnabledMetrics => EnabledMetrics;
}
