namespace Quorvex.Platform.Plugins;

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
