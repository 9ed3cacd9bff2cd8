/*
 * Checks how the analytics hub passes events to its trackers, and what it remembers between runs.
 * Each test builds a hub on an AnalyticsRun, sets the trackers, calls Init, and then reads the
 * events that the trackers kept. Restarts are played by disposing one run and opening another on
 * the same folder, so the game round id and session state can only come back from what was stored
 * there.
 */
using Quorvex.Analytics.Hub;
using Quorvex.Tests.Analytics.Support;
using AnalyticsHub = Quorvex.Analytics.Hub.Analytics;

namespace Quorvex.Tests.Analytics.Hub;

public sealed class HubAndSessionTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Trackers are set before Init, so the recorder also holds the session events that Init itself
    /// logs.
    /// </summary>
    private static (AnalyticsHub Hub, RecordingTracker Tracker) Start(AnalyticsRun run)
    {
        var hub = new AnalyticsHub(run.Environment);
        var tracker = new RecordingTracker();
        hub.SetTrackers([tracker]);
        hub.Init();
        return (hub, tracker);
    }

    [Fact]
    public void A_tracker_that_fails_to_start_is_left_out_and_the_others_still_hear_events()
    {
        using var run = new AnalyticsRun(folder.Path);
        var hub = new AnalyticsHub(run.Environment) { GameType = "daily" };
        var broken = new RecordingTracker(failInit: true);
        var good = new RecordingTracker();
        hub.SetTrackers([broken, good]);
        hub.Init();
        Assert.Contains("Exception during RecordingTracker initialization", run.TakeErrors()[0]);
        hub.LogEvent("Hello", null);
        Assert.Empty(broken.Events);
        // Picked out by name because the session events from start-up are in the same list.
        var hello = good.Events.Single(e => e.Event.Name == "Hello").Event;
        Assert.Equal("daily", hello.GameType);
        Assert.Null(hello.Subgame);
        run.TakeErrors();
    }

    [Fact]
    public void The_test_automation_tracker_keeps_each_event_as_json_and_hands_it_out_once()
    {
        using var run = new AnalyticsRun(folder.Path);
        var hub = new AnalyticsHub(run.Environment) { GameType = "Classic" };
        hub.SetTrackers([new Quorvex.Analytics.Partners.AltTesterTracker()]);
        hub.Init();
        // The event list is reached through a static method, so this call empties it of what
        // start-up logged. Without it, Assert.Single below would see more than Hello.
        Quorvex.Analytics.Partners.AltTesterTracker.GetLoggedEvents();
        hub.LogEvent("Hello", new Dictionary<string, object?> { ["n"] = 2 });
        var logged = Newtonsoft.Json.Linq.JObject.Parse(Assert.Single(Quorvex.Analytics.Partners.AltTesterTracker.GetLoggedEvents()));
        Assert.Equal(("Hello", "Classic", 2), ((string?)logged["Name"], (string?)logged["GameType"], (int?)logged["Payload"]?["n"]));
        Assert.Empty(Quorvex.Analytics.Partners.AltTesterTracker.GetLoggedEvents());
    }

    [Fact]
    public void A_game_round_id_tags_events_from_start_to_end_and_survives_a_restart()
    {
        string id;
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (hub, tracker) = Start(run);
            hub.LogGameStart(GameStartType.New, ScreenNames.Game, null);
            id = (string)tracker.Events[^1].Event.Payload!["game_round_id"]!;
            // A GUID in its hyphenated text form has 36 characters: 32 hex digits and 4 hyphens.
            Assert.Equal(36, id.Length);
            Assert.Equal("new", tracker.Events[^1].Event.ArgumentValue);
        }
        using (var run = new AnalyticsRun(folder.Path))
        {
            var (hub, tracker) = Start(run);
            hub.LogScreenShown("Shop", null, null, null);
            hub.LogGameEnd(GameEndReason.Win, ScreenNames.Game, new Dictionary<string, object?>());
            // Three events were logged in this run, so counting from the end gives the screen, the
            // game end and After. The first two carry the stored id, even though the screen was
            // logged with a null payload; After no longer does, because the game end closed the
            // round.
            hub.LogEvent("After", null);
            Assert.Equal(id, tracker.Events[^3].Event.Payload!["game_round_id"]);
            Assert.Equal(id, tracker.Events[^2].Event.Payload!["game_round_id"]);
            Assert.Equal("win", tracker.Events[^2].Event.ArgumentValue);
            Assert.Null(tracker.Events[^1].Event.Payload);
            Assert.Equal("Shop", hub.LastShownScreenName);
        }
    }

    [Fact]
    public void Sessions_start_resume_and_end_by_the_five_minute_rule_across_runs()
    {
        // One clock serves both runs, so the time between them is under the test's control.
        var clock = new Engine.Loop.ManualClock();
        using (var run = new AnalyticsRun(folder.Path, clock: clock))
        {
            var (hub, tracker) = Start(run);
            var started = 0;
            // Subscribed after Init, so the first session is not counted and the total of 1 below
            // belongs to the second session.
            hub.SessionStarted += () => started++;
            Assert.Equal(["Session_Start", "SessionStart_1"], tracker.Names);
            Assert.Equal("fresh", tracker.Events[0].Event.Payload!["state"]);
            Assert.Equal(1, tracker.Events[0].Event.Payload!["count"]);
            Assert.Equal("1", tracker.Events[0].Event.ArgumentValue);

            run.StepSeconds(100);
            run.Lifecycle.Pause(true);
            // A break of 200 seconds is under the limit of 300, so the session resumes. Its length
            // stays near the 100 seconds played, as the break is left out.
            clock.Advance(200);
            run.Lifecycle.Pause(false);
            var resume = tracker.Events[^1].Event;
            Assert.Equal("Session_Resume", resume.Name);
            Assert.Equal("background", resume.Payload!["state"]);
            Assert.InRange((float)resume.Payload!["break_length"]!, 199f, 201f);
            Assert.InRange(hub.SessionHelper!.GetSessionLength(false), 99f, 102f);

            run.Lifecycle.Pause(true);
            // One second past 300 ends the session. The end must be logged before the new start,
            // and its time is 100 + 200 = 300 seconds after the clock began, hence 12:05:00.
            clock.Advance(301);
            run.Lifecycle.Pause(false);
            Assert.Equal(["Session_End", "Session_Start", "SessionStart_2"], tracker.Names[^3..]);
            Assert.Equal(1, started);
            // The end is stamped with the ended session's last-seen time, not the moment of the check.
            Assert.Equal(new DateTime(2026, 1, 15, 12, 5, 0, DateTimeKind.Utc), tracker.Events[^3].Time!.Value, TimeSpan.FromSeconds(1));
        }

        clock.Advance(10);
        using (var run = new AnalyticsRun(folder.Path, clock: clock))
        {
            var (_, tracker) = Start(run);
            // Ten seconds after the last run the stored session is still alive, so start-up logs
            // only a resume. Its state is "fresh" because the process is new, where the earlier
            // resume said "background".
            Assert.Equal("Session_Resume", tracker.Names.Single());
            Assert.Equal("fresh", tracker.Events[0].Event.Payload!["state"]);
        }
    }
}
