/*
 * Records named traces, with text attributes and whole-number metrics attached by trace name.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface ITraceReporter
{
    void SetEnabled(bool enable);

    void StartTrace(string traceName);

    void StopTrace(string traceName);

    void SetAttribute(string traceName, string attribute, string value);

    void SetMetric(string traceName, string metric, long value);
}
