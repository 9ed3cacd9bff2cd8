/*
 * Drives PushNotifications through fake parts, to see what it submits and reports. Build wires the
 * service to fakes for permissions, remote push, the token sender, local notifications and
 * analytics, and returns them with it. A test calls Init, raises events on the fakes, and then
 * reads what FakeSender and FakeReports collected. Init must come first, since it submits the
 * current token and starts the service's reactions to those events.
 */
using Quorvex.Push;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Push;

/// <summary>The service's rules over its parts: what is submitted on each permission change, and what is reported.</summary>
public sealed class PushServiceTests
{
    [Fact]
    public void PermissionChangesSubmitWhatTheyShouldAndANewTokenWaitsWhileDenied()
    {
        using var run = new QuorvexRun();
        var (service, permissions, remote, sender, _, reports) = Build();
        service.Init();
        // Init alone submits the token already held, even though the user has not been asked for
        // permission yet.
        Assert.Equal([("stored", PermissionStatus.NotDetermined)], sender.Sent);

        // Denial submits a null token in place of the stored one. The token that arrives while
        // denied adds no entry of its own, and it goes out once permission is given.
        permissions.Change(PermissionStatus.Denied);
        remote.NewToken("fresh");
        permissions.Change(PermissionStatus.Authorized);
        Assert.Equal([("stored", PermissionStatus.NotDetermined), (null, PermissionStatus.Denied), ("fresh", PermissionStatus.Authorized)], sender.Sent);
        Assert.Equal(["denied", "authorized"], reports.Names);
    }

    [Theory]
    [InlineData(PermissionStatus.Authorized, true)]
    [InlineData(PermissionStatus.Provisional, true)]
    [InlineData(PermissionStatus.Denied, false)]
    [InlineData(PermissionStatus.NotDetermined, false)]
    public void AReceivedNotificationIsReportedOnlyWhileAllowed(PermissionStatus status, bool reported)
    {
        using var run = new QuorvexRun();
        var (service, permissions, _, _, local, reports) = Build();
        service.Init();
        // The status is set without raising the change event, so the result depends on the service
        // reading the permission when the notification arrives.
        permissions.Status = status;
        local.Receive(new NotificationData("5", "daily", new Dictionary<string, object?>()));
        Assert.Equal(reported, reports.Names.Contains("received"));
    }

    [Fact]
    public void WithoutItsSettingsAssetTheServiceStartsNothingButStillSchedules()
    {
        using var run = new QuorvexRun();
        var (service, _, _, sender, local, _) = Build();
        // The provider is swapped before Init. With a null config no token is submitted, but
        // scheduling still reaches the local part.
        service.ConfigProvider = new NoConfig();
        service.Init();
        Assert.Empty(sender.Sent);
        Assert.Single(((IPushNotifications)service).ScheduleNotification(new NotificationRequest("daily", "t", "b"), DateTime.UnixEpoch));
        Assert.Equal(1, local.Scheduled);
    }

