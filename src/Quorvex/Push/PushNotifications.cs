/*
 * Routes events between the four parts it is given and the app. Init reads the configuration,
 * attaches handlers and only then starts each part, since a part may raise events from within its
 * own Init. Permission and token changes lead to the token sender, while openings and arrivals
 * lead to the analytics delegate, and openings go on to the app's subscribers. Scheduling and
 * cancelling pass straight to the local part.
 */
namespace Quorvex.Push;

/// <summary>
/// Joins the permission, remote push, local notifications and the token sender, and reports to the analytics
/// delegate. The last opened notification is kept for the run, so a late subscriber still learns what opened the app.
/// </summary>
public sealed class PushNotifications(
    IPushNotificationsPermissions permissions,
    IRemotePushNotifications remote,
    IPushTokenSender tokenSender,
    ILocalNotifications local) : IPushNotifications
{
    private NotificationData? lastOpenedNotification;
    private Action<NotificationData>? openedHandlers;
    private IPushNotificationsConfig? config;

    public event Action<NotificationData>? OnPushNotificationOpened
    {
        add
        {
            openedHandlers += value;
            // A new subscriber is called at once, inside the subscription itself, with the last
            // opening if there is one.
            if (value is not null && lastOpenedNotification is not null)
                value(lastOpenedNotification);
        }
        remove => openedHandlers -= value;
    }

    public event Action<PermissionStatus>? OnPermissionStatusChanged;

    public string? PushToken => remote.PushToken;

    public string? UserId => remote.UserId;

    public PermissionStatus PermissionStatus => permissions.PermissionStatus;

    public IPushNotificationsAnalyticsDelegate AnalyticsDelegate { get; set; } = new DefaultAnalyticsDelegate();

    public IPushNotificationsConfigProvider ConfigProvider { get; set; } = new ResourcesPushNotificationsConfigProvider();

    public void Init()
    {
        config = ConfigProvider.GetConfig();
        // Without a configuration no part is started and no handler attached.
        if (config is null)
            return;
        tokenSender.Init();
        remote.OnPushTokenChanged += OnTokenChanged;
        permissions.PermissionStatusChanged += OnPermissionChanged;
        // May raise a change at once if the status differs from the stored one, so the token
        // sender is initialised and the handler attached beforehand.
        permissions.Init();
        // The switch governs only the reports: with it off, local notifications are still
        // initialised below and can be scheduled, but their openings and arrivals are not passed
        // on.
        if (config.HandleLocalNotifications)
        {
            PushLogger.Log("Subscribe on local notifications callbacks");
            local.OnNotificationReceived += OnReceived;
            local.OnNotificationOpened += OnOpened;
        }
        local.Init();
        remote.OnPushNotificationReceived += OnReceived;
        remote.OnPushNotificationOpened += OnOpened;
        remote.Init(config);
        // Sends the starting state once, as the handlers above send only on changes; the token may
        // still be null here.
        tokenSender.SendPushToken(PushToken, PermissionStatus);
    }

    public void SetupCategories(IEnumerable<CategoryRequest>? categories) => local.SetupCategories(categories);

    public string[] ScheduleNotification(NotificationRequest request, NotificationTimeRequest timeRequest) =>
        local.ScheduleNotification(request, timeRequest);

    public void Cancel(string id) => local.Cancel(id);

    public void CancelAll() => local.CancelAll();

    public async Task<bool> AskForPermissionsAsync()
    {
        PushLogger.Log("Request notification permission");
        return await permissions.RequestPermission() == PermissionStatus.Authorized;
    }

    private void OnPermissionChanged(PermissionStatus status)
    {
        PushLogger.Log($"Permission status changed to {status}");
        OnPermissionStatusChanged?.Invoke(status);
        // Denial sends a null token in place of the current one, and authorization sends the
        // current token again. Other statuses reach subscribers only.
        if (status == PermissionStatus.Denied)
        {
            AnalyticsDelegate.LogPermissionDenied();
            tokenSender.SendPushToken(null, PermissionStatus.Denied);
        }
        else if (status == PermissionStatus.Authorized)
        {
            AnalyticsDelegate.LogPermissionAuthorized();
            tokenSender.SendPushToken(PushToken, PermissionStatus.Authorized);
        }
    }

    private void OnTokenChanged(string token)
    {
        var status = PermissionStatus;
        // A token that arrives during denial is not sent; OnPermissionChanged reads the current
        // one from the remote part once permission is granted.
        if (status != PermissionStatus.Denied)
            tokenSender.SendPushToken(token, status);
    }

    private void OnOpened(NotificationData notification)
    {
        PushLogger.Log("Push Notification Opened.");
        AnalyticsDelegate.LogNotificationOpened(notification.Payload);
        // Kept before the handlers run, so one that subscribes during this call gets the
        // notification by replay, while the handlers already attached get it from the line below.
        lastOpenedNotification = notification;
        openedHandlers?.Invoke(notification);
    }

    private void OnReceived(NotificationData notification)
    {
        // Arrivals are logged only while notifications are permitted; openings have no such
        // condition.
        if (PermissionStatus is not (PermissionStatus.Authorized or PermissionStatus.Provisional))
            return;
        PushLogger.Log("Push Notification Received");
        AnalyticsDelegate.LogNotificationReceived(notification.Payload);
    }
}
