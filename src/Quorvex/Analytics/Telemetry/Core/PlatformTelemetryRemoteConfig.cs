/*
 * Reads the telemetry settings from the remote values as JSON at each access to Config, keeping no
 * copy, and turns an absent record or a failed read into null. When a subscribe function is given,
 * an update makes it read Config again and hand the result, null included, to the listeners.
 */
using Newtonsoft.Json;
using Quorvex.Analytics.Environment;

namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>The "telemetry" remote record, read again at every update; none when missing or unreadable.</summary>
public sealed class PlatformTelemetryRemoteConfig : ITelemetryRemoteConfig
{
    public const string Key = "telemetry";

    private readonly IRemoteValues remote;

    public PlatformTelemetryRemoteConfig(IRemoteValues remote, Action<Action>? subscribeToUpdates = null)
    {
        this.remote = remote;
        // The event is looked up when an update arrives, so listeners may join after construction;
        // with none, Config is not read.
        subscribeToUpdates?.Invoke(() => TelemetryConfigUpdated?.Invoke(Config));
    }

    public event Action<ITelemetryConfigData?>? TelemetryConfigUpdated;

    public ITelemetryConfigData? Config
    {
        get
        {
            try
            {
                return remote.GetJson(Key) is { } json ? JsonConvert.DeserializeObject<TelemetryConfig>(json) : null;
            }
            catch (Exception exception)
            {
                Engine.Logging.Log.Exception(exception, $"[QVXSDK][Telemetry] TelemetryConfig Retrieval Error: {exception.Message}");
                return null;
            }
        }
    }
}
