/*
 * Turns thermal status changes into throttled reports. The helper calls OnThermalStatusChanged,
 * which maps the status, stores it and marks it Pending; OnUpdate looks at that mark once per
 * check interval and sends the stored state.
 */
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Collectors;

/// <summary>The latest thermal state after a change, at most once per 10 s.</summary>
public sealed class ThermalStateCollector(IMetricReporter reporter, ITelemetryLifecycleHelper lifecycle, ThermalStateHelper helper) : FrameCollector(reporter, lifecycle)
{
    public const float CheckIntervalInSeconds = 10;

    private bool isEnabled;
    private float elapsedCheckTime;
    private ThermalState lastThermalState = ThermalState.Unknown;
    private ReportStatus reportStatus;

    public override IReadOnlySet<Metric> CollectableMetrics { get; } = new HashSet<Metric> { Metric.ThermalState };

    public override void SetEnabled(bool enable)
    {
        if (enable == isEnabled)
            return;
        isEnabled = enable;
        // The handler is attached before the helper is switched on and detached before it is
        // switched off, so it is in place for the whole time the helper is on.
        if (enable)
            helper.SubscribeToChanges(OnThermalStatusChanged);
        else
            helper.UnsubscribeToChanges(OnThermalStatusChanged);
        Subscribe(enable);
        helper.SetEnabled(enable);
    }

    public static ThermalState FromStatus(int status) => status switch
    {
        0 => ThermalState.Nominal,
        1 => ThermalState.Fair,
        2 => ThermalState.Serious,
        3 or 4 or 5 => ThermalState.Critical,
        _ => ThermalState.Unknown,
    };

    private void OnThermalStatusChanged(int status)
    {
        var state = FromStatus(status);
        if (state == lastThermalState)
            return;
        lastThermalState = state;
        // Only the newest state is kept: going from 0 to 2 to 1 within one interval reports just
        // Fair.
        reportStatus = ReportStatus.Pending;
    }

    protected override void OnUpdate(float deltaTime)
    {
        elapsedCheckTime += deltaTime;
        if (elapsedCheckTime < CheckIntervalInSeconds)
            return;
        elapsedCheckTime = 0;
        if (reportStatus != ReportStatus.Pending)
            return;
        ReportEvent(Metric.ThermalState, lastThermalState.ToString());
        reportStatus = ReportStatus.Sent;
    }
}
