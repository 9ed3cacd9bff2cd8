using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

/// <summary>The advertising-id plugin; its fresh answers come to the object "IDFAPluginAndroidCallback".</summary>
public static class IDFAPlugin
{
    public const string ZeroIDFA = IDFAHelper.ZeroIDFA;

    public enum Status
    {
        NotDetermined = 0,
        Restricted = 1,
        Denied = 2,
        Authorized = 3,
    }

    /// <summary>This platform asks no tracking permission.</summary>
    public static Status AuthorizationStatus => Status.Authorized;

    public static void RequestAuthorization(Action<Status> callback) => callback(Status.Authorized);

    /// <summary>Asks for the id; <paramref name="callback"/> gets (id, tracking enabled). A newer request replaces a pending one.</summary>
    public static bool RequestIDFA(Action<string, bool> callback)
    {
        var state = CallbackState.Current;
        state.RequestIdfaCallback = callback;
        var plugin = PlatformPlugins.Current.Idfa;
        if (plugin.GetCachedIDFA() is { Length: > 0 } cached)
        {
            HandleAnswer(cached);
            return true;
        }
        if (!Engine.Scenes.EngineObject.IsAlive(state.IdfaCallback))
        {
            state.IdfaCallback = CallbackObject.Ensure(state.IdfaCallback, IDFAPluginAndroidCallback.ObjectName, keepAcrossScenes: true);
            state.IdfaCallback.Success += HandleAnswer;
            state.IdfaCallback.Error += () => state.RequestIdfaCallback?.Invoke(ZeroIDFA, false);
        }
        plugin.GetIDFA();
        return true;
    }

    /// <summary>"id;limited", the flag in any letter case: limited tracking gives the zero id.</summary>
    private static void HandleAnswer(string answer)
    {
        var parts = answer.Split(';');
        var limited = parts.Length > 1 && bool.TryParse(parts[1].Trim(), out var flag) && flag;
        var pending = CallbackState.Current.RequestIdfaCallback;
        if (limited)
            pending?.Invoke(ZeroIDFA, false);
        else
            pending?.Invoke(parts[0], true);
    }
}
