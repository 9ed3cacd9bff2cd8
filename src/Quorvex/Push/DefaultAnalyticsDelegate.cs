/*
 * Turns the four push reports into events on the shared analytics hub. The permission events carry
 * no argument, screen or payload, while the received and opened events carry a screen name and a
 * payload cut down by TemplateOnly. All four go through Log, which adds the hub's game type.
 */
using Quorvex.Analytics.Hosting;

namespace Quorvex.Push;

/// <summary>The library's reports through the SDK's shared analytics hub; only the template id of a payload goes out.</summary>
public sealed class DefaultAnalyticsDelegate : IPushNotificationsAnalyticsDelegate
{
    public const string TemplateIdKey = "template_id";
    public const string NotificationScreen = "Notification";

    public void LogPermissionAuthorized() => Log(AnalyticEvents.PushNotificationPermissionAuthorized, null, null, null);

    public void LogPermissionDenied() => Log(AnalyticEvents.PushNotificationPermissionDenied, null, null, null);

    public void LogNotificationReceived(IDictionary<string, object?> notificationPayload) =>
        Log(AnalyticEvents.PushNotificationReceived, "type", NotificationScreen, TemplateOnly(notificationPayload));

    public void LogNotificationOpened(IDictionary<string, object?> notificationPayload) =>
        Log(AnalyticEvents.PushNotificationOpened, "type", NotificationScreen, TemplateOnly(notificationPayload));

    /// <summary>A new payload holding only the template id, when there is one.</summary>
    public static Dictionary<string, object?> TemplateOnly(IDictionary<string, object?>? payload)
    {
        var result = new Dictionary<string, object?>();
        // A null payload or a missing key gives an empty dictionary, not null. A key that is
        // present with a null value is still copied.
        if (payload is not null && payload.TryGetValue(TemplateIdKey, out var templateId))
            result[TemplateIdKey] = templateId;
        return result;
    }

    private static void Log(string name, string? argumentType, string? screenName, IDictionary<string, object?>? payload)
    {
        // The hub is fetched for each event, so no reference to it is kept between calls.
        var hub = SdkAnalytics.Analytics;
        hub.LogEvent(name, argumentType, null, hub.GameType, screenName, payload);
    }
}
