/*
 * Translates the metric names of the remote config into Metric values. Names are case-sensitive,
 * and two differ from their enum member: "FrameStabilityAverage" and "Battery".
 */
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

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

    /// <summary>
    /// Keeps the order and any duplicates, which MetricCollector.Setup later collapses in its set.
    /// A null list gives an empty array without a warning.
    /// </summary>
    public static Metric[] ParseToMetrics(IReadOnlyList<string>? names)
    {
        if (names is null)
            return [];
        var metrics = names.Where(Aliases.ContainsKey).Select(n => Aliases[n]).ToArray();
        // Unknown names are dropped and cause one warning in total: "Battery" with "battery"
        // yields one metric from two names, so it warns.
        if (metrics.Length < names.Count)
            LoggerHelper.LogWarning("Mismatch detected: Some of the parameters do not match the metric configured names. Check that the names of the metrics provided are present in PredefinedMetricsConfig.");
        return metrics;
    }
}
