/*
 * Turns a plugin dialog into an awaitable task: ShowPopup leaves a completion source with the
 * shared callback component, and the plugin's answer completes it.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

/// <summary>Dialogs through the popup plugin, answered on the object "NativePopupAndroidCallback".</summary>
public sealed class AndroidNativePopup : INativePopup
{
    public AndroidNativePopup()
    {
        var state = CallbackState.Current;
        state.PopupCallback = CallbackObject.Ensure(state.PopupCallback, NativePopupAndroidCallback.ObjectName, keepAcrossScenes: true);
    }

    public Task<bool> ShowPopup(string title, string message, string yesButtonText, string? noButtonText)
    {
        var state = CallbackState.Current;
        // Checked again because the object may have died since the constructor ran.
        state.PopupCallback = CallbackObject.Ensure(state.PopupCallback, NativePopupAndroidCallback.ObjectName, keepAcrossScenes: true);
        var source = new TaskCompletionSource<bool>();
        // Pushed before the dialog opens, so that an immediate answer finds its source.
        state.PopupCallback.Push(source);
        PlatformPlugins.Current.NativePopup.ShowPopup(title, message, yesButtonText, noButtonText);
        return source.Task;
    }
}
