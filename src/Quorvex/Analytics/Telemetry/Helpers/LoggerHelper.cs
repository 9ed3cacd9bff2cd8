using Quorvex.Platform.Logging;

namespace Quorvex.Analytics.Telemetry.Helpers;

/// <summary>Telemetry's log lines through the shared logger ("[QVXSDK][Telemetry] "), written only at levels that are on.</summary>
public static class LoggerHelper
{
    private static ILogger Logger => LoggerFactory.Default.GetLogger("QVXSDK", "Telemetry");

    public static void LogVerbose(string message) => Logger.Verbose?.Log(message);

    public static void Log(string message) => Logger.Info?.Log(message);

    public static void LogWarning(string message) => Logger.Warning?.Log(message);

    public static void LogError(string message) => Logger.Error?.Log(message);
}
