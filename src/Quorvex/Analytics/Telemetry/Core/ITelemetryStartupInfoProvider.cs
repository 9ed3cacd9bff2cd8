/*
 * Start-up facts; FirstStartup decides which load and size metrics apply.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface ITelemetryStartupInfoProvider
{
    bool FirstStartup { get; }

    long GetTimeFromStartup();
}
