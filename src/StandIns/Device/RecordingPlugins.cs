using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>The native logging plugin: remembers every level it was told.</summary>
public sealed class StandInLogLevelPlugin : ILogLevelPlugin
{
    private readonly List<int> levels = [];

    public IReadOnlyList<int> Levels => levels;

    public void SetLogLevel(int level) => levels.Add(level);
}

/// <summary>The crash reporter and the crash-reporting SDK: keep the metadata and custom keys they were given.</summary>
public sealed class StandInCrashReporter : ICrashReporter, ICrashlytics
{
    public Dictionary<string, string?> Metadata { get; } = [];

    public Dictionary<string, string> CustomKeys { get; } = [];

    public void SetMetadata(string key, string? value) => Metadata[key] = value;

    public void SetCustomKey(string key, string value) => CustomKeys[key] = value;
}
