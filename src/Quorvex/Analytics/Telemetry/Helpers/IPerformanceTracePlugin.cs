/*
 * Receives the trace calls that AndroidTraceReporter forwards while enabled; a trace is identified
 * by its name throughout.
 */
namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>The performance-trace plugin.</summary>
public interface IPerformanceTracePlugin
{
    void SetEnabled(bool enabled);

    void StartTrace(string name);

    void StopTrace(string name);

    void SetAttribute(string trace, string attribute, string value);

    void SetMetric(string trace, string metric, long value);
}
