namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>The game's face of telemetry: started once, told when the game is playable.</summary>
public sealed class TelemetryWrapper(Func<Telemetry> create) : ITelemetryWrapper
{
    private Telemetry? telemetry;

    public bool WasInitialized { get; private set; }

    public void Initialize()
    {
        if (WasInitialized)
            return;
        telemetry = create();
        telemetry.Initialize();
        WasInitialized = true;
    }

    public void ReportLoadTime()
    {
        if (WasInitialized)
            telemetry!.NotifyGameIsPlayable();
    }
}
