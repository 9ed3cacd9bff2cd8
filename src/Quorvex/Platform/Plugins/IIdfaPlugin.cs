namespace Quorvex.Platform.Plugins;

/// <summary>The advertising id as "id;limited"; a fresh one answers "OnSuccess" or "OnError" to "IDFAPluginAndroidCallback".</summary>
public interface IIdfaPlugin
{
    string? GetCachedIDFA();

    void GetIDFA();
}
