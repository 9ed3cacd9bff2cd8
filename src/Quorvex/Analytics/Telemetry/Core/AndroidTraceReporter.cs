/*
 * Forwards trace calls to the platform's trace plugin while enabled and ignores them otherwise, or
 * when there is no plugin.
 */
using Quorvex.Analytics.Telemetry.Helpers;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>Durations as performance traces of the trace plugin, held only while enabled.</summary>
public sealed class AndroidTraceReporter(IPerformanceTracePlugin? plugin) : ITraceReporter
{
    private IPerformanceTracePlugin? held;

    public void SetEnabled(bool enable)
    {
        if (enable)
        {
            // Enabling twice keeps the same plugin and just switches it on again.
            held ??= plugin;
            held?.SetEnabled(true);
        }
        else
        {
            // The plugin is switched off before the reference goes, since afterwards no call could
            // reach it.
            held?.SetEnabled(false);
            held = null;
        }
    }

    public void StartTrace(string name) => held?.StartTrace(name);

    public void StopTrace(string name) => held?.StopTrace(name);

    public void SetAttribute(string trace, string attribute, string value) => held?.SetAttribute(trace, attribute, value);

    public void SetMetric(string trace, string metric, long value) => held?.SetMetric(trace, metric, value);
}
