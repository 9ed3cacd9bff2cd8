/*
 * Passes the token, user id, permission calls, analytics delegate and Init through to the service
 * made by the factory, and answers the rest itself. Scheduling, cancelling and categories have no
 * effect. An opening comes only from TriggerPushNotificationOpened, which keeps the payload for
 * PopPendingPushNotificationPayload and raises the event.
 */
using Quorvex.Push;

namespace Tiles.Push;

/// <summary>
/// A push service for running off the device: it schedules nothing, and a test can raise an opening by hand.
/// The push service of an off-device run; the composition binds the stand-in instead.
/// </summary>
public sealed class OneSignalEditorPushNotifications : IPushNotifications
{
    private readonly IPushNotifications inner = PushNotificationsFactory.Create();
    private IDictionary<string, object?>? pendingPayload;

    public event Action<NotificationData>? OnPushNotificationOpened;

    /// <summary>
    /// The empty accessors accept handlers and drop them, so subscribers to this event are never
    /// called.
    /// </summary>
    public event Action<PermissionStatus>? OnPermissionStatusChanged
    {
        add { }
        remove { }
    }

    public event Action<NotificationData>? OnPushNotificationReceived
    {
        add { }
        remove { }
    }

    public string? PushToken => inner.PushToken;

    public string? UserId => inner.UserId;

    public PermissionStatus PermissionStatus => inner.PermissionStatus;

    public IPushNotificationsAnalyticsDelegate AnalyticsDelegate
    {
        get => inner.AnalyticsDelegate;
        set => inner.AnalyticsDelegate = value;
    }

    public void Init() => inner.Init();

    public Task<bool> AskForPermissionsAsync() => inner.AskForPermissionsAsync();

    public void SetupCategories(IEnumerable<CategoryRequest>? categories)
    {
    }

    /// <summary>
    /// The empty array tells the caller that there are no ids to cancel later.
    /// </summary>
    public string[] ScheduleNotification(NotificationRequest request, NotificationTimeRequest timeRequest) => [];

    public void Cancel(string id)
    {
    }

    public void CancelAll()
    {
    }

    public void TriggerPushNotificationOpened(IDictionary<string, object?> newPayload)
    {
        // Stored before the event is raised, so a handler can already pop it; a second trigger
        // before a pop replaces the first payload.
        pendingPayload = newPayload;
        OnPushNotificationOpened?.Invoke(new NotificationData(string.Empty, string.Empty, newPayload));
    }

    public IDictionary<string, object?>? PopPendingPushNotificationPayload()
    {
        // Hands the payload out once: the next call gives null until another opening is triggered.
        var payload = pendingPayload;
        pendingPayload = null;
        return payload;
    }
}
