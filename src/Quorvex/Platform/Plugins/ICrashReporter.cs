namespace Quorvex.Platform.Plugins;

/// <summary>The crash reporter's user metadata.</summary>
public interface ICrashReporter
{
    void SetMetadata(string key, string? value);
}

/// <summary>No crash reporter: metadata is dropped.</summary>
public sealed class NullCrashReporter : ICrashReporter
{
    public void SetMetadata(string key, string? value)
    {
    }
}
