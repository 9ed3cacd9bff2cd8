namespace Quorvex.Platform.Plugins;

/// <summary>No crash reporter: metadata is dropped.</summary>
public sealed class NullCrashReporter : ICrashReporter, ICrashlytics
{
    public void SetMetadata(string key, string? value)
    {
    }

    public void SetCustomKey(string key, string value)
    {
    }
}
