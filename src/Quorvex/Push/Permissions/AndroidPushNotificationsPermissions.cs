/*
 * Reads and requests the notification permission through the platform library. A stored flag
 * remembers whether the app has ever asked, and until then the status is NotDetermined whatever
 * the library says. RequestPermission sets the flag, waits for the answer and passes it to the
 * base class, which raises the change event if the status is new.
 */
using Engine.Settings;
using Engine.Tasks;
using Quorvex.Platform.Plugins;

namespace Quorvex.Push.Permissions;

/// <summary>The permission on the system's notifications library; "not determined" until the app has asked once.</summary>
public sealed class AndroidPushNotificationsPermissions : EnginePushNotificationsPermissions
{
    public const string PermissionWasRequestedPrefsKey = "QVX_PushNotifications_Android_PermissionWasRequested";

    private static bool PermissionWasRequested
    {
        get => StoredSettings.GetInt(PermissionWasRequestedPrefsKey, 0) == 1;
        set
        {
            StoredSettings.SetInt(PermissionWasRequestedPrefsKey, value ? 1 : 0);
            StoredSettings.Save();
        }
    }

    private static INotificationsLibrary Library => PlatformPlugins.Current.Notifications;

    public override PermissionStatus PermissionStatus =>
        PermissionWasRequested ? Map(Library.PermissionState) : PermissionStatus.NotDetermined;

    public override async Task<PermissionStatus> RequestPermission()
    {
        // Stored before the request starts, so from here on the library's state counts, even if
        // the app is closed before the user answers.
        PermissionWasRequested = true;
        Library.StartPermissionRequest();
        // Polls once per frame, so the game keeps running while the system's dialog is open.
        while (Library.RequestState == NotificationPermissionState.RequestPending)
            await Wait.NextFrame();
        var status = Map(Library.RequestState);
        CheckPermissionStatusChanged(status);
        return status;
    }

    /// <summary>
    /// Every form of refusal becomes Denied, and a pending request counts as undecided. An unlisted
    /// state throws, so a new library value needs its own arm.
    /// </summary>
    public static PermissionStatus Map(NotificationPermissionState state) => state switch
    {
        NotificationPermissionState.NotRequested => PermissionStatus.NotDetermined,
        NotificationPermissionState.Allowed => PermissionStatus.Authorized,
        NotificationPermissionState.Denied => PermissionStatus.Denied,
        NotificationPermissionState.DeniedDontAskAgain => PermissionStatus.Denied,
        NotificationPermissionState.RequestPending => PermissionStatus.NotDetermined,
        NotificationPermissionState.Blocked => PermissionStatus.Denied,
        _ => throw new ArgumentOutOfRangeException("status", state, "Unknown notification permission state"),
    };
}
