/*
 * Waits for a minute of frame time on a first start, then measures the downloaded content in
 * kilobytes and reports it. SetEnabled arms the wait by moving the status to Pending, OnUpdate
 * counts the time and marks it Sent, and Measure runs in the background.
 */
using Engine.Tasks;
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>The data folder's size a minute into the first start.</summary>
public sealed class DataDownloadVolumeCollector(IMetricReporter reporter, ITelemetryLifecycleHelper lifecycle, bool isFirstTime, IDeviceSpecs device)
    : FrameCollector(reporter, lifecycle)
{
    public const float ReportingIntervalInSeconds = 60;

    /// <summary>
    /// Not reset on disable: switched off at 40 s and on again later, the collector needs only 20 s
    /// more.
    /// </summary>
    private float elapsedCheckTime;
    private ReportStatus reportStatus;

    public override IReadOnlySet<Metric> CollectableMetrics { get; } = new HashSet<Metric> { Metric.DataDownloadVolume };

    public override void SetEnabled(bool enable)
    {
        Subscribe(false);
        if (!enable || !isFirstTime || reportStatus == ReportStatus.Sent)
            return;
        reportStatus = ReportStatus.Pending;
        Subscribe(true);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (reportStatus != ReportStatus.Pending)
            return;
        elapsedCheckTime += deltaTime;
        if (elapsedCheckTime < ReportingIntervalInSeconds)
            return;
        // Marked before the measurement starts, so neither another frame nor a later enable can
        // begin a second one. A failed measurement is logged and not retried.
        reportStatus = ReportStatus.Sent;
        Measure().Forget("[QVXSDK][Telemetry] data size");
        Subscribe(false);
    }

    private async Task Measure()
    {
        try
        {
            ReportEvent(Metric.DataDownloadVolume, await InstallSizeHelper.GetDownloadedContentSizeKb(device));
        }
        catch (Exception exception)
        {
            LoggerHelper.LogError("Failed to report downloaded data size: " + exception.Message);
        }
    }
}
