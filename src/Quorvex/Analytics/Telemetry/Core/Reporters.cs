using Engine.Tasks;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>What the collectors see: events and timed traces of metrics.</summary>
public interface IMetricReporter
{
    void ReportEvent(Metric metric, string text);

    void ReportEvent(Metric metric, float value);

    void ReportTrace(Metric metric, int millisecondsDuration);
}

/// <summary>Metrics as analytics events of the library.</summary>
public sealed class AnalyticsEventReporter
{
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

    public void ReportEvent(Metric metric, string? text, float value)
    {
        if (!enabled)
            return;
        if (senders.TryGetValue(metric, out var sender))
            sender(text, value);
        else
            LoggerHelper.LogError($"ReportEvent: {metric} not implemented");
    }
}

/// <summary>Durations as performance traces of the trace plugin, held only while enabled.</summary>
public sealed class TraceReporter(IPerformanceTracePlugin? plugin)
{
    private IPerformanceTracePlugin? held;

    public void SetEnabled(bool enable)
    {
        if (enable)
        {
            held ??= plugin;
            held?.SetEnabled(true);
        }
        else
        {
            held?.SetEnabled(false);
            held = null;
        }
    }

    public void StartTrace(string name) => held?.StartTrace(name);

    public void StopTrace(string name) => held?.StopTrace(name);

    public void SetAttribute(string trace, string attribute, string value) => held?.SetAttribute(trace, attribute, value);

    public void SetMetric(string trace, string metric, long value) => held?.SetMetric(trace, metric, value);
}

public sealed class ReportersRegistry(IAnalytics analytics, IPerformanceTracePlugin? plugin) : IMetricReporter
{
    public TraceReporter Trace { get; } = new(plugin);

    public AnalyticsEventReporter Events { get; } = new(analytics);

    public void SetEnabled(bool enable)
    {
        LoggerHelper.LogVerbose($"SetEnabled: {enable}");
        Trace.SetEnabled(enable);
        Events.SetEnabled(enable);
    }

    public void ReportEvent(Metric metric, string text)
    {
        LoggerHelper.LogVerbose($"ReportEvent: {metric} Value: {text}");
        Events.ReportEvent(metric, text, 0f);
    }

    public void ReportEvent(Metric metric, float value)
    {
        LoggerHelper.LogVerbose($"ReportEvent: {metric} Value: {value}");
        Events.ReportEvent(metric, null, value);
    }

    public void ReportTrace(Metric metric, int millisecondsDuration)
    {
        if (!TraceNames.Names.TryGetValue(metric, out var name))
        {
            LoggerHelper.LogError($"ReportEvent Unknown Metric: {metric}");
            return;
        }
        LoggerHelper.LogVerbose($"ReportTrace: {name} Duration: {millisecondsDuration}");
        Trace.StartTrace(name);
        StopLater(name, millisecondsDuration).Forget("[QVXSDK][Telemetry] trace");
    }

    private async Task StopLater(string name, int milliseconds)
    {
        await Wait.Delay(milliseconds, TimeKind.Real);
        Trace.StopTrace(name);
    }
}
