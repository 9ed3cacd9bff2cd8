/*
 * Offers a way onward once the notification permission stands at Denied: a native yes/no dialog
 * whose yes leads to the system's notification settings. ShouldShow applies the base class's
 * conditions and then the permission status, and Show gathers the four texts and waits for the
 * answer. The permission itself is not requested here; a change made in the settings is picked up
 * by the permission code when the app regains focus.
 */
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Logging;
using Quorvex.Push;
using Quorvex.Sdk;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Quorvex.Popups;

/// <summary>After a refusal: offers the system's notification settings.</summary>
public sealed class PushNotificationsOptInRetryPopup : Popup
{
    public const string PushRetryOptInTitleKey = "Native/PushRetryOptIn_title";
    public const string PushRetryOptInBodyKey = "Native/PushRetryOptIn_body";
    public const string PushRetryOptInYesKey = "Native/PushRetryOptIn_yes";
    public const string PushRetryOptInNoKey = "Native/PushRetryOptIn_no";
    public const string DefaultTitleText = "Notifications not Available";
    public const string DefaultBodyText = "You have previously denied Notifications. Please go to settings to enable.";
    public const string DefaultYesText = "Settings";
    public const string DefaultNoText = "Cancel";

    public override string Name => "PushNotifications_Retry_OptIn";

    /// <summary>
    /// Looked up on every use, and throws when no push module is present, so callers never get
    /// null.
    /// </summary>
    private static IPushNotifications Push => SDK.PushNotifications ?? throw new InvalidOperationException("No push notification module");

    public override bool ShouldShow(TriggerCondition condition)
    {
        // The base conditions come first, so a trigger that does not apply ends here without
        // touching the push module.
        if (!base.ShouldShow(condition))
            return false;
        var status = Push.PermissionStatus;
        Logger.Log($"[QVXSDK][Popups] > PermissionStatus: {status} in [Denied]");
        return status == PermissionStatus.Denied;
    }

    public override async Task Show(string source)
    {
        var title = LocalizationHelper.GetLocalizedStringWithDefaultValue(PushRetryOptInTitleKey, DefaultTitleText, null, false);
        var body = LocalizationHelper.GetLocalizedStringWithDefaultValue(PushRetryOptInBodyKey, DefaultBodyText, null, false);
        var yes = LocalizationHelper.GetLocalizedStringWithDefaultValue(PushRetryOptInYesKey, DefaultYesText, null, false);
        var no = LocalizationHelper.GetLocalizedStringWithDefaultValue(PushRetryOptInNoKey, DefaultNoText, null, false);
        // A false answer ends the popup with nothing changed.
        if (await NativePopups.ShowPopup(title, body, yes, no))
            Push.OpenNativeNotificationSettings();
    }
}
