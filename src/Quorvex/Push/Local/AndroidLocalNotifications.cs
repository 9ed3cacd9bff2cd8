/*
 * Schedules notifications through the platform library and turns its intents back into
 * NotificationData. Init hooks the library's events and the app's focus, and every route to an
 * opening ends in CheckForOpening, which uses previousNotificationId to report an intent once.
 * Channels are kept in step with the requested categories by a list of ids in the stored settings.
 * Subscribers must be attached before Init, because Init itself may already report the
 * notification that opened the app.
 */
using System.Globalization;
using Engine.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Plugins;

namespace Quorvex.Push.Local;

/// <summary>Local notifications on the system's notifications library: channels, copies or one repeating notification, and openings.</summary>
public sealed class AndroidLocalNotifications : ILocalNotifications
{
    public const string DefaultRemoteChannelId = "fcm_fallback_notification_channel";
    public const string LastRegisteredLocalCategoriesPrefsKey = "LastRegisteredLocalPushNotificationsCategories";

    /// <summary>
    /// Id of the last opening reported; it keeps CheckForOpening from repeating it and OnArrived
    /// from also reporting it as received.
    /// </summary>
    private int previousNotificationId;

    public event Action<NotificationData>? OnNotificationOpened;

    public event Action<NotificationData>? OnNotificationReceived;

    private static INotificationsLibrary Library => PlatformPlugins.Current.Notifications;

    public void Init()
    {
        Library.NotificationReceived += OnArrived;
        Library.IntentDelivered += CheckForOpening;
        PushNotificationsLifecycleHelper.Instance.OnFocusChanged += hasFocus =>
        {
            if (!hasFocus)
                return;
            // The opening is looked up before the displayed notifications are cleared.
            CheckForOpening();
            Library.CancelDisplayed(-1);
        };
        CheckForOpening();
    }

    public void SetupCategories(IEnumerable<CategoryRequest>? categories)
    {
        var list = categories?.ToList() ?? [];
        // A null or empty list is refused before anything is deleted, so existing channels and the
        // stored list stay as they were.
        if (list.Count == 0)
        {
            PushLogger.LogError("You should specify at least one category");
            return;
        }
        var stored = ReadStoredCategories();
        foreach (var id in stored)
        {
            // Removes channels registered last time but no longer wanted, except the remote
            // fallback channel. With a and b stored and b and c requested, a is deleted, b and c
            // are registered, and b and c become the stored list.
            if (id != DefaultRemoteChannelId && list.All(c => c.CategoryId != id))
                Library.DeleteChannel(id);
        }
        var registered = new List<string>();
        foreach (var category in list)
        {
            Library.RegisterChannel(new NotificationChannel(category.CategoryId, category.CategoryName, category.CategoryDescription,
                category.ShowInForeground, category.ShowBadge, EnableVibration: true, EnableLights: false, CanBypassDoNotDisturb: false, PrivateOnLockScreen: true));
            registered.Add(category.CategoryId);
        }
        // Saved for the next call, which can only delete the channels it finds in this list.
        StoredSettings.SetString(LastRegisteredLocalCategoriesPrefsKey, JsonConvert.SerializeObject(registered));
        StoredSettings.Save();
    }

    public string[] ScheduleNotification(NotificationRequest request, NotificationTimeRequest timeRequest)
    {
        // A repeating request is one library notification with one id, so cancelling that id ends
        // the whole series.
        if (timeRequest.IsRepeatable)
            return [Send(request, timeRequest.FireDate, timeRequest.RepeatInterval)];
        var ids = new string[timeRequest.ShowCount];
        // Copies are spaced by the interval, the first at the fire date itself: 10:00 with a
        // one-hour interval and a count of 3 gives 10:00, 11:00 and 12:00. Each has its own id and
        // must be cancelled separately.
        for (var i = 0; i < timeRequest.ShowCount; i++)
            ids[i] = Send(request, timeRequest.FireDate.AddSeconds(timeRequest.RepeatInterval.TotalSeconds * i), null);
        return ids;
    }

    public void Cancel(string id)
    {
        // The ids handed out by Send are integers written with the invariant culture, so they
        // parse back here; other text is logged and ignored.
        if (!int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            PushLogger.LogError("Failed to cancel notification with id '" + id + "'. Please use int parsable identifiers to cancel notifications on android");
            return;
        }
        Library.Cancel(number);
    }

    public void CancelAll() => Library.CancelAll();

    private static string Send(NotificationRequest request, DateTime fireTime, TimeSpan? repeat)
    {
        var id = NotificationUtils.GetRandomNotificationId();
        // The payload travels as JSON text in the notification's data, and ToData parses it back
        // when the intent returns.
        var data = request.Payload is null ? null : JsonConvert.SerializeObject(request.Payload);
        var notification = new ScheduledNotification(request.Title, request.Body, request.SmallIconId, request.LargeIconId, fireTime, data,
            request.ShowBadge ? 1 : 0, CancelWhenTapped: true, repeat);
        Library.SendNotification(notification, request.CategoryId, id);
        return id.ToString(CultureInfo.InvariantCulture);
    }

    private void CheckForOpening()
    {
        // Runs at Init, on each delivered intent and on each focus gain, so the same intent can be
        // met repeatedly; the id comparison lets it through once.
        if (Library.GetLastNotificationIntent() is not { } intent || intent.Id == previousNotificationId)
            return;
        OnNotificationOpened?.Invoke(ToData(intent));
        previousNotificationId = intent.Id;
        Library.Cancel(intent.Id);
    }

    private void OnArrived(NotificationIntent intent)
    {
        // The notification that has just opened the app is not also reported as received.
        if (intent.Id == previousNotificationId)
            return;
        OnNotificationReceived?.Invoke(ToData(intent));
    }

    private static NotificationData ToData(NotificationIntent intent)
    {
        // Missing or unreadable data leaves the payload empty, so the opening or arrival is still
        // reported, with its id and channel.
        IDictionary<string, object?> payload = new Dictionary<string, object?>();
        if (!string.IsNullOrEmpty(intent.IntentData))
        {
            try
            {
                payload = JObject.Parse(intent.IntentData).ToObject<Dictionary<string, object?>>() ?? payload;
            }
            catch (JsonException exception)
            {
                Platform.Logging.Logger.LogException(exception);
                PushLogger.LogError("Failed to deserialize notification intent data. Probably it contains wrong json string.Intent data: " + intent.IntentData);
            }
        }
        return new NotificationData(intent.Id.ToString(CultureInfo.InvariantCulture), intent.Channel, payload);
    }

    private static List<string> ReadStoredCategories()
    {
        var text = StoredSettings.GetString(LastRegisteredLocalCategoriesPrefsKey);
        if (string.IsNullOrEmpty(text))
            return [];
        // An unreadable list counts as empty: no old channel is deleted this time, and
        // SetupCategories then overwrites the bad text.
        try
        {
            return JsonConvert.DeserializeObject<List<string>>(text) ?? [];
        }
        catch (JsonException exception)
        {
            PushLogger.LogError("Stored notification categories unreadable: " + exception.Message);
            return [];
        }
    }
}
