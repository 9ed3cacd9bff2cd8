/*
 * Calls the Android local-notification class and checks the result in the platform's notification
 * plugin, whose scheduled items and channels can be read directly. The run is started before the
 * plugin is taken from PlatformPlugins.Current. Bad input is expected to show up in the run's
 * error log, not as an exception.
 */
using Quorvex.Platform.Plugins;
using Quorvex.Push;
using Quorvex.Push.Local;
using StandIns.Push;
using StandIns.Tests.Support;

namespace StandIns.Tests.Push;

public sealed class LocalNotificationsTests
{
    [Fact]
    public void CopiesFireOneIntervalApartAndARepeatingRequestIsOneNotification()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var system = (StandInNotifications)PlatformPlugins.Current.Notifications;
        var local = new AndroidLocalNotifications();
        var start = new DateTime(2026, 2, 1, 9, 0, 0, DateTimeKind.Local);
        var request = new NotificationRequest("daily", "Daily puzzle", "Come back for today's picture");

        // A count of 3 gives three separate notifications, on 1, 2 and 3 February at 9:00, each
        // with its own id and no repeat.
        var copies = local.ScheduleNotification(request, new NotificationTimeRequest(start, TimeSpan.FromDays(1), 3));
        Assert.Equal(3, copies.Distinct().Count());
        Assert.Equal([start, start.AddDays(1), start.AddDays(2)], system.Scheduled.Select(n => n.FireTime));
        Assert.All(system.Scheduled, n => Assert.Null(n.Repeat));

        // Clears the copies so that Single below sees only the repeating request.
        local.CancelAll();
        // Without a count, the interval becomes the repeat of one notification with one id.
        var repeating = local.ScheduleNotification(request, new NotificationTimeRequest(start, TimeSpan.FromDays(1)));
        var only = Assert.Single(system.Scheduled);
        Assert.Equal(repeating.Single(), only.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(TimeSpan.FromDays(1), only.Repeat);

        local.Cancel(repeating.Single());
        Assert.Empty(system.Scheduled);
        // Ids are handed out as text but held as numbers, so a word matches none and is logged as
        // an error.
        local.Cancel("tomorrow");
        Assert.Contains(run.TakeErrors(), e => e.Contains("Failed to cancel notification with id 'tomorrow'", StringComparison.Ordinal));
    }

    [Fact]
    public void SettingUpCategoriesRemovesTheOnesNoLongerWantedButNeverTheRemoteFallback()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        var system = (StandInNotifications)PlatformPlugins.Current.Notifications;
        var local = new AndroidLocalNotifications();
        // The fallback channel is requested here and left out of the next call, just like "C", yet
        // only "C" may disappear.
        local.SetupCategories([new CategoryRequest("A"), new CategoryRequest("C"), new CategoryRequest(AndroidLocalNotifications.DefaultRemoteChannelId)]);
        local.SetupCategories([new CategoryRequest("A"), new CategoryRequest("B")]);
        // Sorted, so the order of registration does not matter; the expected list relies on the
        // fallback's id sorting after "B".
        Assert.Equal(["A", "B", AndroidLocalNotifications.DefaultRemoteChannelId], system.Channels.Order());
        Assert.Equal("[\"A\",\"B\"]", Engine.Settings.StoredSettings.GetString(AndroidLocalNotifications.LastRegisteredLocalCategoriesPrefsKey));

        // An empty request is refused as a whole: the stored list keeps the last accepted
        // categories.
        local.SetupCategories([]);
        Assert.Contains(run.TakeErrors(), e => e.Contains("You should specify at least one category", StringComparison.Ordinal));
        Assert.Equal("[\"A\",\"B\"]", Engine.Settings.StoredSettings.GetString(AndroidLocalNotifications.LastRegisteredLocalCategoriesPrefsKey));
    }
}
