/*
 * Prepares the two daily-challenge reminders, schedules them and passes on taps on notifications.
 * Initialize reads the config, builds a category and a request per reminder from it, and
 * subscribes to openings, init calls and language changes. Each public schedule method supplies
 * its own rule for the first fire date to the shared Schedule, which fills the payload, moves past
 * occurrences forward and logs what was scheduled. It must follow Inject and Initialize, as
 * scheduling without a prepared request does nothing.
 */
using Engine.Localization;
using Quorvex.Platform.GameServer;
using Quorvex.Push;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.App.Platform;
using Tiles.UI.Text;

namespace Tiles.DailyChallenges;

/// <summary>
/// The daily-challenge reminders' categories and texts, the taps on them, and the notification that launched the
/// app. Their texts follow the language; their settings follow each init call.
/// </summary>
public sealed class NotificationService : IInitializable
{
    public const string DailyChallengeString = "Daily Challenge";
    public const string NewChallengeNotificationKey = "dc_new_challenge_reminder";
    public const string CurrentChallengeNotificationKey = "dc_current_challenge_reminder";
    public const string NotificationTypePayloadKey = "notification_type";

    /// <summary>
    /// Both maps use the notification key, which is also the category id that
    /// IsDailyChallengeCallback compares.
    /// </summary>
    private readonly Dictionary<string, CategoryRequest> categoriesData = [];
    private readonly Dictionary<string, NotificationRequest> notificationsData = [];
    private DailyChallengeConfig? dailyChallengeConfig;
    private IGameServer? gameServer;
    private IPushNotifications? pushNotifications;
    private TileGameAnalytics? tileGameAnalytics;

    /// <summary>Raised with the data of every notification the player opens while the service lives.</summary>
    public event Action<NotificationData>? NotificationClickDetected;

    /// <summary>The first notification opened since start: normally the one that launched the app.</summary>
    public NotificationData? LaunchTriggerCallback { get; set; }

    [Inject]
    public void Inject(IGameServer gameServer, IPushNotifications pushNotifications, TileGameAnalytics tileGameAnalytics)
    {
        this.gameServer = gameServer;
        this.pushNotifications = pushNotifications;
        this.tileGameAnalytics = tileGameAnalytics;
    }

    /// <summary>
    /// The order matters: the texts are built from the config's keys, so the config is read first,
    /// and the categories must exist before they are registered.
    /// </summary>
    public void Initialize()
    {
        UpdateConfig();
        SetupNotificationsData();
        pushNotifications!.OnPushNotificationOpened += OnNotificationOpened;
        // Two handlers share the event: the one above stays for the life of the service, this one
        // removes itself after the first opening.
        pushNotifications.OnPushNotificationOpened += OnFirstNotificationOpened;
        pushNotifications.SetupCategories(categoriesData.Values);
        gameServer!.RegisterInitCallHandler(OnInitCall);
        Translations.Manager.LanguageChanged += OnLanguageChanged;
    }

    /// <summary>
    /// Replaces only the settings. Requests already prepared keep their texts until
    /// SetupNotificationsData runs again, whereas the times and the enabled flag are read from the
    /// new config at the next scheduling.
    /// </summary>
    public void UpdateConfig() => dailyChallengeConfig = TileGameConfig.DailyChallengeConfig;

    /// <summary>(Re)builds both categories and both prepared notifications in the current language.</summary>
    public void SetupNotificationsData()
    {
        categoriesData.Clear();
        notificationsData.Clear();
        Add(NewChallengeNotificationKey, dailyChallengeConfig?.NewChallengeUnlockedNotification);
        Add(CurrentChallengeNotificationKey, dailyChallengeConfig?.CurrentChallengeEndsNotifications);
    }

    /// <summary>Cancels every local notification of the app, not only the reminders.</summary>
    public void CancelDailyChallengeNotifications() => pushNotifications?.CancelAll();

    /// <summary>
    /// False for null data and for a notification of another category.
    /// </summary>
    public bool IsDailyChallengeCallback(NotificationData? notificationData) =>
        notificationData?.CategoryId is CurrentChallengeNotificationKey or NewChallengeNotificationKey;

    /// <summary>The day-start reminder: "time" seconds after today's local midnight, daily for <paramref name="showCount"/> days.</summary>
    public void ScheduleDayStartReminder(int scrapbookId, int showCount, DateTime localNow) =>
        Schedule(NewChallengeNotificationKey, dailyChallengeConfig?.NewChallengeUnlockedNotification,
            config => localNow.Date.AddSeconds(config.Seconds), scrapbookId, showCount, localNow);

