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
