namespace Quorvex.Platform.Plugins;

// The "nothing available" forms of the notification and consent plugins.

/// <summary>No push service: no token ever comes and nothing opened the app.</summary>
public sealed class NullPushNotificationManagerPlugin : IPushNotificationManagerPlugin
{
    public void OnApplicationFocus(bool hasFocus)
    {
    }

    public void RequestToken()
    {
    }

    public string? GetLastNotificationIntent() => null;

    public void OpenNotificationSettings()
    {
    }
}

/// <summary>No notifications: nothing is shown, and notifications are blocked for the app.</summary>
public sealed class NullNotificationsLibrary : INotificationsLibrary
{
    public event Action<NotificationIntent>? NotificationReceived
    {
        add { }
        remove { }
    }

    public event Action? IntentDelivered
    {
        add { }
        remove { }
    }

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void DeleteChannel(string id)
    {
    }

    public void SendNotification(ScheduledNotification notification, string channel, int id)
    {
    }

    public void Cancel(int id)
    {
    }

    public void CancelAll()
    {
    }

    public void CancelDisplayed(int id)
    {
    }

    public NotificationIntent? GetLastNotificationIntent() => null;

    public NotificationPermissionState PermissionState => NotificationPermissionState.Blocked;

    public void StartPermissionRequest()
    {
    }

    public NotificationPermissionState RequestState => NotificationPermissionState.Blocked;
}

/// <summary>No consent platform: consent is never required, and a form shown anyway is closed at once with no string.</summary>
public sealed class NullConsentPlugin : IConsentPlugin
{
    public const string CallbackObjectName = "GoogleCMPCallback";

    public bool GetConsentRequired() => false;

    public void ShowCMPPopup() => PluginMessage.Send(CallbackObjectName, "OnFormPresentationFinished", string.Empty);

    public bool GetRequestConsentInfoUpdateFinished() => true;
}
