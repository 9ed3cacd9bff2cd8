namespace Quorvex.Push.Remote;

/// <summary>
/// Remote push off the device: no token, no user, no event.
/// The push factory's off-device variant; the desktop run gets the stand-ins instead.
/// </summary>
public sealed class DummyRemotePushNotifications : IRemotePushNotifications
{
    public event Action<NotificationData>? OnPushNotificationOpened
    {
        add { }
        remove { }
    }

    public event Action<NotificationData>? OnPushNotificationReceived
    {
        add { }
        remove { }
    }

    public event Action<string>? OnPushTokenChanged
    {
        add { }
        remove { }
    }

    public string? PushToken => null;

    public string? UserId => null;

    public void Init(IPushNotificationsConfig config)
    {
    }
}
