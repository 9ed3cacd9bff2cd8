namespace Quorvex.Platform.Plugins;

/// <summary>The crash reporter's user metadata.</summary>
public interface ICrashReporter
{
    void SetMetadata(string key, string? value);
}

/// <summary>The crash-reporting SDK's custom keys.</summary>
public interface ICrashlytics
{
    void SetCustomKey(string key, string value);
}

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
