/*
 * Receives the permission answers and notification payloads from PushNotifications, whose
 * AnalyticsDelegate property allows another implementation.
 */
namespace Quorvex.Push;

public interface IPushNotificationsAnalyticsDelegate
{
    void LogPermissionAuthorized();

    void LogPermissionDenied();

    void LogNotificationReceived(IDictionary<string, object?> notificationPayload);

    void LogNotificationOpened(IDictionary<string, object?> notificationPayload);
}
