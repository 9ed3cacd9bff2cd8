/*
 * Checks Tile TV's rules without booting the game: the milestone validator, the event unlocker and
 * the bar's position formula. Event builds a started model from server-style JSON, ending a given
 * number of minutes after the rig's clock. UnlockerRun sets up the platform, the stored settings
 * and the configs, and its NewRun makes further unlockers over the same settings to play a
 * restart. LevelScreens lets a test say whether a level is open.
 */
using Engine.Injection;
using Engine.Settings;
using Quorvex.Sdk;
using Quorvex.UI.Navigation;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.LiveOpsEvents.Kinds.TileTv;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.Progression.Records;
using Tiles.Tests.App;
using Tiles.Tests.LiveOpsEvents.Framework;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.Tests.LiveOpsEvents.TileTv;

/// <summary>Tile TV's milestones as the server sends them, when it unlocks, and where its bar stands.</summary>
public sealed class TileTvRulesTests
{
    /// <summary>
    /// The stored setting that holds the id of the event whose introduction was last shown; reading
    /// it back tells whether an unlock was recorded.
    /// </summary>
    private const string IntroKey = "last_tile_tv_event_id_intro_was_showed";

    /// <summary>
    /// Two served goals are too few and give way to the defaults 1, 2, 2; of four goals the first
    /// three stay; exactly three pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 6 }, new[] { 1, 2, 2 })]
    [InlineData(new[] { 3, 3, 3, 3 }, new[] { 3, 3, 3 })]
    [InlineData(new[] { 2, 4, 6 }, new[] { 2, 4, 6 })]
    public void An_event_always_has_three_milestones_the_defaults_when_it_brings_fewer(int[] served, int[] kept)
    {
        var model = Event(1, 60, served);
        // Progress put in beforehand shows whether the first goal was kept or replaced.
        model.ActiveObjective!.ObjectiveGoals[0].Collected = 1;

        new TileTvEventModelValidator().Validate(model);

        var goals = model.ActiveObjective!.ObjectiveGoals;
        Assert.Equal(kept, goals.Select(g => g.Target));
        // Defaults start over; kept goals keep their progress.
        Assert.Equal(served.Length < 3 ? 0 : 1, goals[0].Collected);
        if (served.Length < 3)
            Assert.Equal(["power_up_shuffle", "power_up_match", "chest"], goals.Select(g => g.Rewards[0].ItemType));
    }

    /// <summary>
    /// Four and six minutes lie on either side of the limit; the event's id, 5, is stored only when
    /// it unlocks.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public async Task It_unlocks_only_with_more_than_five_minutes_left(int minutesLeft, bool unlocks)
    {
        using var run = new UnlockerRun();
        run.Unlocker.SetActiveEvent(Event(5, minutesLeft, [1, 2, 2]));

        await run.Unlocker.TryUnlock();

        Assert.Equal(unlocks, run.Unlocker.IsEventUnlocked);
        Assert.Equal(unlocks ? 5 : 0, StoredSettings.GetInt(IntroKey));
    }

    /// <summary>
    /// The first run offers once in two tries. The second run shares the stored id 8: inside a
    /// level that id holds the offer back, and once the level is closed the offer comes one time
    /// more, which makes two in total.
    /// </summary>
    [Fact]
    public async Task Outside_a_level_its_screen_is_offered_once_in_every_run_of_the_app_whatever_intro_was_stored()
    {
        using var run = new UnlockerRun();
        var model = Event(8, 120, [1, 2, 2]);
        var offered = 0;
        run.Unlocker.EventUnlocked += () => offered++;
        run.Unlocker.SetActiveEvent(model);
        await run.Unlocker.TryUnlock();
        await run.Unlocker.TryUnlock();
        Assert.Equal(1, offered);

        // The next run offers it again, though its id is stored; inside a level the stored id decides.
        var next = run.NewRun();
        next.SetActiveEvent(model);
        next.EventUnlocked += () => offered++;
        run.Screens.GameOpen = true;
        await next.TryUnlock();
        Assert.Equal(1, offered);
        run.Screens.GameOpen = false;
        await next.TryUnlock();
        await next.TryUnlock();
        Assert.Equal(2, offered);
        Assert.True(next.IsEventUnlocked);
    }

