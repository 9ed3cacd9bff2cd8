namespace Quorvex.Platform.Plugins;

// Plugins that answer later: each answer is a message to a named engine object (see PluginMessage).

/// <summary>Native dialogs; answers "OnOkAction" or "OnCancelAction" to "NativePopupAndroidCallback".</summary>
public interface INativePopupPlugin
{
    void ShowPopup(string title, string message, string yesButtonText, string? noButtonText);
}
