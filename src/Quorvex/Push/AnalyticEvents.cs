/*
 * Holds the names under which DefaultAnalyticsDelegate logs permission answers and notification
 * traffic; editing a value changes the event name that reaches the analytics hub.
 */
namespace Quorvex.Push;

/// <summary>The push library's event names.</summary>
public static class AnalyticEvents
{
    public const string PushNotificationPermissionAuthorized = "PushNotification_Permission_Authorized";
    public const string PushNotificationPermissionDenied = "PushNotification_Permission_Denied";
    public const string PushNotificationOpened = "PushNotification_Opened";
    public const string PushNotificationReceived = "PushNotification_Received";
}
