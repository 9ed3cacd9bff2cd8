/*
 * Accepts notification calls without acting on them and answers queries with fixed values. Nothing
 * is stored, so a notification that was sent cannot be read back later.
 */
namespace Quorvex.Platform.Plugins;

/// <summary>No notifications: nothing is shown, and notifications are blocked for the app.</summary>
public sealed class NullNotificationsLibrary : INotificationsLibrary
{
    /// <summary>
    /// Handlers are dropped rather than kept, since this class raises no event.
    /// </summary>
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

    /// <summary>
    /// Blocked both before and after StartPermissionRequest, so code that polls it gets an answer
    /// without any request running.
    /// </summary>
    public NotificationPermissionState RequestState => NotificationPermissionState.Blocked;
}
