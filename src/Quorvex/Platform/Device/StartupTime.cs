/*
 * Reads the time since creation from the startup plugin; the readiness check is constantly true
 * and the sysctl figure constantly 0.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Device;

public static class StartupTime
{
    /// <summary>Milliseconds since the application object was created.</summary>
    public static long GetTimeFromStartup() => PlatformPlugins.Current.StartupTime.TimeSinceOnCreate(nameof(GetTimeFromStartup));

    public static bool Initialized() => true;

    public static long GetTimeFromStartupSysctl() => 0;
}
