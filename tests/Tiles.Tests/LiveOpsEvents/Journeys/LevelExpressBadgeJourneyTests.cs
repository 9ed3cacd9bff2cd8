/*
 * Boots the app with level_express as its only event kind and checks the map badge in two
 * journeys. One compares the badge's text with LiveOpsTimeFormatHelper's form of the time left,
 * first days out and then within the last hour. The other collects analytics through Record,
 * narrows them with BadgeEvents, and counts shows and taps, including after a restart. App state
 * is read inside InRun, and the clock moves only when the harness steps or the date is moved.
 */
using System.Globalization;
using Quorvex.Analytics.Hub;
using Tiles.Analytics;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Map;
using Tiles.LiveOpsEvents.Time;
using Tiles.Tests.Analytics;
using Tiles.Tests.LiveOpsEvents.TileTv;

namespace Tiles.Tests.LiveOpsEvents.Journeys;

/// <summary>Level express's badge on the map counts its event's time down as the clock runs, and reports its show and taps.</summary>
public sealed class LevelExpressBadgeJourneyTests
{
    [Fact]
    public void The_badge_shows_the_time_left_and_counts_it_down_to_the_second_in_the_last_hour()
    {
        using var harness = MapArrival.AtHome(14, out _, kinds: new HashSet<string> { "level_express" });
        var badge = harness.WaitFor<LiveOpsEventSagaMapBadge>(maxFrames: 60 * 5);
        var facade = harness.InRun(() => harness.Resolve<ILiveOpsEventFacadeProvider>().Get(LiveOpsEventTypes.LevelExpressEventTypeKey)!);
        // Left is worked out afresh from the event's end and the app's own clock at each call, so
        // it follows both stepped frames and a moved date.
        TimeSpan Left() => harness.InRun(() => facade.EventsManager.ActiveEvent!.EndAt - harness.Resolve<Tiles.App.Clock.IDateTimeProvider>().CurrentUtcDateTime);
        string Shown() => harness.InRun(() => badge.TimeLeftText!.Text);
        string Told(TimeSpan left) => harness.InRun(() => LiveOpsTimeFormatHelper.GetFormattedTime(left));

        harness.StepSeconds(1);
        // The same form as the events' own screens give it, days with two digits.
        Assert.Equal(Told(Left()), Shown());
        Assert.Matches(@"^\d{2}d \d{2}h$", Shown());

        // Forty minutes before the end: minutes and seconds, one second less each second.
        harness.MoveDate(Left() - TimeSpan.FromMinutes(40));
        // With 40m 0s left at the move, 1.5 seconds of stepping leaves about 39m 58s; the pattern
        // below also takes 40m, for a badge not yet rewritten.
        harness.StepSeconds(1.5);
        var before = Shown();
        Assert.Matches(@"^(39m|40m) \d+s$", before);
        harness.StepSeconds(3);
        Assert.NotEqual(before, Shown());
        // The badge writes once a second, so it may be a second behind the clock.
        Assert.Contains(Shown(), new[] { Left(), Left() + TimeSpan.FromSeconds(1) }.Select(Told));
    }

    [Fact]
    public void The_badge_reports_its_show_once_per_event_across_starts_and_every_tap()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-badge-" + Guid.NewGuid().ToString("N"));
        var events = new List<Event>();
        // The recorder goes in through beforeHome, so a show sent as the map arrives is already
        // caught.
        var harness = MapArrival.AtHome(14, out _, folder, new HashSet<string> { "level_express" }, beforeHome: h => Record(h, events));
        try
        {
            var badge = harness.WaitFor<LiveOpsEventSagaMapBadge>(maxFrames: 60 * 5);
            harness.StepSeconds(1);
            var show = Assert.Single(BadgeEvents(events, AnalyticEvents.ScreenShown));
            var (eventId, minutes) = harness.InRun(() => (badge.ActiveEvent!.Id.ToString(CultureInfo.InvariantCulture), badge.MinutesLeftText()));
            Assert.Equal(("Level_Express", eventId, "1"), ((string?)show.Payload!["event_name"], (string?)show.Payload["event_id"], (string?)show.Payload["position"]));
            // The report was made a little before MinutesLeftText is read, so a minute may have
            // turned between them: 100 reported against 99 now passes, 99 against 100 fails.
            Assert.True(int.Parse((string)show.Payload["time_remaining"]!, CultureInfo.InvariantCulture) - int.Parse(minutes, CultureInfo.InvariantCulture) is >= 0 and <= 1);

            for (var tap = 1; tap <= 2; tap++)
            {
                harness.Click(badge.GameObject);
                harness.Until(() => badge.IsProgressScreenShowing, "the event's goals to open", 60 * 5);
                harness.StepSeconds(1);
                harness.Back();
                harness.Until(() => !badge.IsProgressScreenShowing, "the event's goals to close", 60 * 5);
                // The list isn't cleared between taps, so the count must equal the tap number: one
                // after the first, two after the second.
                Assert.Equal(tap, BadgeEvents(events, AnalyticEvents.ScreenInteraction).Count());
            }

            // The next start meets the same event: its badge shows again, unreported.
            events.Clear();
            // Reassigning the variable lets the finally block dispose the app that is running now;
            // that new app also needs its own recorder.
            harness = harness.Restart();
            Record(harness, events);
            harness.WaitFor<LiveOpsEventSagaMapBadge>(maxFrames: 60 * 20);
            harness.StepSeconds(2);
            Assert.Empty(BadgeEvents(events, AnalyticEvents.ScreenShown));
        }
        finally
        {
            harness.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Record(global::Harness.AppHarness harness, List<Event> events) =>
        harness.Do(() => harness.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events)));

    /// <summary>
    /// Other events can share the name and the map screen, so a time_remaining entry in the payload
    /// is what marks one as the badge's.
    /// </summary>
    private static IEnumerable<Event> BadgeEvents(List<Event> events, string name) =>
        events.Where(e => e.Name == name && e.ScreenName == TileGameAnalytics.MapScreenName && e.Payload?.ContainsKey("time_remaining") == true);
}
