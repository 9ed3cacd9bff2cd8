using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>Milliseconds of the run's real clock since it started.</summary>
public sealed class StandInStartupTime : IStartupTimeApplication
{
    public long TimeSinceOnCreate(string caller) => (long)(Engine.Loop.Time.RealtimeSinceStartup * 1000.0);
}
