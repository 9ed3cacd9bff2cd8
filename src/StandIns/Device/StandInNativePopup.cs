using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Plugins;
using StandIns.Look;

namespace StandIns.Device;

/// <summary>
/// Native dialogs: each is recorded and drawn over the window until a button is pressed; with <see cref="Answer"/>
/// set, it is answered at once instead.
/// </summary>
public sealed class StandInNativePopup : INativePopupPlugin
{
    public List<(string Title, string Message, string Yes, string? No)> Shown { get; } = [];

    public bool? Answer { get; set; }

    public void ShowPopup(string title, string message, string yesButtonText, string? noButtonText)
    {
        Shown.Add((title, message, yesButtonText, noButtonText));
        if (Answer is { } answer)
            Press(answer);
        else
            StandInDialogView.Show(title, message, yesButtonText, noButtonText, Press);
    }

    public void Press(bool yes) => PluginMessage.Send(
        NativePopupAndroidCallback.ObjectName,
        yes ? nameof(NativePopupAndroidCallback.OnOkAction) : nameof(NativePopupAndroidCallback.OnCancelAction));
}
