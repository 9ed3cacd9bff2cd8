using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>The native logging plugin: remembers every level it was told.</summary>
public sealed class StandInLogLevelPlugin : ILogLevelPlugin
{
    private readonly List<int> levels = [];

    public IReadOnlyList<int> Levels => levels;

    public void SetLogLevel(int level) => levels.Add(level);
}

/// <summary>The crash reporter: keeps the metadata it was given.</summary>
public sealed class StandInCrashReporter : ICrashReporter
{
    public Dictionary<string, string?> Metadata { get; } = [];

    public void SetMetadata(string key, string? value) => Metadata[key] = value;
}

/// <summary>An analytics intake that records each event (until the analytics hub takes its place).</summary>
public sealed class RecordingAnalytics : IPlatformAnalytics
{
    private readonly List<(string Name, string? ArgumentType, string? ArgumentValue, IReadOnlyDictionary<string, object?>? Payload)> events = [];

    public IReadOnlyList<(string Name, string? ArgumentType, string? ArgumentValue, IReadOnlyDictionary<string, object?>? Payload)> Events => events;

    public void LogEvent(string eventName, string? argumentType, string? argumentValue, IReadOnlyDictionary<string, object?>? payload) =>
        events.Add((eventName, argumentType, argumentValue, payload));
}
