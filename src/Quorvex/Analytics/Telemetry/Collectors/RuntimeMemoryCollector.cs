/*
 * Reports the memory in use at a fixed interval of frame time. SetEnabled joins the frame updates
 * only while reports remain, and OnUpdate counts the time, sends the value and leaves the updates
 * after the last report.
 */
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>The process's used memory in whole megabytes, once a minute, six times a run.</summary>
public sealed class RuntimeMemoryCollector(IMetricReporter reporter, ITelemetryLifecycleHelper lifecycle, IDeviceSpecs device) : FrameCollector(reporter, lifecycle)
{
    public const int ReportsToBeSent = 6;
    public const float ReportingIntervalInSeconds = 60;

    /// <summary>
    /// Survives a disable, so a partly counted minute continues when the collector is enabled
    /// again.
    /// </summary>
    private float elapsedReportTime;
    private int reportsCounter;

    public override IReadOnlySet<Metric> CollectableMetrics { get; } = new HashSet<Metric> { Metric.RuntimeMemory };

    public override void SetEnabled(bool enable) => Subscribe(enable && reportsCounter < ReportsToBeSent);

    protected override void OnUpdate(float deltaTime)
    {
        elapsedReportTime += deltaTime;
        if (elapsedReportTime < ReportingIntervalInSeconds)
            return;
        elapsedReportTime = 0;
        // Shifting by 20 bits divides by 1,048,576 and drops the fraction: 314,572,800 bytes
        // report as 300.
        ReportEvent(Metric.RuntimeMemory, device.UsedMemoryBytes >> 20);
        reportsCounter++;
        if (reportsCounter >= ReportsToBeSent)
            SetEnabled(false);
    }
}
