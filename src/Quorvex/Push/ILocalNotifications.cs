/*
 * Lets PushNotifications schedule, cancel and hear about on-device notifications without depending
 * on the platform class that does the work.
 */
namespace Quorvex.Push;

public interface ILocalNotifications
{
    event Action<NotificationData>? OnNotificationOpened;

    event Action<NotificationData>? OnNotificationReceived;

    void Init();

    void SetupCategories(IEnumerable<CategoryRequest>? categories);

    string[] ScheduleNotification(NotificationRequest request, NotificationTimeRequest timeRequest);

    void Cancel(string id);

    void CancelAll();
}
