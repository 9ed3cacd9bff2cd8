using Engine.Loop;
using Engine.Scenes;

namespace Quorvex.Platform.Callbacks;

/// <summary>Makes the named object that a plugin answers to, with its callback component, when none is alive.</summary>
internal static class CallbackObject
{
    public static T Ensure<T>(T? current, string name, bool keepAcrossScenes) where T : Component, new()
    {
        if (EngineObject.IsAlive(current))
            return current!;
        var host = new GameObject(name);
        if (keepAcrossScenes)
            Runtime.Current.Scenes.DontDestroyOnLoad(host);
        return host.AddComponent<T>();
    }
}

/// <summary>The callback components and pending requests of one run (the bridges are static faces over it).</summary>
internal sealed class CallbackState
{
    public NativePopupAndroidCallback? PopupCallback;
    public INativePopup? NativePopups;
    public string Idfa = string.Empty;
    public Action? IdfaForceRefreshed;
    public IDFAPluginAndroidCallback? IdfaCallback;
    public Action<string, bool>? RequestIdfaCallback;
    public PushTokenCallbackBehaviour? PushTokenCallback;
    public SetAppIdPluginCallback? SetAppIdCallback;
    public TaskCompletionSource<string?>? SetAppIdSource;
    public string AppId = string.Empty;

    public static CallbackState Current => Runtime.Current.Service<CallbackState>();
}
