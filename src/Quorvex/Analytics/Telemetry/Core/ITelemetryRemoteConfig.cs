namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>The current "telemetry" record, or none, and its updates.</summary>
public interface ITelemetryRemoteConfig
{
    event Action<ITelemetryConfigData?>? TelemetryConfigUpdated;

    ITelemetryConfigData? Config { get; }
}
