/*
 * Checks how the progression-event manager rates, ranks and records events, with models built in
 * code and handed over through DebugAddEvent instead of a download. Model's defaults describe an
 * event that is already running, so a case overrides only what it is about, and Manager adds the
 * models and then re-picks the current one. Dates are offsets from Now, which has to agree with
 * the clock of a newly started run. The last test starts a second run on the same fixture to read
 * back stored progress.
 */
using Engine.Hosting;
using Newtonsoft.Json.Linq;
using Quorvex.LiveOpsClient.ProgressionEvents;
using Quorvex.Platform.Rewards;
using StandIns.Tests.Support;

namespace StandIns.Tests.ProgressionEvents;

/// <summary>The events' schedule, status, version and progress rules, on records added as if fetched.</summary>
public sealed class ProgressionEventRulesTests
{
    // The run's clock starts here, and its local time is UTC.
    private static readonly DateTime Now = new(2026, 1, 15, 12, 0, 0);

    /// <summary>
    /// Offsets are days from Now: by default the countdown began two days ago, the event one day
    /// ago, and it ends in three days. Level numbers count from 1, but reward ids use the index
    /// from 0. Only even indexes carry a reward, so two levels hold one reward and four levels hold
    /// two.
    /// </summary>
    private static ProgressionEventModel<JObject, JObject> Model(int id, int priority = 1, double countdownDays = -2, double startDays = -1, double endDays = 3, string minimum = "", int levels = 3) => new()
    {
        Id = id,
        Priority = priority,
        CountdownStartTime = Now.AddDays(countdownDays),
        StartTime = Now.AddDays(startDays),
        EndTime = Now.AddDays(endDays),
        MinimumSupportedVersion = minimum,
        AssetBundleMain = string.Empty,
        AssetBundleRewards = string.Empty,
        Levels = [.. Enumerable.Range(0, levels).Select(i => new ProgressionEventLevel<JObject>
        {
            Number = i + 1,
            Rewards = i % 2 == 0 ? [new Reward { RewardType = "coins", Quantity = 10, InternalId = $"r-{id}-{i}" }] : [],
        })],
    };

    /// <summary>
    /// Re-picks only after the last model is in, so the choice is made over the whole set.
    /// </summary>
    private static JourneyManager Manager(params ProgressionEventModel<JObject, JObject>[] models)
    {
        var manager = new JourneyManager();
        foreach (var model in models)
            manager.DebugAddEvent(model);
        manager.PickCurrentEvent();
        return manager;
    }

    /// <summary>
    /// The "ended" row also asks for version 9.0 and still expects NoneOnline, so the schedule
    /// outranks the version. A countdown still ahead rates as Active, so that status does not prove
    /// that an event has begun. "1.2" ranks below "1.2.0" as in System.Version, where a missing
    /// part is less than zero. A version that can't be read, on either side, blocks nothing.
    /// </summary>
    public static TheoryData<string, ProgressionEventModel<JObject, JObject>, string, bool, ProgressionEventStatus> Statuses => new()
    {
        { "running", Model(1), "1.0.0", false, ProgressionEventStatus.Active },
        { "ended", Model(1, endDays: -0.5, minimum: "9.0"), "1.0.0", false, ProgressionEventStatus.NoneOnline },
        { "ended, offline", Model(1, endDays: -0.5), "1.0.0", true, ProgressionEventStatus.NoneOffline },
        { "in its countdown", Model(1, countdownDays: -1, startDays: 1), "1.0.0", false, ProgressionEventStatus.Countdown },
        { "countdown still ahead", Model(1, countdownDays: 1, startDays: 2), "1.0.0", false, ProgressionEventStatus.Active },
        { "app older than 2.0", Model(1, minimum: "2.0"), "1.9.9", false, ProgressionEventStatus.UpdateVersion },
        { "app newer than 2.0", Model(1, minimum: "2.0"), "2.0.1", false, ProgressionEventStatus.Active },
        { "1.2 is below 1.2.0", Model(1, minimum: "1.2.0"), "1.2", false, ProgressionEventStatus.UpdateVersion },
        { "unreadable minimum", Model(1, minimum: "spring edition"), "1.0.0", false, ProgressionEventStatus.Active },
        { "unreadable app version", Model(1, minimum: "2.0"), "nightly", false, ProgressionEventStatus.Active },
        { "a bundle not on the device", WithBundle(Model(1)), "1.0.0", false, ProgressionEventStatus.NoAssetsOnline },
        { "a bundle not on the device, offline", WithBundle(Model(1)), "1.0.0", true, ProgressionEventStatus.NoAssetsOffline },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void StatusFollowsScheduleBundlesAndVersion(string what, ProgressionEventModel<JObject, JObject> model, string appVersion, bool offline, ProgressionEventStatus expected)
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        // Version and reachability are set before the manager exists, so adding and picking the
        // event already happen under them.
        run.Device.AppVersion = appVersion;
        if (offline)
            run.Run.Service<DeviceNetwork>().InternetReachability = NetworkReachability.NotReachable;
        var manager = Manager(model);
        Assert.True(expected == manager.GetEventStatus(manager.Events[model.Id]), what);
        // An unreadable version is a warning, once, and never an error.
        Assert.Empty(run.TakeErrors());
    }

