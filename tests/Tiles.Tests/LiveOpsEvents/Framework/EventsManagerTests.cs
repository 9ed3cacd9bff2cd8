/*
 * Follows one kind's events through their life: which becomes active, how claims move goals, what
 * survives a restart, how events end and how bad server data is skipped. Each test serves event
 * JSON through EventsRig and calls Restart to load it, then drives the manager with claims, clock
 * changes and ticks. State is read from the manager, the loaders and the rig's list of raised
 * events. A served list has no effect until the next load.
 */
using Tiles.LiveOpsEvents.Model;

namespace Tiles.Tests.LiveOpsEvents.Framework;

public sealed class EventsManagerTests
{
    [Fact]
    public void The_first_listed_started_event_becomes_active_and_the_next_follows_when_it_completes()
    {
        using var rig = new EventsRig();
        // The first two started an hour ago and the third starts in 30 minutes, so two compete at
        // once and one has to wait.
        rig.Serve(rig.EventJson(1, targets: [1]), rig.EventJson(2, targets: [1]), rig.EventJson(3, startMinutes: 30));
        var manager = rig.Restart();

        // Priority counts down from the length of the list, so the first of three gets 3.
        Assert.Equal((1, 3), (manager.ActiveEvent!.Id, manager.ActiveEvent.Priority));
        Assert.Equal(LiveOpsEventState.Started, rig.Event(1).State);
        // Its start has passed too, but it stays in None while another event is active.
        Assert.Equal(LiveOpsEventState.None, rig.Event(2).State);

        manager.ClaimCollected(1);
        Assert.Equal(LiveOpsEventState.Completed, rig.Event(1).State);
        Assert.Equal((2, LiveOpsEventState.Started), (manager.ActiveEvent!.Id, manager.ActiveEvent.State));

        // The third starts only on the first tick after its start, and never while a level is played.
        manager.ClaimCollected(1);
        Assert.Null(manager.ActiveEvent);
        // One minute past the third event's start. Setting the clock does nothing by itself; the
        // manager acts on a tick or an app event.
        rig.Time.CurrentUtcDateTime = EventsRig.Now.AddMinutes(31);
        rig.AppEvents.InvokeGameGenerated();
        rig.Tick();
        Assert.Null(manager.ActiveEvent);
        // Leaving the level makes the event active at once, with no further tick.
        rig.AppEvents.InvokeGameStopped();
        Assert.Equal(3, manager.ActiveEvent!.Id);
    }

    [Fact]
    public void One_claim_finishes_goals_in_a_row_and_the_progress_survives_a_restart()
    {
        using var rig = new EventsRig();
        rig.Serve(rig.EventJson(1, targets: [10, 10, 10]));
        var manager = rig.Restart();
        // Drops what was raised while loading, so that the list below holds only the claim's
        // events.
        rig.Raised.Clear();

        manager.ClaimCollected(25);
        var active = manager.ActiveEvent!;
        // 25 fills two goals of 10 and leaves 5 in the third, at index 2.
        Assert.Equal((2, 5), (active.ActiveGoalIndex, active.ActiveGoal!.Collected));
        // Each completed goal raises its own pair in order, while the claim as a whole raises
        // "collected" once, at the end.
        Assert.Equal(["finishing", "finished", "finishing", "finished", "collected"], rig.Raised);

        var again = rig.Restart().ActiveEvent!;
        // The stored progress includes goals already finished: the first still has its 10.
        Assert.Equal((1, 2, 5, 10), (again.Id, again.ActiveGoalIndex, again.ActiveGoal!.Collected, again.ActiveObjective!.ObjectiveGoals[0].Collected));

        // The last goal completes the event; what is left over is dropped.
        rig.Manager.ClaimCollected(100);
        Assert.Equal(LiveOpsEventState.Completed, rig.Event(1).State);
        Assert.Null(rig.Manager.ActiveEvent);
    }

    [Fact]
    public void No_more_than_thirty_goals_are_played()
    {
        using var rig = new EventsRig();
        // 35 goals of one each, and a claim of 40, so the amount would be enough for all of them.
        rig.Serve(rig.EventJson(1, targets: [.. Enumerable.Repeat(1, 35)]));
        var manager = rig.Restart();
        // Kept before the claim, because a completed event is no longer the manager's ActiveEvent.
        var active = manager.ActiveEvent!;

        manager.ClaimCollected(40);

        // Index 29 is the thirtieth goal; the event completes there although five more were
        // served.
        Assert.Equal((LiveOpsEventState.Completed, 29), (active.State, active.ActiveGoalIndex));
    }

    [Fact]
    public void A_stored_event_is_dropped_only_when_a_real_event_list_leaves_it_out()
    {
        using var rig = new EventsRig();
        rig.Serve(rig.EventJson(1, targets: [10, 10]));
        rig.Restart().ClaimCollected(3);

        // No answer (the server is down, or answers without a list): the progress is kept, out of play.
        rig.LiveOps.Fails = true;
        Assert.Null(rig.Restart().ActiveEvent);
        // TakeErrors also collects the expected error.
        Assert.Contains("The live-ops events could not be loaded", string.Join("\n", rig.Platform.TakeErrors()));
        rig.LiveOps.Fails = false;
        rig.LiveOps.Response = new Quorvex.LiveOpsClient.Events.EventsCurrentResponse();
        Assert.Null(rig.Restart().ActiveEvent);

        // Listed again, it goes on where it was.
        rig.Serve(rig.EventJson(1, targets: [10, 10]));
        Assert.Equal(3, rig.Restart().ActiveEvent!.ActiveGoal!.Collected);

        // A list without it drops it for good.
        rig.Serve(rig.EventJson(2));
        rig.Restart();
        rig.Serve(rig.EventJson(1, targets: [10, 10]));
        // Back at 0 rather than 3: the list holding only event 2 removed the stored progress of
        // event 1.
        Assert.Equal(0, rig.Restart().ActiveEvent!.ActiveGoal!.Collected);
    }

