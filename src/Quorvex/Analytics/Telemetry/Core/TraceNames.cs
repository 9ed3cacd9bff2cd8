/*
 * Names the traces of timed metrics; ReportTrace refuses a metric missing here, so a new timed
 * metric needs an entry.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public static class TraceNames
{
    public static readonly IReadOnlyDictionary<Metric, string> Names = new Dictionary<Metric, string>
    {
        [Metric.FirstLoadTime] = "[QVX] First Load Time",
        [Metric.SubsequentLoadTime] = "[QVX] 1+ Load Time",
        [Metric.ResumeTime] = "[QVX] Game Resume Time",
    };
}
