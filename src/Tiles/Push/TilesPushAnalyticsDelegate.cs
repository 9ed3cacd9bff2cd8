/*
 * Sends push permission, receipt and opening events to the game's analytics. Scene loads and focus
 * changes keep two occasions up to date, one for receipts and one for openings, and the log
 * methods attach whichever value is held at that moment. Initialize must run for the tracking to
 * start; until then the occasions stay at their starting values. Dispose ends the subscriptions.
 */
using Quorvex.Platform.Sdk;
using Quorvex.Push;
using Tiles.Analytics;
using Tiles.App.SceneLoading;
using Tiles.Core.Events;

namespace Tiles.Push;

/// <summary>The game's push reports, with the occasion: what the app was doing when the notification came or was opened.</summary>
public sealed class TilesPushAnalyticsDelegate(ISceneLoader sceneLoader, AppEvents appEvents, IAppLifecycleHelper lifecycleHelper, TileGameAnalytics tileGameAnalytics)
    : IPushNotificationsAnalyticsDelegate, IInitializable, IDisposable
{
    public const string TemplateIdKey = "template_id";
    public const string OccasionKey = "occasion";
    public const string AppClosed = "app_closed";
    public const string AppInBackground = "app_in_background";
    public const string AppOpenPlaying = "app_open_playing";
    public const string AppOpenNotPlaying = "app_open_not_playing";
    private const string NotificationScreen = "Notification";

    /// <summary>
    /// Stays at app_closed until the app first loses focus, so an opening reported before that
    /// counts as a launch from the closed app.
    /// </summary>
    private string openedOccasion = AppClosed;
    private string receivedOccasion = AppOpenNotPlaying;

    public void Initialize()
    {
        appEvents.NewSceneLoaded += OnNewSceneLoaded;
        lifecycleHelper.AppFocusEvent += OnFocus;
    }

    public void Dispose()
    {
        appEvents.NewSceneLoaded -= OnNewSceneLoaded;
        lifecycleHelper.AppFocusEvent -= OnFocus;
    }

    /// <summary>
    /// Permission events carry the current game type but neither an occasion nor a payload.
    /// </summary>
    public void LogPermissionAuthorized() => tileGameAnalytics.LogEvent(AnalyticEvents.PushNotificationPermissionAuthorized, null, null, tileGameAnalytics.GameType, null, null);

    public void LogPermissionDenied() => tileGameAnalytics.LogEvent(AnalyticEvents.PushNotificationPermissionDenied, null, null, tileGameAnalytics.GameType, null, null);

    public void LogNotificationReceived(IDictionary<string, object?> notificationPayload) =>
        Log(AnalyticEvents.PushNotificationReceived, notificationPayload, receivedOccasion);

    public void LogNotificationOpened(IDictionary<string, object?> notificationPayload) =>
        Log(AnalyticEvents.PushNotificationOpened, notificationPayload, openedOccasion);

    private void Log(string eventName, IDictionary<string, object?> notificationPayload, string occasion)
    {
        // Only what TemplateOnly returns is reported, not the raw payload; the occasion is added
        // afterwards, so it wins over an entry with the same key.
        var payload = DefaultAnalyticsDelegate.TemplateOnly(notificationPayload);
        payload[OccasionKey] = occasion;
        tileGameAnalytics.LogEvent(eventName, "type", null, tileGameAnalytics.GameType, NotificationScreen, payload);
    }

    // The loaded scene's own name is not used: the loader's active scene says whether a level is on.
    private void OnNewSceneLoaded(string _) => UpdateReceivedOccasion();

    private void OnFocus(bool hasFocus)
    {
        // Losing focus marks later openings as app_in_background, and regaining it does not undo
        // that; it only works out the receipt occasion again.
        if (hasFocus)
            UpdateReceivedOccasion();
        else
            openedOccasion = AppInBackground;
    }

    /// <summary>
    /// Receipts know two cases only: the game scene is active, or it is not.
    /// </summary>
    private void UpdateReceivedOccasion() =>
        receivedOccasion = sceneLoader.ActiveScene == SceneNames.GameScene ? AppOpenPlaying : AppOpenNotPlaying;
}
