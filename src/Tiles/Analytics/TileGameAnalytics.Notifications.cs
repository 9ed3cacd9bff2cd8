using Quorvex.Analytics.Hub;

namespace Tiles.Analytics;

/// <summary>The daily-challenge reminders: scheduled on the device, and opened by the player.</summary>
public sealed partial class TileGameAnalytics
{
    public const string DailyChallengeGameType = "Daily_Challenge";

    public void LogDailyChallengeNotificationScheduled(string notificationType, string screenName, string scrapbookId) =>
        LogEvent(TileGameAnalyticsEvents.NotificationScheduled, "type", "client", DailyChallengeGameType, screenName, NotificationPayload(notificationType, scrapbookId));

    public void LogDailyChallengeNotificationOpened(string? notificationType, string screenName, IDictionary<string, object?>? payload)
    {
        var scrapbookId = payload is not null && payload.TryGetValue(DailyChallenges.NotificationService.NotificationTypePayloadKey, out var id) ? Convert.ToString(id, System.Globalization.CultureInfo.InvariantCulture) : null;
        LogEvent(AnalyticEvents.PushNotificationOpened, "type", "client", DailyChallengeGameType, screenName, NotificationPayload(notificationType, scrapbookId));
    }

    private static Dictionary<string, object?> NotificationPayload(string? notificationType, string? scrapbookId) => new()
    {
        ["notification_type"] = notificationType,
        ["game_config_id"] = scrapbookId,
    };
}
