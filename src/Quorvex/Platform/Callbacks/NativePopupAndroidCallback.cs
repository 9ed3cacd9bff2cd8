/*
 * Matches plugin answers to waiting dialogs: AndroidNativePopup pushes a completion source for
 * each dialog, and an OK or cancel message pops one and completes it.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

/// <summary>Takes the dialog plugin's answers; the latest dialog opened gets the next answer.</summary>
public sealed class NativePopupAndroidCallback : Engine.Scenes.Behaviour, IPluginMessageReceiver
{
    public const string ObjectName = "NativePopupAndroidCallback";

    private readonly Stack<TaskCompletionSource<bool>> popupHandlers = new();

    internal void Push(TaskCompletionSource<bool> handler) => popupHandlers.Push(handler);

    public void OnOkAction() => Complete(true);

    public void OnCancelAction() => Complete(false);

    public void OnPluginMessage(string method, string? parameter)
    {
        if (method == nameof(OnOkAction))
            OnOkAction();
        else if (method == nameof(OnCancelAction))
            OnCancelAction();
    }

    private void Complete(bool result)
    {
        // Popped before completing, because a continuation may run inside TrySetResult and push
        // another dialog. An answer with nothing waiting is ignored.
        if (popupHandlers.TryPop(out var handler))
            handler.TrySetResult(result);
    }
}
