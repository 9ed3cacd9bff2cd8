/*
 * Starts telemetry, tells whether it started, and reports the load time.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface ITelemetryWrapper
{
    bool WasInitialized { get; }

    void Initialize();

    void ReportLoadTime();
}