    /// <summary>
    /// The count is held between 1 and 50: 0 is raised to 1, 80 is cut to 50, and 3 passes
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(80, 50)]
    public void TheShowCountIsKeptWithinItsLimits(int asked, int kept) =>
        Assert.Equal(kept, new NotificationTimeRequest(DateTime.UnixEpoch, TimeSpan.FromDays(1), asked).ShowCount);

    /// <summary>
    /// Returns the service wired but not started, so that a test can still change its provider or a
    /// fake before calling Init.
    /// </summary>
    private static (PushNotifications, FakePermissions, FakeRemote, FakeSender, FakeLocal, FakeReports) Build()
    {
        var permissions = new FakePermissions();
        var remote = new FakeRemote();
        var sender = new FakeSender();
        var local = new FakeLocal();
        var reports = new FakeReports();
        var service = new PushNotifications(permissions, remote, sender, local) { AnalyticsDelegate = reports, ConfigProvider = new Config() };
        return (service, permissions, remote, sender, local, reports);
    }

    /// <summary>
    /// Acts as provider and config in one by returning itself, with both settings on.
    /// </summary>
    private sealed class Config : IPushNotificationsConfigProvider, IPushNotificationsConfig
    {
        public bool DisableInFocusNotifications => true;

        public bool HandleLocalNotifications => true;

        public IPushNotificationsConfig? GetConfig() => this;
    }

    private sealed class NoConfig : IPushNotificationsConfigProvider
    {
        public IPushNotificationsConfig? GetConfig() => null;
    }

    private sealed class FakePermissions : IPushNotificationsPermissions
    {
        public event Action<PermissionStatus>? PermissionStatusChanged;

        public PermissionStatus Status { get; set; }

        public PermissionStatus PermissionStatus => Status;

        public Task<PermissionStatus> RequestPermission() => Task.FromResult(Status);

        public void Init()
        {
        }

        /// <summary>
        /// The status is stored before the event is raised, so a handler that reads the property
        /// sees the same value as its argument.
        /// </summary>
        public void Change(PermissionStatus status)
        {
            Status = status;
            PermissionStatusChanged?.Invoke(status);
        }
    }

    private sealed class FakeRemote : IRemotePushNotifications
    {
        public event Action<NotificationData>? OnPushNotificationOpened;

        public event Action<NotificationData>? OnPushNotificationReceived;

        public event Action<string>? OnPushTokenChanged;

        /// <summary>
        /// Starts with a token, as on a device that registered earlier, so Init has something to
        /// submit.
        /// </summary>
        public string? PushToken { get; private set; } = "stored";

        public string? UserId => "install";

        public void Init(IPushNotificationsConfig config)
        {
        }

        /// <summary>
        /// The property changes before the event, so a handler that reads PushToken gets the new
        /// token.
        /// </summary>
        public void NewToken(string token)
        {
            PushToken = token;
            OnPushTokenChanged?.Invoke(token);
        }

        public void Open(NotificationData data) => OnPushNotificationOpened?.Invoke(data);

        public void Receive(NotificationData data) => OnPushNotificationReceived?.Invoke(data);
    }

    private sealed class FakeSender : IPushTokenSender
    {
        /// <summary>
        /// Null until the first submission, so the first pair is recorded whatever it holds.
        /// </summary>
        private (string?, PermissionStatus)? last;

        public List<(string?, PermissionStatus)> Sent { get; } = [];

        public void Init()
        {
        }

        public void SendPushToken(string? pushToken, PermissionStatus permissionStatus)
        {
            // Drops a pair equal to the one just before it, so Sent lists changes and not calls. A
            // pair that returns after a different one is recorded again.
            if (last == (pushToken, permissionStatus))
                return;
            last = (pushToken, permissionStatus);
            Sent.Add((pushToken, permissionStatus));
        }
    }

    private sealed class FakeLocal : ILocalNotifications
    {
        public event Action<NotificationData>? OnNotificationOpened;

        public event Action<NotificationData>? OnNotificationReceived;

        public int Scheduled { get; private set; }

        public void Init()
        {
        }

        public void SetupCategories(IEnumerable<CategoryRequest>? categories)
        {
        }

        /// <summary>
        /// Counts the request and returns one fixed id, so a caller gets exactly one id for each
        /// request.
        /// </summary>
        public string[] ScheduleNotification(NotificationRequest request, NotificationTimeRequest timeRequest)
        {
            Scheduled++;
            return ["1"];
        }

        public void Cancel(string id)
        {
        }

        public void CancelAll()
        {
        }

        /// <summary>
        /// Stands for a notification delivered by the system. Nothing is raised if the service has
        /// not subscribed.
        /// </summary>
        public void Receive(NotificationData data) => OnNotificationReceived?.Invoke(data);

        public void Open(NotificationData data) => OnNotificationOpened?.Invoke(data);
    }

    /// <summary>
    /// Notes the kind of each report in order and ignores the payload.
    /// </summary>
    private sealed class FakeReports : IPushNotificationsAnalyticsDelegate
    {
        public List<string> Names { get; } = [];

        public void LogPermissionAuthorized() => Names.Add("authorized");

        public void LogPermissionDenied() => Names.Add("denied");

        public void LogNotificationReceived(IDictionary<string, object?> notificationPayload) => Names.Add("received");

        public void LogNotificationOpened(IDictionary<string, object?> notificationPayload) => Names.Add("opened");
    }
}
