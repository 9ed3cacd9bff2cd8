using Engine.Loop;
using Harness;
using Quorvex.Platform.Plugins;
using Quorvex.Push;
using StandIns.Push;
using Tiles.App.Startup;
using Tiles.DailyChallenges;

namespace Tiles.Tests.App;

/// <summary>The daily-challenge reminders' channels on the device, the taps the app hears, and the one that launched it.</summary>
public sealed class NotificationServiceTests
{
    [Fact]
    public void The_reminder_channels_are_registered_and_only_the_first_opened_notification_is_the_launch_trigger()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.Step(5);
        NotificationService service;
        StandInNotifications device;
        var clicks = new List<string?>();
        using (harness.Runtime.Enter())
        {
            service = harness.Resolve<NotificationService>();
            device = (StandInNotifications)PlatformPlugins.Current.Notifications;
            Assert.Contains(NotificationService.NewChallengeNotificationKey, device.Channels);
            Assert.Contains(NotificationService.CurrentChallengeNotificationKey, device.Channels);
            service.NotificationClickDetected += data => clicks.Add(data.CategoryId);
            var push = harness.Resolve<IPushNotifications>();
            push.ScheduleNotification(new NotificationRequest(NotificationService.NewChallengeNotificationKey, "Title", "Body"), Time.LocalNow.AddSeconds(1));
            push.ScheduleNotification(new NotificationRequest("other", "Title", "Body"), Time.LocalNow.AddSeconds(1));
        }
        // Both requests fall due one second after scheduling, so two seconds of steps carry the
        // run past them.
        harness.StepSeconds(2);
        using (harness.Runtime.Enter())
        {
            var shown = device.Shown.Select(n => n.Id).Distinct().ToList();
            Assert.Equal(2, shown.Count);
            device.Tap(shown[0]);
            device.Tap(shown[1]);
        }
        harness.Step(3);

        Assert.Equal(2, clicks.Count);
        // Both taps were heard, yet the trigger still holds the first category, so the second tap
        // did not replace it.
        Assert.Equal(clicks[0], service.LaunchTriggerCallback?.CategoryId);
        // The category alone decides here, as id and payload are the same throughout; a null
        // callback answers false instead of throwing.
        Assert.Equal(
            [true, true, false, false],
            new[] { NotificationService.NewChallengeNotificationKey, NotificationService.CurrentChallengeNotificationKey, "other", null }
                .Select(c => service.IsDailyChallengeCallback(c is null ? null : new NotificationData("1", c, new Dictionary<string, object?>()))));
    }
}