    /// <summary>The day-end reminder: "time" seconds before the next local midnight, daily for <paramref name="showCount"/> days.</summary>
    public void ScheduleDayEndReminder(int scrapbookId, int showCount, DateTime localNow) =>
        Schedule(CurrentChallengeNotificationKey, dailyChallengeConfig?.CurrentChallengeEndsNotifications,
            config => localNow.Date.AddDays(1).AddSeconds(-config.Seconds), scrapbookId, showCount, localNow);

    /// <summary>
    /// Does nothing when the config is missing or the key was never prepared; the date rule runs
    /// only past that check, so it can rely on a config. With Seconds at 7200, the day-start rule
    /// gives 02:00 today and the day-end rule gives 22:00 today.
    /// </summary>
    private void Schedule(string key, TimedNotificationConfig? config, Func<TimedNotificationConfig, DateTime> firstFireDate, int scrapbookId, int showCount,
        DateTime localNow)
    {
        if (config is null || !notificationsData.TryGetValue(key, out var request))
            return;
        // The prepared request is reused from call to call, so its payload is replaced each time
        // to carry the id of this scrapbook.
        request.Payload = new Dictionary<string, object?> { [NotificationTypePayloadKey] = scrapbookId };
        var time = new NotificationTimeRequest(firstFireDate(config), TimeSpan.FromDays(1), showCount);
        // Logged only when the reminder was really scheduled, not when it was disabled or had no
        // occurrence left.
        if (ScheduleTimedNotification(request, config, time, localNow))
            tileGameAnalytics?.LogDailyChallengeNotificationScheduled(key, "App_Start", scrapbookId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// True only when the platform call returns a non-empty result. A disabled config or a count
    /// used up by past occurrences ends in false before that call.
    /// </summary>
    private bool ScheduleTimedNotification(NotificationRequest request, TimedNotificationConfig config, NotificationTimeRequest timeRequest, DateTime localNow)
    {
        if (!config.IsEnabled)
            return false;
        var (fireDate, count) = ValidateTimeData(timeRequest, localNow);
        if (count <= 0)
            return false;
        return pushNotifications!.ScheduleNotification(request, new NotificationTimeRequest(fireDate, timeRequest.RepeatInterval, count)).Length > 0;
    }

    /// <summary>Occurrences already past move on by one repeat each, one copy fewer.</summary>
    private static (DateTime FireDate, int Count) ValidateTimeData(NotificationTimeRequest timeRequest, DateTime localNow)
    {
        var fireDate = timeRequest.FireDate;
        var count = timeRequest.ShowCount;
        // A fire date equal to now counts as past. With a first date of 09:00 today, three copies
        // and a time of 10:00, the result is 09:00 tomorrow with two copies. With a single copy
        // the count falls to zero, which ends the loop and makes the caller skip scheduling.
        while (fireDate <= localNow && count > 0)
        {
            fireDate += timeRequest.RepeatInterval;
            count--;
        }
        return (fireDate, count);
    }

    /// <summary>
    /// A missing config still yields a category and a request, only with empty texts, so both keys
    /// are present after each rebuild.
    /// </summary>
    private void Add(string key, TimedNotificationConfig? config)
    {
        categoriesData[key] = new CategoryRequest(key)
        {
            CategoryName = DailyChallengeString,
            CategoryDescription = DailyChallengeString,
            ShowInForeground = false,
            ShowBadge = true,
        };
        notificationsData[key] = new NotificationRequest(key, Text(config?.TitleLocalizationKey, config?.TitleLocalizationKeyFallback),
            Text(config?.BodyLocalizationKey, config?.BodyLocalizationKeyFallback))
        {
            Subtitle = Text(config?.SubtitleLocalizationKey, config?.SubtitleLocalizationKeyFallback),
            ShowInForeground = false,
            ShowBadge = true,
        };
    }

    /// <summary>
    /// No key gives an empty text. With a key but a null fallback, the key serves as its own
    /// fallback.
    /// </summary>
    private static string Text(string? key, string? fallbackKey) =>
        string.IsNullOrEmpty(key) ? string.Empty : TileGameLocalization.GetTranslationWithFallbackKey(key, fallbackKey ?? key);

    private void OnNotificationOpened(NotificationData data) => NotificationClickDetected?.Invoke(data);

    private void OnFirstNotificationOpened(NotificationData data)
    {
        LaunchTriggerCallback = data;
        // Unsubscribing here keeps later openings from replacing the notification stored as the
        // first.
        pushNotifications!.OnPushNotificationOpened -= OnFirstNotificationOpened;
    }

    private void OnInitCall(InitCallResponse response) => UpdateConfig();

    /// <summary>
    /// Rebuilt requests carry the new language into reminders scheduled from then on.
    /// </summary>
    private void OnLanguageChanged(string language) => SetupNotificationsData();
}
