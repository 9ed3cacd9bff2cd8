using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>The crash reporter and the crash-reporting SDK: keep the metadata and custom keys they were given.</summary>
public sealed class StandInCrashReporter : ICrashReporter, ICrashlytics
{
    public Dictionary<string, string?> Metadata { get; } = [];

    public Dictionary<string, string> CustomKeys { get; } = [];

    public void SetMetadata(string key, string? value) => Metadata[key] = value;

    public void SetCustomKey(string key, string value) => CustomKeys[key] = value;
}
