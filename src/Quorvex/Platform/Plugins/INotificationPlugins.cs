namespace Quorvex.Platform.Plugins;

/// <summary>
/// The remote-push plugin's notification manager. Tokens are answered with "OnTokenReceived" or
/// "OnTokenFailedToReceive", arriving messages with "OnMessageReceived", to "NotificationManagerCallbacksBehaviour".
/// </summary>
public interface IPushNotificationManagerPlugin
{
    void OnApplicationFocus(bool hasFocus);

    void RequestToken();

    /// <summary>The JSON of the notification that opened the app, or null.</summary>
    string? GetLastNotificationIntent();

    /// <summary>The system's notification settings of the app.</summary>
    void OpenNotificationSettings();
}

/// <summary>The system's answers about the permission to post notifications.</summary>
public enum NotificationPermissionState
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    Blocked,
}

/// <summary>A notification channel as the system keeps it.</summary>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    bool HighImportance,
    bool CanShowBadge,
    bool EnableVibration,
    bool EnableLights,
    bool CanBypassDoNotDisturb,
    bool PrivateOnLockScreen);

/// <summary>A notification handed to the system; the repeat interval is set only for one that repeats by itself.</summary>
public sealed record ScheduledNotification(
    string Title,
    string Text,
    string? SmallIcon,
    string? LargeIcon,
    DateTime FireTime,
    string? IntentData,
    int BadgeNumber,
    bool CancelWhenTapped,
    TimeSpan? RepeatInterval);

/// <summary>A notification that opened the app or arrived while it ran.</summary>
public sealed record NotificationIntent(int Id, string? Channel, string? IntentData);

/// <summary>The system's notifications library: channels, scheduled notifications and the permission.</summary>
public interface INotificationsLibrary
{
    event Action<NotificationIntent>? NotificationReceived;

    /// <summary>A tap on a notification handed the app a new intent while it kept its focus.</summary>
    event Action? IntentDelivered;

    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string id);

    void SendNotification(ScheduledNotification notification, string channel, int id);

    void Cancel(int id);

    void CancelAll();

    void CancelDisplayed(int id);

    NotificationIntent? GetLastNotificationIntent();

    NotificationPermissionState PermissionState { get; }

    void StartPermissionRequest();

    /// <summary>Stays <see cref="NotificationPermissionState.RequestPending"/> until the user has answered.</summary>
    NotificationPermissionState RequestState { get; }
}

/// <summary>The consent plugin; it answers to "GoogleCMPCallback".</summary>
public interface IConsentPlugin
{
    bool GetConsentRequired();

    void ShowCMPPopup();

    bool GetRequestConsentInfoUpdateFinished();
}
