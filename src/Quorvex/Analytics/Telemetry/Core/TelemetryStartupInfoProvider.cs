namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>Whether this is the first start, and the SDK's time since the application was created.</summary>
public sealed class TelemetryStartupInfoProvider(Func<bool> firstStartup, Func<long> timeFromStartup) : ITelemetryStartupInfoProvider
{
    public bool FirstStartup => firstStartup();

    public long GetTimeFromStartup() => timeFromStartup();
}
