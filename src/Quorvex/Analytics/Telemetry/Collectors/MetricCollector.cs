/*
 * Decides which metrics a collector may report. Setup narrows the requested list to those in
 * CollectableMetrics, then calls the derived class's SetEnabled, and the report methods silently
 * drop a metric that is not in the resulting set.
 */
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>Base of the collectors: reports pass only for the metrics currently enabled.</summary>
public abstract class MetricCollector(IMetricReporter reporter) : IMetricCollector
{
    private readonly HashSet<Metric> enabledMetrics = [];

    public abstract IReadOnlySet<Metric> CollectableMetrics { get; }

    public virtual void Setup(IEnumerable<Metric> metricsToCollect)
    {
        enabledMetrics.Clear();
        foreach (var metric in metricsToCollect)
        {
            // Skipping foreign metrics lets the registry pass the same full list to each
            // collector.
            if (!CollectableMetrics.Contains(metric))
                continue;
            LoggerHelper.LogVerbose($"Enable Metric: {metric}");
            enabledMetrics.Add(metric);
        }
        // Must come after the set is filled, because a collector such as LoadTimeCollector can
        // report from inside SetEnabled and would otherwise lose that report.
        SetEnabled(enabledMetrics.Count > 0);
    }

    public abstract void SetEnabled(bool enable);

    protected void ReportEvent(Metric metric, string text)
    {
        if (enabledMetrics.Contains(metric))
            reporter.ReportEvent(metric, text);
    }

    protected void ReportEvent(Metric metric, float value)
    {
        if (enabledMetrics.Contains(metric))
            reporter.ReportEvent(metric, value);
    }

    protected void ReportTrace(Metric metric, int millisecondsDuration)
    {
        if (enabledMetrics.Contains(metric))
            reporter.ReportTrace(metric, millisecondsDuration);
    }
}
