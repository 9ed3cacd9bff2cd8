/*
 * Leads the user to the system's permission request while the status is NotDetermined or
 * Provisional. ShouldShow decides on the status, and Show then runs the optional pre-emptive step
 * before the real request. Subclasses supply that step by overriding ShowPreemptivePopup.
 */
using Quorvex.Platform.Logging;
using Quorvex.Push;
using Quorvex.Sdk;
using static Quorvex.Popups.PopupsTriggerConfigHelper;

namespace Quorvex.Popups;

/// <summary>Asks for the notification permission while it is undecided, optionally after a pre-emptive step of its own.</summary>
public class PushNotificationsPopup : Popup
{
    public override string Name => "Allow_Notifications";

    public static bool ShouldShowPreemptivePopup => SDK.RemoteConfig.GetBool("should_show_push_preemptive_popup");

    protected static IPushNotifications Push => SDK.PushNotifications ?? throw new InvalidOperationException("No push notification module");

    public override bool ShouldShow(TriggerCondition condition)
    {
        if (!base.ShouldShow(condition))
            return false;
        var status = Push.PermissionStatus;
        Logger.Log($"[QVXSDK][Popups] > PermissionStatus: {status} in [NotDetermined, Provisional]");
        return status is PermissionStatus.NotDetermined or PermissionStatus.Provisional;
    }

    public override async Task Show(string source)
    {
        // A false answer from the step returns before the system is asked, so the status stays
        // undecided. The base step answers true at once, so without an override the remote flag
        // changes nothing.
        if (ShouldShowPreemptivePopup && !await ShowPreemptivePopup())
            return;
        await Push.AskForPermissionsAsync();
    }

    protected virtual Task<bool> ShowPreemptivePopup() => Task.FromResult(true);
}
