using Engine.Loop;
using Quorvex.Platform.Plugins;
using StandIns.Backend;

namespace StandIns.Device;

/// <summary>Installs every stand-in of the platform core on a run: the device plugins and the local backend.</summary>
public static class StandInPlatform
{
    public static LocalBackend Install(Runtime run, string dataFolder)
    {
        using (run.Enter())
        {
            var plugins = PlatformPlugins.Current;
            plugins.Device = new StandInDevice();
            plugins.Logging = new StandInLogLevelPlugin();
            plugins.CrashReporter = new StandInCrashReporter();
            plugins.Haptics = new StandInHaptics();
            return BackendRouter.Install(run, dataFolder);
        }
    }
}
