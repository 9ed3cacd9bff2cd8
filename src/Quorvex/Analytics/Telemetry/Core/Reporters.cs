/*
 * Carries measurements out of telemetry along two paths: texts and numbers become analytics
 * events, durations become named traces of the performance plugin. ReportersRegistry is the way in
 * for collectors: it logs a report, then passes it to the event or the trace reporter, and it also
 * hands out both reporters for direct use. Both start switched off and drop what they get until
 * SetEnabled(true) reaches them.
 */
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
public sealed class AnalyticsEventReporter : IEventReporter
{
    /// <summary>
    /// Handlers share one shape, a text and a number, of which Send carries one: a text comes with
    /// 0, a number comes with a null text.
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
        // A metric without a handler is logged as an error instead of throwing. The enabled check
        // comes first, so nothing is logged here while reporting is off.
        if (senders.TryGetValue(metric, out var sender))
            sender(text, value);
        else
            LoggerHelper.LogError($"ReportEvent: {metric} not implemented");
    }
}

/// <summary>Durations as performance traces of the trace plugin, held only while enabled.</summary>
public sealed class AndroidTraceReporter(IPerformanceTracePlugin? plugin) : ITraceReporter
{
    private IPerformanceTracePlugin? held;

    public void SetEnabled(bool enable)
    {
        if (enable)
        {
            // A repeated enable keeps the plugin already held but passes the switch on again.
            // Without a plugin, held stays null and the trace calls below do nothing.
            held ??= plugin;
            held?.SetEnabled(true);
        }
        else
        {
            // The plugin is told to switch off before the reference goes; calls that arrive later,
            // such as a delayed StopTrace, no longer reach it.
            held?.SetEnabled(false);
            held = null;
        }
    }

    public void StartTrace(string name) => held?.StartTrace(name);

    public void StopTrace(string name) => held?.StopTrace(name);

    public void SetAttribute(string trace, string attribute, string value) => held?.SetAttribute(trace, attribute, value);

    public void SetMetric(string trace, string metric, long value) => held?.SetMetric(trace, metric, value);
}

public sealed class ReportersRegistry(IAnalytics analytics, IPerformanceTracePlugin? plugin) : IReportersRegistry, IMetricReporter
{
    private readonly AndroidTraceReporter trace = new(plugin);
    private readonly AnalyticsEventReporter events = new(analytics);

    public ITraceReporter GetTraceReporter() => trace;

    public IEventReporter GetEventReporter() => events;

    /// <summary>
    /// Both reporters get the same flag, so events and traces go on and off together.
    /// </summary>
    public void SetEnabled(bool enable)
    {
        LoggerHelper.LogVerbose($"SetEnabled: {enable}");
        trace.SetEnabled(enable);
        events.SetEnabled(enable);
    }

    public void ReportEvent(Metric metric, string text)
    {
        LoggerHelper.LogVerbose($"ReportEvent: {metric} Value: {text}");
        events.ReportEvent(metric, text);
    }

    public void ReportEvent(Metric metric, float value)
    {
        LoggerHelper.LogVerbose($"ReportEvent: {metric} Value: {value}");
        events.ReportEvent(metric, value);
    }

    /// <summary>
    /// The duration is already known, so the trace is played back: it starts now and is stopped
    /// after the same length of time. For 1500 the trace runs for about 1500 ms after this call.
    /// </summary>
    public void ReportTrace(Metric metric, int millisecondsDuration)
    {
        // A metric needs an entry in TraceNames to be traced; without one, the error is logged and
        // no trace starts.
        if (!TraceNames.Names.TryGetValue(metric, out var name))
        {
            LoggerHelper.LogError($"ReportEvent Unknown Metric: {metric}");
            return;
        }
        LoggerHelper.LogVerbose($"ReportTrace: {name} Duration: {millisecondsDuration}");
        trace.StartTrace(name);
        // Not awaited, so the collector gets control back while the trace is still running.
        StopLater(name, millisecondsDuration).Forget("[QVXSDK][Telemetry] trace");
    }

    private async Task StopLater(string name, int milliseconds)
    {
        // This wait gives the trace its length, so it is asked for in real time.
        await Wait.Delay(milliseconds, TimeKind.Real);
        trace.StopTrace(name);
    }
}
