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
        // The reminder carries its scrapbook id under the key it was scheduled with.
        var scrapbookId = payload is not null && payload.TryGetValue(DailyChallenges.NotificationService.NotificationTypePayloadKey, out var id) ? Convert.ToString(id, System.Globalization.CultureInfo.InvariantCulture) : null;
        LogEvent(AnalyticEvents.PushNotificationOpened, "type", "client", DailyChallengeGameType, screenName, NotificationPayload(notificationType, scrapbookId));
    }

    public const string NotificationAfterResetKey = "after_reset";
    public const string NotificationBeforeEndKey = "before_end";

    /// <summary>The reminder's category as dashboards know it: after the day's reset, or before the day ends.</summary>
    public static string GetAnalyticsCompliantNotificationType(string? notificationType) => notificationType switch
    {
        DailyChallenges.NotificationService.NewChallengeNotificationKey => NotificationAfterResetKey,
        DailyChallenges.NotificationService.CurrentChallengeNotificationKey => NotificationBeforeEndKey,
        _ => string.Empty,
    };

    private static Dictionary<string, object?> NotificationPayload(string? notificationType, string? scrapbookId) => new()
    {
        ["notification_type"] = GetAnalyticsCompliantNotificationType(notificationType),
        ["game_config_id"] = scrapbookId,
    };
}
