namespace Quorvex.Push;

/// <summary>The push library as the app sees it: permission, remote push, local notifications and the token sender.</summary>
public interface IPushNotifications
{
    event Action<NotificationData>? OnPushNotificationOpened;

    event Action<PermissionStatus>? OnPermissionStatusChanged;

    string? PushToken { get; }

    string? UserId { get; }

    PermissionStatus PermissionStatus { get; }

    IPushNotificationsAnalyticsDelegate AnalyticsDelegate { get; set; }

    void Init();

    void SetupCategories(IEnumerable<CategoryRequest>? categories);

    string[] ScheduleNotification(NotificationRequest request, NotificationTimeRequest timeRequest);

    /// <summary>Exactly one notification at <paramref name="fireDate"/>.</summary>
    string[] ScheduleNotification(NotificationRequest request, DateTime fireDate) =>
        ScheduleNotification(request, new NotificationTimeRequest(fireDate));

    void Cancel(string id);

    void CancelAll();

    /// <summary>True only when the answer is <see cref="PermissionStatus.Authorized"/>.</summary>
    Task<bool> AskForPermissionsAsync();

    void OpenNativeNotificationSettings() => Remote.NativeNotificationSettings.Open();
}

public interface IPushNotificationsAnalyticsDelegate
{
    void LogPermissionAuthorized();

    void LogPermissionDenied();

    void LogNotificationReceived(IDictionary<string, object?> notificationPayload);

    void LogNotificationOpened(IDictionary<string, object?> notificationPayload);
}

public interface IPushNotificationsPermissions
{
    event Action<PermissionStatus>? PermissionStatusChanged;

    Task<PermissionStatus> RequestPermission();

    PermissionStatus PermissionStatus { get; }

    void Init();
}

public interface IRemotePushNotifications
{
    event Action<NotificationData>? OnPushNotificationOpened;

    event Action<NotificationData>? OnPushNotificationReceived;

    event Action<string>? OnPushTokenChanged;

    string? PushToken { get; }

    string? UserId { get; }

    void Init(IPushNotificationsConfig config);
}

public interface IPushTokenSender
{
    void Init();

    void SendPushToken(string? pushToken, PermissionStatus permissionStatus);
}

public interface ILocalNotifications
{
    event Action<NotificationData>? OnNotificationOpened;

    event Action<NotificationData>? OnNotificationReceived;

    void Init();

    void SetupCategories(IEnumerable<CategoryRequest>? categories);

    string[] ScheduleNotification(NotificationRequest request, NotificationTimeRequest timeRequest);

    void Cancel(string id);

    void CancelAll();
}