    [Fact]
    public void An_event_ends_by_time_only_when_unlocked_and_one_that_ran_out_locked_makes_way_for_the_next()
    {
        using var rig = new EventsRig();
        rig.Serve(rig.EventJson(1, endMinutes: 10), rig.EventJson(2, endMinutes: 120));
        var manager = rig.Restart();
        // The manager and the unlocker read separate clocks, so both must move together or they
        // would disagree about whether the event is over.
        rig.Time.CurrentUtcDateTime = rig.Unlock.Now = EventsRig.Now.AddMinutes(11);

        rig.Tick();
        // At 11 minutes the unlocked event 1 is past its end at 10, so it is kept as Ended and
        // event 2 takes its place.
        Assert.Equal((LiveOpsEventState.Ended, 2), (rig.Event(1).State, manager.ActiveEvent!.Id));

        rig.Time.CurrentUtcDateTime = rig.Unlock.Now = EventsRig.Now.AddMinutes(121);
        // Event 2 ended at 120 minutes and is now locked, which makes the unlocker report it as
        // expired without having been unlocked.
        rig.Unlock.Unlocked = false;
        rig.Raised.Clear();
        rig.Tick();
        Assert.Null(manager.GetEventById(2));
        Assert.Null(manager.ActiveEvent);
        // No "state" entry: an event that ran out locked is removed rather than moved to Ended.
        Assert.Equal(["active", "all ended"], rig.Raised);
        // The last thing the unlocker was told is that no event is active.
        Assert.Null(rig.Unlock.Told[^1]);

    }

    [Fact]
    public void Converted_events_rank_by_their_place_in_the_list_and_unknown_ones_use_up_a_place()
    {
        using var rig = new EventsRig();
        rig.Serve(rig.EventJson(1), rig.EventJson(2, type: "unknown_kind"), rig.EventJson(3), rig.EventJson(3, targets: [7]));
        rig.Restart();

        var events = rig.Loader.GetEvents(rig.EventType);
        Assert.Equal([1, 3], events.Keys);
        // Four entries rank 4 to 1. The unknown kind still uses up 3, and event 3 has the rank of
        // its second entry.
        Assert.Equal((4, 1), (events[1].Priority, events[3].Priority));
        // For a repeated id the later entry wins, here the one with a single goal of 7.
        Assert.Equal(7, events[3].ActiveGoal!.Target);
        Assert.Empty(rig.Loader.GetEvents("race"));
    }
    /// <summary>
    /// Each row replaces a member's name with a bad value followed by a renamed member that takes
    /// over the old value, so the JSON stays well formed. The "config_ref" rows put the bad value
    /// inside the activity instead. The values cover seconds beyond what a DateTime holds, numbers
    /// too large for a long or an int, and text in place of a number.
    /// </summary>
    [Theory]
    [InlineData("\"end_at\":", "\"end_at\":99999999999999,\"was_end_at\":")]
    [InlineData("\"end_at\":", "\"end_at\":-99999999999999,\"was_end_at\":")]
    [InlineData("\"start_at\":", "\"start_at\":99999999999999,\"was_start_at\":")]
    [InlineData("\"config_ref\":", "\"end_at\":99999999999999,\"config_ref\":")]
    [InlineData("\"end_at\":", "\"end_at\":99999999999999999999,\"was_end_at\":")]
    [InlineData("\"end_at\":", "\"end_at\":1e300,\"was_end_at\":")]
    [InlineData("\"end_at\":", "\"end_at\":\"soon\",\"was_end_at\":")]
    [InlineData("\"config_ref\":", "\"client_leaderboard\":{\"bot_sets\":[{\"maximum_range\":3000000000}]},\"config_ref\":")]
    public void An_event_whose_time_is_out_of_range_is_skipped_alone_and_logged_once(string member, string outOfRange)
    {
        using var rig = new EventsRig();
        rig.Serve(rig.EventJson(1), rig.EventJson(2).Replace(member, outOfRange, StringComparison.Ordinal), rig.EventJson(3));
        var manager = rig.Restart();
        for (var i = 0; i < 5; i++)
            rig.Tick();
        for (var round = 0; round < 3; round++)
        {
            // The second loader reads the same answer three times, so event 2 is met again on
            // every round.
            var reload = rig.RaceReloader.ReLoadLiveOpsEventAsync();
            Assert.True(rig.Platform.StepUntil(() => reload.IsCompleted), "the events were not reloaded");
            Assert.True(reload.IsCompletedSuccessfully);
        }

        Assert.Equal([1, 3], rig.Loader.GetEvents(rig.EventType).Keys);
        Assert.Equal([1, 3], rig.RaceReloader.GetEvents(rig.EventType).Keys);
        Assert.Equal(1, manager.ActiveEvent!.Id);
        // One error in all, despite two loaders and repeated loads, because both loaders share one
        // report of skipped events.
        Assert.Contains("event 2", Assert.Single(rig.Platform.TakeErrors()), StringComparison.Ordinal);
    }
}
