/*
 * Puts one fixed tag before each message and passes it to the engine's log at the matching level,
 * with verbose going to the debug level.
 */
using Engine.Logging;

namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Telemetry's log lines, tagged.</summary>
public static class TelemetryLog
{
    private const string Tag = "[QVXSDK][Telemetry] ";

    public static void LogVerbose(string message) => Log.Debug(Tag + message);

    public static void LogInfo(string message) => Log.Info(Tag + message);

    public static void LogWarning(string message) => Log.Warning(Tag + message);

    public static void LogError(string message) => Log.Error(Tag + message);
}
