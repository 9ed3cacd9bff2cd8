/*
 * Joins the event and trace reporters behind one switch and gives collectors a single place to
 * report to. Reports are logged first and then forwarded; the reporters themselves decide whether
 * to drop them, being off until SetEnabled(true). Timed metrics are replayed as a trace that
 * starts at the call and stops after the given duration.
 */
using Engine.Tasks;
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

public sealed class ReportersRegistry(IAnalytics analytics, IPerformanceTracePlugin? plugin) : IReportersRegistry, IMetricReporter
{
    private readonly AndroidTraceReporter trace = new(plugin);
    private readonly AnalyticsEventReporter events = new(analytics);

    public ITraceReporter GetTraceReporter() => trace;

    public IEventReporter GetEventReporter() => events;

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

    public void ReportTrace(Metric metric, int millisecondsDuration)
    {
        // Just the metrics listed in TraceNames have a trace name; for others an error is logged
        // and no trace starts.
        if (!TraceNames.Names.TryGetValue(metric, out var name))
        {
            LoggerHelper.LogError($"ReportEvent Unknown Metric: {metric}");
            return;
        }
        LoggerHelper.LogVerbose($"ReportTrace: {name} Duration: {millisecondsDuration}");
        trace.StartTrace(name);
        StopLater(name, millisecondsDuration).Forget("[QVXSDK][Telemetry] trace");
    }

    /// <summary>
    /// Runs on after ReportTrace has returned. If reporting is switched off during the wait, the
    /// trace reporter ignores the stop.
    /// </summary>
    private async Task StopLater(string name, int milliseconds)
    {
        await Wait.Delay(milliseconds, TimeKind.Real);
        trace.StopTrace(name);
    }
}
