namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>What the collectors see: events and timed traces of metrics.</summary>
public interface IMetricReporter
{
    void ReportEvent(Metric metric, string text);

    void ReportEvent(Metric metric, float value);

    void ReportTrace(Metric metric, int millisecondsDuration);
}
