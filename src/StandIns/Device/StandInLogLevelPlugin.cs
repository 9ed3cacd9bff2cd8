using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>The native logging plugin: remembers every level it was told.</summary>
public sealed class StandInLogLevelPlugin : ILogLevelPlugin
{
    private readonly List<int> levels = [];

    public IReadOnlyList<int> Levels => levels;

    public void SetLogLevel(int level) => levels.Add(level);
}
