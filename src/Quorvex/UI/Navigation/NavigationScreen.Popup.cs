/*
 * Shows a yes/no popup either as a screen on this stack or as a platform dialog, and returns the
 * answer. The screen route pushes the popup and awaits its close task. The native route bypasses
 * Push, so it resolves the texts, logs the shown event and runs the intent's button action itself
 * before returning.
 */
using Engine.Logging;

namespace Quorvex.UI.Navigation;

public partial class NavigationScreen
{
    public async Task<bool> ShowPopup<TPopup>(SimplePopupIntent popupIntent, bool forceNativePopup) where TPopup : Screens.UIScreen<SimplePopupIntent>
    {
        ArgumentNullException.ThrowIfNull(popupIntent);
        if (!UseNativePopups && !forceNativePopup)
            return await Push<TPopup, SimplePopupIntent>(popupIntent, true).CloseTask;
        // A native dialog was asked for, by setting or by the caller, but none is attached, so the
        // popup falls back to the screen route.
        if (NativePopups is not { } dialogs)
        {
            Log.Warning("There is no native dialog here; the popup is shown as a screen");
            return await Push<TPopup, SimplePopupIntent>(popupIntent, true).CloseTask;
        }
        LogScreenShown(popupIntent.ScreenShownEvent);
        var title = LocalizationUtils.GetLocalizedText(popupIntent.TitleKey, popupIntent.Title);
        var message = LocalizationUtils.GetLocalizedText(popupIntent.MessageKey, popupIntent.Message);
        var yes = LocalizationUtils.GetLocalizedText(popupIntent.YesButtonTextKey, popupIntent.YesButtonText);
        var no = LocalizationUtils.GetLocalizedText(popupIntent.NoButtonTextKey, popupIntent.NoButtonText);
        if (popupIntent.HasNoButton)
        {
            var answer = await dialogs.ShowTwoButtons(title, message, yes, no);
            if (answer)
                popupIntent.YesButtonAction?.Invoke();
            else
                popupIntent.NoButtonAction?.Invoke();
            return answer;
        }
        var result = await dialogs.ShowOneButton(title, message, yes);
        // With one button the yes action runs whatever the dialog returned.
        popupIntent.YesButtonAction?.Invoke();
        return result;
    }
}
