/*
 * Turns each call into one line of text and appends it to Record in call order, leaving a test to
 * check names, values and sequence there.
 */
using Quorvex.Analytics.Telemetry.Helpers;

namespace StandIns.Telemetry;

/// <summary>The performance-trace plugin: keeps every call; never throws.</summary>
public sealed class StandInTrace : IPerformanceTracePlugin
{
    public List<string> Record { get; } = [];

    public void SetEnabled(bool enabled) => Record.Add("setEnabled " + enabled);

    public void StartTrace(string name) => Record.Add("startTrace " + name);

    public void StopTrace(string name) => Record.Add("stopTrace " + name);

    /// <summary>
    /// Parts are joined by single spaces: trace "load", attribute "map", value "3" gives
    /// "setAttribute load map 3".
    /// </summary>
    public void SetAttribute(string trace, string attribute, string value) => Record.Add($"setAttribute {trace} {attribute} {value}");

    public void SetMetric(string trace, string metric, long value) => Record.Add($"setMetric {trace} {metric} {value}");
}
