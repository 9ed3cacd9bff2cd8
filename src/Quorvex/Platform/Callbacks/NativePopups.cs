/*
 * Shows dialogs through one INativePopup kept in CallbackState, and gives the answer both to the
 * optional callback and as the task's result.
 */
namespace Quorvex.Platform.Callbacks;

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
        // Runs before the returned task completes, so an exception in the callback reaches the
        // awaiting caller.
        callback?.Invoke(result);
        return result;
    }
}
