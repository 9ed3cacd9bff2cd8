namespace Quorvex.Platform.Plugins;

/// <summary>The crash reporter's user metadata.</summary>
public interface ICrashReporter
{
    void SetMetadata(string key, string? value);
}
