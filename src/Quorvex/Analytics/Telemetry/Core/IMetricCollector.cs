/*
 * Lets a collector declare its metrics and be told which to collect.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface IMetricCollector
{
    IReadOnlySet<Metric> CollectableMetrics { get; }

    void Setup(IEnumerable<Metric> metricsToCollect);
}
