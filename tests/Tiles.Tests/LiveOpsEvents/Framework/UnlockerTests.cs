/*
 * Runs an event unlocker against an emulated platform to pin down when a level express event
 * opens, when its intro counts as shown, and when an event counts as missed. Each test builds an
 * UnlockerRun, which seeds the stored settings, starts a container for the config and then creates
 * the unlocker. Event models come from JSON through the real converter and go in by SetActiveEvent
 * before TryUnlock is called. Results are read from the unlocker's flags and events and from
 * StoredSettings, which the tests and the unlocker share.
 */
using Engine.Injection;
using Engine.Settings;
using Quorvex.Sdk;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.Progression.Records;
using Tiles.Tests.App;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.Tests.LiveOpsEvents.Framework;

public sealed class UnlockerTests
{
    /// <summary>
    /// Holds the id of the event whose intro was shown: event 7 leaves 7 here, and a refused unlock
    /// leaves it reading 0.
    /// </summary>
    private const string IntroKey = "last_level_express_event_id_intro_was_showed";
    /// <summary>
    /// UnlockerRun seeds this key, and its value decides whether SetActiveEvent treats the player
    /// as coming from a version without intros.
    /// </summary>
    private const string VersionKey = "version_when_level_express_intro_was_introduced";

    /// <summary>
    /// The time limit is strict: 1800 seconds is refused and 1801 accepted. A CompletedNotRewarded
    /// event opens with only 300 seconds left, so the limit does not hold for that state.
    /// </summary>
    [Theory]
    [InlineData(14, 3600, LiveOpsEventState.Started, true)]
    [InlineData(13, 3600, LiveOpsEventState.Started, false)]
    [InlineData(14, 1800, LiveOpsEventState.Started, false)]
    [InlineData(14, 1801, LiveOpsEventState.Started, true)]
    [InlineData(14, 300, LiveOpsEventState.CompletedNotRewarded, true)]
    public async Task An_event_unlocks_from_level_fourteen_won_with_more_than_half_an_hour_left(int maxWon, int secondsLeft, LiveOpsEventState state, bool unlocks)
    {
        using var run = new UnlockerRun(maxWon);
        var unlocked = 0;
        run.Unlocker.EventUnlocked += () => unlocked++;
        var model = run.Event(7, secondsLeft / 60.0, state);
        run.Unlocker.SetActiveEvent(model);

        var played = run.Unlocker.TryUnlock();
        run.Platform.Step();

        Assert.True(played.IsCompleted);
        // The result is false even in the rows that unlock, so it cannot be read as "unlocked";
        // IsEventUnlocked tells that.
        Assert.False(await played);
        Assert.Equal(unlocks, run.Unlocker.IsEventUnlocked);
        Assert.Equal(unlocks ? 1 : 0, unlocked);
        Assert.Equal(unlocks ? 7 : 0, StoredSettings.GetInt(IntroKey));
        Assert.Equal(unlocks, run.Unlocker.IsIntroShowing);

        // Shown once: a second try shows nothing, and the event stays unlocked however little time is left.
        if (unlocks)
        {
            // One minute left is far below the half hour a first unlock needs, so the event stays
            // open only if the limit is not applied again.
            run.Time.CurrentUtcDateTime = model.EndAt.AddMinutes(-1);
            Assert.False(await run.Unlocker.TryUnlock());
            Assert.Equal(1, unlocked);
            Assert.True(run.Unlocker.IsEventUnlocked);
        }
    }

    /// <summary>
    /// Either sign of play is enough: a goal index past 0, or something collected on the first
    /// goal. With both at zero the event stays locked.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    public void A_player_updating_from_a_version_without_intros_is_not_shown_the_intro_of_an_event_already_played(int goal, int collected, bool unlocked)
    {
        // A level of 20 makes UnlockerRun store DefaultVersion, without which no migration would
        // happen.
        using var run = new UnlockerRun(20);
        var model = run.Event(9, 600, LiveOpsEventState.Started);
        model.ActiveGoalIndex = goal;
        model.ActiveGoal!.Collected = collected;
        var updated = 0;
        // Subscribed before SetActiveEvent because the update is raised inside that call.
        run.Unlocker.EventUnlockedUpdated += () => updated++;

        run.Unlocker.SetActiveEvent(model);

        Assert.Equal((unlocked, unlocked ? 1 : 0), (run.Unlocker.IsEventUnlocked, updated));
        // The current app version is written in all three rows, also when nothing was unlocked,
        // and this is what ends the migration.
        Assert.Equal("1.2.3", StoredSettings.GetString(VersionKey));

        // Later starts never migrate again.
        var next = run.Event(10, 600, LiveOpsEventState.Started);
        // Goal index 2 unlocked event 9 in the first row; the same index on event 10 must now do
        // nothing.
        next.ActiveGoalIndex = 2;
        run.Unlocker.SetActiveEvent(next);
        Assert.False(run.Unlocker.IsEventUnlocked);
    }

