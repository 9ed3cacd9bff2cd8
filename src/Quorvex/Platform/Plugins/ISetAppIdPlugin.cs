namespace Quorvex.Platform.Plugins;

/// <summary>The app-set id; a fresh one answers "OnCompleted" to "SetAppIdPluginAndroidCallback".</summary>
public interface ISetAppIdPlugin
{
    string? GetCachedSetAppId();

    void GetSetAppId();
}
