using Engine.Scenes;
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Plugins;
using Quorvex.Push;
using Quorvex.Sdk;
using StandIns.Push;
using StandIns.Tests.Support;

namespace StandIns.Tests.Push;

/// <summary>The push library on the stand-in system: permission answers, the token service, the schedule across restarts.</summary>
public sealed class PushNotificationsTests
{
    [Theory]
    [InlineData(true, "Authorized", true)]
    [InlineData(false, "Denied", false)]
    public void AnsweringThePermissionSubmitsTheTokenWithTheAnswer(bool allow, string level, bool withToken)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        var push = SDK.PushNotifications!;
        run.StepUntil(() => fixture.Backend.PushTokens().Count == 1);
        var first = fixture.Backend.PushTokens()[0];
        Assert.Equal("NotDetermined", first.Value<string>("permission_level"));
        Assert.Equal(push.PushToken, first.Value<string>("push_token"));

        var dialog = DrawnPermissionDialog(run, push);
        Press(dialog, allow ? "Choice Allow" : "Choice Don't allow");
        run.StepUntil(() => fixture.Backend.PushTokens().Count == 2);

        var sent = fixture.Backend.PushTokens()[1];
        Assert.Equal(level, sent.Value<string>("permission_level"));
        Assert.Equal(withToken ? push.PushToken : null, sent.Value<string?>("push_token"));
        Assert.Equal(SDK.GameServer.InstallId, sent.Value<string>("install_id"));
        Assert.Equal("11111111-2222-4333-8444-555555555555", sent.Value<string>("app_id"));
        Assert.Equal("default", sent.Value<string>("build_variant"));
        Assert.False(string.IsNullOrEmpty(sent.Value<string>("os")));
        Assert.Contains(allow ? AnalyticEvents.PushNotificationPermissionAuthorized : AnalyticEvents.PushNotificationPermissionDenied, run.Analytics.Names);

        // The same answer again sends nothing more, and while denied a new token is not submitted.
        _ = push.AskForPermissionsAsync();
        run.Step(5);
        if (!allow)
            Press(GameObject.Find("Native dialog")!, "Choice Don't allow");
        run.Step(5);
        Assert.Equal(2, fixture.Backend.PushTokens().Count);
    }

    [Fact]
    public void AScheduledNotificationShowsAfterARestartAndAClickOnItReportsTheOpening()
    {
        using var fixture = new PlatformFixture();
        var state = Path.Combine(fixture.DataFolder, "system-notifications.json");
        string id;
        using (var run = Start(fixture, state))
        {
            var push = SDK.PushNotifications!;
            push.SetupCategories([new CategoryRequest("daily") { CategoryName = "Daily puzzle" }]);
            var request = new NotificationRequest("daily", "A new daily puzzle", "Today's picture is waiting for you.")
            {
                Payload = new Dictionary<string, object?> { ["template_id"] = "daily_1", ["day"] = 3 },
            };
            id = push.ScheduleNotification(request, Engine.Loop.Time.LocalNow.AddHours(2)).Single();
            run.StepSeconds(1);
            Assert.Null(GameObject.Find("Notification " + id));
        }

        using (var run = Start(fixture, state))
        {
            var push = SDK.PushNotifications!;
            var opened = new List<NotificationData>();
            push.OnPushNotificationOpened += opened.Add;
            run.Clock.ShiftDate(TimeSpan.FromHours(3));
            run.Step(2);
            var toast = GameObject.Find("Notification " + id);
            Assert.NotNull(toast);
            Assert.Empty(opened);

            toast.GetComponentsInChildren<Button>().Single().OnClick.Invoke();
            run.Step();
            var notification = Assert.Single(opened);
            Assert.Equal(id, notification.NotificationId);
            Assert.Equal("daily", notification.CategoryId);
            Assert.Equal("daily_1", notification.Payload["template_id"]);
            Assert.Null(GameObject.Find("Notification " + id));
            var report = run.Analytics.Events.Single(e => e.Event.Name == AnalyticEvents.PushNotificationOpened).Event;
            Assert.Equal(new Dictionary<string, object?> { ["template_id"] = "daily_1" }, report.Payload);

            // A subscriber that comes later still learns which notification opened the app, once.
            var late = new List<NotificationData>();
            push.OnPushNotificationOpened += late.Add;
            Assert.Same(notification, Assert.Single(late));
        }
    }

    [Fact]
    public void AMalformedLaunchIntentStillStartsThePushServiceAndIsReportedOnce()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var service = (StandInPushService)PlatformPlugins.Current.PushNotifications;
        service.LaunchIntent = "{\"notification_id\": ";
        SDK.Init();
        var push = SDK.PushNotifications!;
        var opened = new List<NotificationData>();
        push.OnPushNotificationOpened += opened.Add;
        run.Step(3);
        Assert.Equal("-1", Assert.Single(opened).NotificationId);
        Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to deserialize notification intent data", StringComparison.Ordinal));
        run.StepUntil(() => fixture.Backend.PushTokens().Count == 1);
    }

    [Fact]
    public void RemoteMessagesAreReportedOnlyWhileNotificationsAreAllowed()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start();
        var service = (StandInPushService)PlatformPlugins.Current.PushNotifications;
        var payload = new JObject { ["template_id"] = "gift", ["coins"] = 50 };
        service.Deliver(41, "fcm_fallback_notification_channel", payload);
        Assert.DoesNotContain(AnalyticEvents.PushNotificationReceived, run.Analytics.Names);

        ((StandInNotifications)PlatformPlugins.Current.Notifications).PermissionAnswer = true;
        _ = SDK.PushNotifications!.AskForPermissionsAsync();
        run.Step(2);
        service.Deliver(42, null, payload);
        var received = run.Analytics.Events.Single(e => e.Event.Name == AnalyticEvents.PushNotificationReceived).Event;
        Assert.Equal("Notification", received.ScreenName);
        Assert.Equal(new Dictionary<string, object?> { ["template_id"] = "gift" }, received.Payload);
    }

    private static PlatformRun Start(PlatformFixture fixture, string stateFile)
    {
        var run = fixture.Start(init: false);
        var notifications = new StandInNotifications(stateFile);
        PlatformPlugins.Current.Notifications = notifications;
        PlatformPlugins.Current.PushNotifications = new StandInPushService(notifications);
        SDK.Init();
        return run;
    }

    private static GameObject DrawnPermissionDialog(PlatformRun run, IPushNotifications push)
    {
        _ = push.AskForPermissionsAsync();
        run.Step();
        return GameObject.Find("Native dialog") ?? throw new InvalidOperationException("No permission dialog");
    }

    private static void Press(GameObject dialog, string choice) =>
        dialog.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == choice).OnClick.Invoke();
}
