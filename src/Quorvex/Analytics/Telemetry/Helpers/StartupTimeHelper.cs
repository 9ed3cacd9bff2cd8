/*
 * Asks the plugin for the time since start-up and turns a failure, an absent plugin included, into
 * a logged exception and -1, so callers must read -1 as no measurement.
 */
using Engine.Logging;

namespace Quorvex.Analytics.Telemetry.Helpers;

public static class StartupTimeHelper
{
    public static long GetTimeFromStartup(IActivityStartupTimePlugin? plugin)
    {
        try
        {
            return (plugin ?? throw new InvalidOperationException("No start-up time plugin is available.")).TimeSinceOnCreate();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"[QVXSDK][Telemetry] ActivityStartupTime error: {exception.Message}");
            return -1;
        }
    }
}