    /// <summary>
    /// Changes the model it is given and returns that same instance, so pass it a fresh one.
    /// </summary>
    private static ProgressionEventModel<JObject, JObject> WithBundle(ProgressionEventModel<JObject, JObject> model)
    {
        model.AssetBundleMain = "scrapbook_not_listed";
        return model;
    }

    [Fact]
    public void TheHighestPriorityWhoseCountdownHasBegunIsCurrent()
    {
        using var fixture = new PlatformFixture();
        using var run = fixture.Start(init: false);
        // Event 3 has the top priority, but its countdown opens tomorrow, and event 4 ended
        // yesterday. That leaves priority 5 against 1, so event 2 wins.
        var manager = Manager(Model(1, priority: 1), Model(2, priority: 5), Model(3, priority: 9, countdownDays: 1, startDays: 2), Model(4, priority: 7, endDays: -1));
        Assert.Equal(2, manager.CurrentEvent!.State.Id);
        // Equal priorities go to the later one in the order the events came.
        Assert.Equal(6, Manager(Model(5, priority: 3), Model(6, priority: 3)).CurrentEvent!.State.Id);
    }

    [Fact]
    public void ProgressSurvivesANewFileThatAddsLevelsAndARewardIsRecordedOnce()
    {
        using var fixture = new PlatformFixture();
        using (var run = fixture.Start(init: false))
        {
            var manager = Manager(Model(1, levels: 2));
            var journey = manager.Events[1];
            journey.SetLevelCompleted(0);
            // The repeated call is the point: the reward list below must still hold a single id.
            journey.SetLevelCompleted(0);
            journey.SetLevelAnimated(0);
            Assert.Equal(["r-1-0"], journey.State.Rewards!);
            // Level 0 is done and animated, so the current index moves to 1. Of two levels only
            // index 0 has a reward, hence one collected and one available.
            Assert.Equal((1, 0, 1, 1), (journey.CurrentLevelIndex, journey.LastAnimatedLevelIndex, journey.RewardsCollectedCount, journey.RewardsAvailableCount));

            // Adding the same id again updates the event in place: the journey variable taken
            // earlier sees the new levels, keeps its completed flag, and now counts the rewards at
            // indexes 0 and 2.
            manager.DebugAddEvent(Model(1, levels: 4));
            Assert.Equal([true, false, false, false], journey.State.Levels!.Select(l => l.Completed));
            Assert.Equal(4, journey.Data!.Levels!.Count);
            Assert.Equal(2, journey.RewardsAvailableCount);
        }

        // The first run is disposed by now, so what follows comes from storage, which the fixture
        // carries over. Init alone brings the event back, without a step of the run.
        using var restarted = fixture.Start(init: false);
        var again = new JourneyManager();
        again.Init();
        var stored = again.Events[1];
        Assert.Equal([true, false, false, false], stored.State.Levels!.Select(l => l.Completed));
        Assert.Equal(["r-1-0"], stored.State.Rewards!);
        // Completes the last level while indexes 1 and 2 are open. The event is not finished even
        // with its final animation shown, and the current level is the first open one, not the one
        // after the last completed.
        stored.SetLevelCompleted(3);
        stored.SetFinalEventAnimationShown();
        Assert.False(stored.IsFinished);
        Assert.Equal(1, stored.CurrentLevelIndex);
    }
}
