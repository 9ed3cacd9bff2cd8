/*
 * Hands out the trace and event reporters and switches them together.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface IReportersRegistry
{
    void SetEnabled(bool enable);

    ITraceReporter GetTraceReporter();

    IEventReporter GetEventReporter();
}