    /// <summary>
    /// The position is the active goal's index plus its completed share, divided by three: 1 of 2
    /// in the goal at index 1 gives (1 + 0.5) / 3 = 0.5. Index 3 with a target of 0 is the state
    /// after the last goal, and has to give a full bar without a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0f)]
    [InlineData(1, 1, 0, 1 / 3f)]
    [InlineData(1, 2, 1, 0.5f)]
    [InlineData(0, 2, 2, 2 / 3f)]
    [InlineData(2, 2, 2, 1f)]
    [InlineData(0, 0, 3, 1f)]
    public void Each_milestone_owns_a_third_of_the_bar_whatever_its_target(int completedInGoal, int goalTarget, int activeGoalIndex, float position) =>
        Assert.Equal(position, TileTvScreen.BarPosition(3, completedInGoal, goalTarget, activeGoalIndex), 4);

    private static LiveOpsEventModel Event(int id, double minutesLeft, int[] targets)
    {
        var end = new DateTimeOffset(EventsRig.Now.AddMinutes(minutesLeft)).ToUnixTimeSeconds();
        // Every served goal pays coins, so the items checked after validation can only come from
        // the defaults.
        var goals = string.Join(",", targets.Select(t => "{\"target\":" + t + ",\"rewards\":[{\"uuid\":\"c\",\"item_type\":\"coins\",\"quantity\":10}],"
            + "\"objective_settings\":{\"key\":\"tile_tv\",\"payload\":{}}}"));
        var json = "{\"event_id\":" + id + ",\"start_at\":0,\"end_at\":" + end + ",\"type_key\":\"tile_tv\",\"parameters\":{\"payload\":{}},\"activities\":[{\"type\":\"objective\","
            + "\"objective\":{\"id\":1,\"objective_goals\":[" + goals + "]}}]}";
        var model = new EventConverter().ConvertJsonToEventModel(json)!;
        // The state is set by hand, since the tests need an event that is already running.
        model.ChangeEventState(LiveOpsEventState.Started);
        return model;
    }

    private sealed class UnlockerRun : IDisposable
    {
        private readonly Container container = new("tile-tv-unlocker");

        /// <summary>
        /// The container, Platform and Screens are made by their initializers before this body
        /// runs. The order here matters: server start-up is waited for first, then the wins are
        /// stored, and the configs are bound and started before NewRun resolves them.
        /// </summary>
        public UnlockerRun()
        {
            Assert.True(Platform.StepUntil(() => SDK.GameServer.InitCallTask.IsCompleted));
            // 14 levels won, so that the level requirement does not hold the event back and only
            // time or an open level decides.
            StoredSettings.SetInt(Records.MaxLevelNumberWonKey, 14);
            container.Install(new TileGameConfigInstaller());
            container.Install(new ConfigsInstaller());
            container.Bind<LiveOpsCompositeConfig>().AsSingle();
            container.Start();
            Unlocker = NewRun();
        }

        public PlatformRun Platform { get; } = new();

        public LevelScreens Screens { get; } = new();

        public TileTvEventUnlocker Unlocker { get; }

        /// <summary>The unlocker as a new start of the app makes it, over the same stored settings.</summary>
        public TileTvEventUnlocker NewRun() => new(new LiveOpsEventUnlockerServices(new Records(), new NavigationContainer(null!), new EventsRig.Clock(),
            new Stats(), container.Resolve<LiveOpsCompositeConfig>(), new UiScreenTemplateIdProvider()), Screens);

        /// <summary>
        /// The container goes before the platform run it was started on.
        /// </summary>
        public void Dispose()
        {
            container.Dispose();
            Platform.Dispose();
        }
    }

    /// <summary>
    /// Answers without looking at the navigation, so the tests set GameOpen instead of opening real
    /// screens; the game end and new win screens always count as closed.
    /// </summary>
    private sealed class LevelScreens : ILiveOpsEventLevelScreens
    {
        public bool GameOpen { get; set; }

        public bool IsGameScreenOpen(INavigation? navigation) => GameOpen;

        public bool IsGameEndScreenOpen(INavigation? navigation) => false;

        public bool IsNewWinScreenOpen(INavigation? navigation) => false;
    }

    /// <summary>
    /// Fixed values in place of the device's own, with the install date on the rig's clock, so
    /// results do not vary with the machine or the day.
    /// </summary>
    private sealed class Stats : IApplicationStats
    {
        public string AppVersion => "1.2.3";

        public bool FirstStartup => false;

        public DateTime InstallDate => EventsRig.Now;

        public int SessionCount => 1;

        public int AppStartCount => 1;

        public string PrevAppVersion => "1.0.0";
    }
}
