/*
 * Does nothing: WasInitialized stays false even after Initialize has been called.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public sealed class LevelEditorTelemetryWrapper : ITelemetryWrapper
{
    public bool WasInitialized => false;

    public void Initialize()
    {
    }

    public void ReportLoadTime()
    {
    }
}
