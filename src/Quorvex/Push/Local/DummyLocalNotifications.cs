namespace Quorvex.Push.Local;

/// <summary>
/// Local notifications off the device: the categories are kept, nothing is scheduled, no event comes.
/// The push factory's off-device variant; the desktop run gets the stand-ins instead.
/// </summary>
public sealed class DummyLocalNotifications : ILocalNotifications
{
    public List<CategoryRequest> Categories { get; } = [];

    public event Action<NotificationData>? OnNotificationOpened
    {
        add { }
        remove { }
    }

    public event Action<NotificationData>? OnNotificationReceived
    {
        add { }
        remove { }
    }

    public void Init()
    {
    }

    public void SetupCategories(IEnumerable<CategoryRequest>? categories) => Categories.AddRange(categories ?? []);

    public string[] ScheduleNotification(NotificationRequest request, NotificationTimeRequest timeRequest) => [];

    public void Cancel(string id)
    {
    }

    public void CancelAll()
    {
    }
}
