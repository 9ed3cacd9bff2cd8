using Harness;
using Quorvex.Platform.Plugins;
using StandIns.Push;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.Startup;

namespace Tiles.Tests.DailyChallenges;

/// <summary>The daily reminders are set while the app is in the background and cleared when it comes back.</summary>
public sealed class DailyChallengeRemindersJourneyTests
{
    [Fact]
    public void Leaving_the_app_sets_the_day_start_and_day_end_reminders_and_coming_back_clears_them()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        DailyJourney.AtHomeWithTheScrapbookBundle(harness);

        // Still locked, below the unlock level: nothing is set.
        harness.Host.SetFocus(false);
        harness.Step(3);
        Assert.Empty(Reminders(harness));
        harness.Host.SetFocus(true);
        harness.Step(3);

        var days = harness.InRun(() =>
        {
            var model = harness.Resolve<IDailyChallengeModel>();
            model.UnlockingTime = harness.Resolve<IDateTimeProvider>().CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
            return model.CurrentScrapbook!.TimeRemaining.Days + 1;
        });
        harness.Host.SetFocus(false);
        harness.Step(3);
        var set = Reminders(harness);
        // One copy a day while the scrapbook runs, at nine in the morning and at nine in the evening; a time already
        // past today starts tomorrow with one day fewer.
        foreach (var (channel, hour) in new[] { (NotificationService.NewChallengeNotificationKey, 9), (NotificationService.CurrentChallengeNotificationKey, 21) })
        {
            var copies = set.Where(r => r.Channel == channel).Select(r => r.FireTime.ToLocalTime()).Order().ToList();
            Assert.InRange(copies.Count, days - 1, days);
            Assert.All(copies, t => Assert.Equal(hour, t.Hour));
            Assert.Equal(copies.Count, copies.Select(t => t.Date).Distinct().Count());
        }

        harness.Host.SetFocus(true);
        harness.Step(3);
        Assert.Empty(Reminders(harness));
    }

    /// <summary>A system that cannot save its notifications (a full disk) keeps them for the run: the daily challenge starts and sets its reminders.</summary>
    [Fact]
    public void On_a_disk_that_takes_no_writes_the_reminders_are_still_set_and_the_failure_is_told_once()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-full-notifications-" + Guid.NewGuid().ToString("N"));
        // A folder where the notification state's aside copy goes makes every save of it fail.
        Directory.CreateDirectory(Path.Combine(folder, "StandInSystem", "notifications.json.new"));
        try
        {
            using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
            {
                DailyJourney.AtHomeWithTheScrapbookBundle(harness);
                harness.Do(() =>
                {
                    var model = harness.Resolve<IDailyChallengeModel>();
                    model.UnlockingTime = harness.Resolve<IDateTimeProvider>().CurrentDateTime.AddDays(-30);
                    model.UpdateCurrentScrapbook();
                });
                harness.Host.SetFocus(false);
                harness.Step(3);
                Assert.Contains(Reminders(harness), r => r.Channel == NotificationService.NewChallengeNotificationKey);
                harness.Host.SetFocus(true);
                harness.Step(3);
                Assert.Single(harness.Log.Entries, e => e.Message.Contains("notification state cannot be saved", StringComparison.Ordinal));
            }
            Assert.False(File.Exists(Path.Combine(folder, "StandInSystem", "notifications.json")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<(int Id, string Channel, string Title, DateTime FireTime, TimeSpan? Repeat)> Reminders(AppHarness harness) => harness.InRun(() =>
        ((StandInNotifications)PlatformPlugins.Current.Notifications).Scheduled
            .Where(n => n.Channel is NotificationService.NewChallengeNotificationKey or NotificationService.CurrentChallengeNotificationKey).ToList());
}
