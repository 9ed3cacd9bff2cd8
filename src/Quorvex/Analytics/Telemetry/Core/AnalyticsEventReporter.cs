/*
 * Routes each metric to its own send method on the analytics facade through a lookup table. Both
 * ReportEvent overloads go through Send, which drops events while the reporter is disabled, as it
 * is until SetEnabled(true).
 */
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>Metrics as analytics events of the library.</summary>
public sealed class AnalyticsEventReporter : IEventReporter
{
    /// <summary>
    /// The senders share one signature: a text metric arrives with the value 0, a numeric one with
    /// null text.
    /// </summary>
    private readonly Dictionary<Metric, Action<string?, float>> senders;
    private bool enabled;

    public AnalyticsEventReporter(IAnalytics analytics) => senders = new Dictionary<Metric, Action<string?, float>>
    {
        [Metric.FirstLoadTime] = analytics.SendFirstLoadTimeEvent,
        [Metric.SubsequentLoadTime] = analytics.SendSubsequentLoadTimeEvent,
        [Metric.FrameStability] = analytics.SendFPSStabilityEvent,
        [Metric.FrameAverage] = analytics.SendFPSAverageEvent,
        [Metric.RuntimeMemory] = analytics.SendRuntimeMemoryUseEvent,
        [Metric.ThermalState] = analytics.SendThermalStateEvent,
        [Metric.BatteryConsumption] = analytics.SendBatteryConsumptionEvent,
        [Metric.ResumeTime] = analytics.SendGameResumeTimeEvent,
        [Metric.AppInstallSize] = analytics.SendInstallStorageSizeEvent,
        [Metric.DataDownloadVolume] = analytics.SendDataDownloadVolumeEvent,
    };

    public void SetEnabled(bool enable) => enabled = enable;

    public void ReportEvent(Metric metric, string text) => Send(metric, text, 0f);

    public void ReportEvent(Metric metric, float value) => Send(metric, null, value);

    private void Send(Metric metric, string? text, float value)
    {
        if (!enabled)
            return;
        // Undefined, DownloadFrequency and InstallDownloadSize have no entry and end in the error
        // log. A new metric needs an entry here to be sent.
        if (senders.TryGetValue(metric, out var sender))
            sender(text, value);
        else
            LoggerHelper.LogError($"ReportEvent: {metric} not implemented");
    }
}
