/*
 * Measures the installed size of the app in kilobytes and reports it a single time per instance.
 * The base class's Setup calls SetEnabled, which starts Measure in the background; the result then
 * passes the base class's metric filter.
 */
using Engine.Tasks;
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>The install's size, once, on the first start only.</summary>
public sealed class AppInstallSizeCollector(IMetricReporter reporter, bool isFirstTime, IDeviceSpecs device) : MetricCollector(reporter)
{
    private bool isEnabled;
    private bool sent;

    public override IReadOnlySet<Metric> CollectableMetrics { get; } = new HashSet<Metric> { Metric.AppInstallSize };

    public override void SetEnabled(bool enable)
    {
        isEnabled = enable && isFirstTime;
        if (!isEnabled || sent)
            return;
        // Set before the measurement runs, so enabling again while it is under way, or after it
        // has failed, starts no second one.
        sent = true;
        Measure().Forget("[QVXSDK][Telemetry] install size");
    }

    private async Task Measure()
    {
        try
        {
            ReportEvent(Metric.AppInstallSize, await InstallSizeHelper.GetInstallSizeKb(device));
        }
        catch (Exception exception)
        {
            LoggerHelper.LogError("Failed to report app install size: " + exception.Message);
        }
    }
}
