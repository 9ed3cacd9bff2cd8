using Engine.Loop;

namespace Quorvex.Platform.Callbacks;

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
