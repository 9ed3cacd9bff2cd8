using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Callbacks;

/// <summary>A native yes/no dialog; the answer is true for the yes button.</summary>
public interface INativePopup
{
    Task<bool> ShowPopup(string title, string message, string yesButtonText, string? noButtonText);
}

public static class NativePopupFactory
{
    public static INativePopup Create() => new AndroidNativePopup();
}

/// <summary>The platform's native dialogs, made on first use.</summary>
public static class NativePopups
{
    public static Task<bool> ShowPopup(string title, string message, string yesButtonText, Action<bool>? callback = null) =>
        ShowPopup(title, message, yesButtonText, null, callback);

    public static async Task<bool> ShowPopup(string title, string message, string yesButtonText, string? noButtonText, Action<bool>? callback = null)
    {
        var state = CallbackState.Current;
        state.NativePopups ??= NativePopupFactory.Create();
        var result = await state.NativePopups.ShowPopup(title, message, yesButtonText, noButtonText);
        callback?.Invoke(result);
        return result;
    }
}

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
        state.PopupCallback = CallbackObject.Ensure(state.PopupCallback, NativePopupAndroidCallback.ObjectName, keepAcrossScenes: true);
        var source = new TaskCompletionSource<bool>();
        state.PopupCallback.Push(source);
        PlatformPlugins.Current.NativePopup.ShowPopup(title, message, yesButtonText, noButtonText);
        return source.Task;
    }
}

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
        if (popupHandlers.TryPop(out var handler))
            handler.TrySetResult(result);
    }
}

public static class NativeReviewRequest
{
    public static void RequestReview() => PlatformPlugins.Current.InAppReview.RequestReview();
}
