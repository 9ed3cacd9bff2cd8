/*
 * Holds the start-up time until both the time and permission to report it are there.
 * ReportLoadTime checks the value and hands it to ReportTime, which stores it as Pending;
 * whichever comes second, that call or SetEnabled(true), triggers Report. The two can therefore
 * come in either order.
 */
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>One load time a run, measured when the game first becomes playable and held until telemetry is on.</summary>
public sealed class LoadTimeCollector(IMetricReporter reporter, bool isFirstTime) : MetricCollector(reporter)
{
    private bool isEnabled;
    private int reportedMillisecondsSinceStartup;
    private ReportStatus reportStatus;

    public override IReadOnlySet<Metric> CollectableMetrics { get; } = new HashSet<Metric> { Metric.FirstLoadTime, Metric.SubsequentLoadTime };

    public void ReportLoadTime(long millisecondsSinceStartup)
    {
        // Both 0 and 300000 ms (five minutes) are accepted. Outside that range the engine's clock,
        // in seconds, is used instead: 12.5 s becomes 12500 ms.
        if (millisecondsSinceStartup is < 0 or > 300000)
        {
            LoggerHelper.LogWarning($"Invalid startup time: {millisecondsSinceStartup}ms, using realtimeSinceStartup as fallback");
            millisecondsSinceStartup = (long)(Engine.Loop.Time.RealtimeSinceStartup * 1000.0);
        }
        ReportTime((int)millisecondsSinceStartup);
    }

    private void ReportTime(int milliseconds)
    {
        // The first time wins; later calls are ignored, whether it is still waiting or already
        // sent.
        if (reportStatus != ReportStatus.Undefined)
            return;
        reportedMillisecondsSinceStartup = milliseconds;
        reportStatus = ReportStatus.Pending;
        if (isEnabled)
            Report();
    }

    public override void SetEnabled(bool enable)
    {
        isEnabled = enable;
        if (enable && reportStatus == ReportStatus.Pending)
            Report();
    }

    private void Report()
    {
        var metric = isFirstTime ? Metric.FirstLoadTime : Metric.SubsequentLoadTime;
        ReportTrace(metric, reportedMillisecondsSinceStartup);
        ReportEvent(metric, (float)reportedMillisecondsSinceStartup);
        // Leaving Pending keeps a later SetEnabled(true) from sending the same time again.
        reportStatus = ReportStatus.Sent;
    }
}