    [Fact]
    public void Only_a_started_event_that_ran_out_before_it_was_unlocked_counts_as_expired_and_never_unlocked()
    {
        using var run = new UnlockerRun(20);
        // Minus one minute puts the end 60 seconds before EventsRig.Now.
        var model = run.Event(3, -1, LiveOpsEventState.Started);
        Assert.True(run.Unlocker.IsEventExpiredAndNotUnlocked(model));
        model.ChangeEventState(LiveOpsEventState.Completed);
        Assert.False(run.Unlocker.IsEventExpiredAndNotUnlocked(model));

        // Shown for this event (here by the update from a version without intros): it was the player's to play.
        model.ChangeEventState(LiveOpsEventState.Started);
        model.ActiveGoalIndex = 1;
        run.Unlocker.SetActiveEvent(model);
        Assert.False(run.Unlocker.IsEventExpiredAndNotUnlocked(model));
        Assert.False(new DummyLiveOpsEventUnlocker().IsEventExpiredAndNotUnlocked(model));
    }

    private sealed class UnlockerRun : IDisposable
    {
        private readonly Container container = new("unlocker");

        public UnlockerRun(int maxWon)
        {
            // The property initializers run before this body, so Platform already exists and can
            // be stepped here.
            Assert.True(Platform.StepUntil(() => SDK.GameServer.InitCallTask.IsCompleted));
            StoredSettings.SetInt(Records.MaxLevelNumberWonKey, maxWon);
            // Tests choose the migration through the level: 20 or more stores DefaultVersion,
            // while 13 and 14 store an ordinary version and go through TryUnlock.
            StoredSettings.SetString(VersionKey, maxWon >= 20 ? LiveOpsEventUnlocker.DefaultVersion : "1.0.0");
            container.Install(new TileGameConfigInstaller());
            container.Install(new ConfigsInstaller());
            container.Bind<LiveOpsCompositeConfig>().AsSingle();
            container.Start();
            Unlocker = new LevelExpressTestUnlocker(new Records(), new NavigationContainer(null!), Time, new Stats(),
                container.Resolve<LiveOpsCompositeConfig>(), new UiScreenTemplateIdProvider());
        }

        public PlatformRun Platform { get; } = new();

        public EventsRig.Clock Time { get; } = new();

        public LiveOpsEventUnlocker Unlocker { get; }

        public LiveOpsEventModel Event(int id, double minutesLeft, LiveOpsEventState state)
        {
            // Dividing by 60 and multiplying back can land just off a whole second, so rounding
            // keeps 1801 from becoming 1800 and crossing the limit.
            var end = new DateTimeOffset(EventsRig.Now.AddSeconds(Math.Round(minutesLeft * 60))).ToUnixTimeSeconds();
            // The start at Unix time 0 is long past, and three goals make the indexes 0 to 2 valid
            // for the tests.
            var json = "{\"event_id\":" + id + ",\"start_at\":0,\"end_at\":" + end + ",\"type_key\":\"level_express\",\"parameters\":{\"payload\":{}},\"activities\":[{\"type\":\"objective\","
                + "\"objective\":{\"id\":1,\"objective_goals\":[{\"target\":1},{\"target\":1},{\"target\":1}]}}]}";
            var model = new EventConverter().ConvertJsonToEventModel(json)!;
            model.ChangeEventState(state);
            return model;
        }

        public void Dispose()
        {
            // The container goes first, while the platform run its objects were made under still
            // exists.
            container.Dispose();
            Platform.Dispose();
        }
    }

    private sealed class LevelExpressTestUnlocker(Records records, NavigationContainer navigationContainer, EventsRig.Clock clock, IApplicationStats stats,
        LiveOpsCompositeConfig config, UiScreenTemplateIdProvider templateIds) : LiveOpsEventUnlocker(records, navigationContainer, clock, stats, config, templateIds)
    {
        protected override string EventTypeKey => LiveOpsEventTypes.LevelExpressEventTypeKey;
    }

    private sealed class Stats : IApplicationStats
    {
        /// <summary>
        /// The migration test expects this exact text under VersionKey.
        /// </summary>
        public string AppVersion => "1.2.3";

        public bool FirstStartup => false;

        public DateTime InstallDate => EventsRig.Now;

        public int SessionCount => 1;

        public int AppStartCount => 1;

        public string PrevAppVersion => "1.0.0";
    }
}
