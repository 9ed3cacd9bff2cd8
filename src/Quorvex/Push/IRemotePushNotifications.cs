/*
 * Delivers remote notifications and token changes; PushNotifications attaches its handlers before
 * calling Init, so early events are not lost.
 */
namespace Quorvex.Push;

public interface IRemotePushNotifications
{
    event Action<NotificationData>? OnPushNotificationOpened;

    event Action<NotificationData>? OnPushNotificationReceived;

    event Action<string>? OnPushTokenChanged;

    string? PushToken { get; }

    string? UserId { get; }

    void Init(IPushNotificationsConfig config);
}
