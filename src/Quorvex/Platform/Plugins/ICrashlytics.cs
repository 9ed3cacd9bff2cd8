namespace Quorvex.Platform.Plugins;

/// <summary>The crash-reporting SDK's custom keys.</summary>
public interface ICrashlytics
{
    void SetCustomKey(string key, string value);
}
