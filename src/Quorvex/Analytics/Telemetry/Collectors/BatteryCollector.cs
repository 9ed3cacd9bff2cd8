/*
 * Samples the battery level at a fixed interval and reports how far it fell since the previous
 * good reading. SetEnabled takes the baseline and joins the frame updates; OnUpdate adds up frame
 * time, calls Read when the interval is full, and switches the collector off after the last one.
 */
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>Battery drained per five minutes, six times a run; charging counts as none.</summary>
public sealed class BatteryCollector(IMetricReporter reporter, ITelemetryLifecycleHelper lifecycle, IDeviceSpecs device) : FrameCollector(reporter, lifecycle)
{
    public const int ReportsToBeSent = 6;
    public const float ReportingIntervalInSeconds = 300;
    public const float UnknownBatteryLevel = -1f;

    private bool isEnabled;
    private float lastLevel;
    private float elapsedReportTime;
    private int reportsCounter;

    public override IReadOnlySet<Metric> CollectableMetrics { get; } = new HashSet<Metric> { Metric.BatteryConsumption };

    public override void SetEnabled(bool enable)
    {
        if (enable == isEnabled)
            return;
        // Once the six intervals are used up, an enable request leaves the collector off.
        isEnabled = enable && reportsCounter < ReportsToBeSent;
        if (isEnabled)
            lastLevel = device.BatteryLevel;
        Subscribe(isEnabled);
    }

    protected override void OnUpdate(float deltaTime)
    {
        elapsedReportTime += deltaTime;
        if (elapsedReportTime < ReportingIntervalInSeconds)
            return;
        elapsedReportTime = 0;
        Read();
        reportsCounter++;
        if (reportsCounter >= ReportsToBeSent)
            SetEnabled(false);
    }

    private void Read()
    {
        var level = device.BatteryLevel;
        // An unknown level leaves lastLevel alone, so the next report covers the drain since the
        // last good reading. OnUpdate still counts this interval towards the six.
        if (!device.BatteryStatusKnown || Math.Abs(level - UnknownBatteryLevel) < 1e-5f)
            return;
        // A fall from 0.80 to 0.78 reports about 0.02; a rise from 0.80 to 0.85 reports 0 and
        // makes 0.85 the new baseline.
        ReportEvent(Metric.BatteryConsumption, Math.Max(0f, lastLevel - level));
        lastLevel = level;
    }
}
