using Quorvex.Platform.Callbacks;

namespace Quorvex.Platform.Plugins;

/// <summary>No dialog can be shown: every one is answered with the no button.</summary>
public sealed class NullNativePopupPlugin : INativePopupPlugin
{
    public void ShowPopup(string title, string message, string yesButtonText, string? noButtonText) =>
        PluginMessage.Send(NativePopupAndroidCallback.ObjectName, nameof(NativePopupAndroidCallback.OnCancelAction));
}
