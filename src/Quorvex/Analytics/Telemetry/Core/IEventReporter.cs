/*
 * Sends metrics as events, each carrying either a text or a number.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface IEventReporter
{
    void SetEnabled(bool enable);

    void ReportEvent(Metric metric, string text);

    void ReportEvent(Metric metric, float value);
}
