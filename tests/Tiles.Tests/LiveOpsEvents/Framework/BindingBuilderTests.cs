/*
 * Checks two parts of the events framework: the bindings a kind gets when it sets almost nothing
 * itself, and the renaming inside event data stored by an older version. The first test installs a
 * builder into a sub-container of the running app, starts it and reads the resulting facade, for
 * which PlainFacade adds as little as it can. The second writes an old file by hand, migrates it,
 * and then runs the migration again to see that it leaves the file alone.
 */
using Engine.Injection;
using Harness;
using Quorvex.Platform.Storage;
using Tiles.LiveOpsEvents.Analytics;
using Tiles.LiveOpsEvents.Composition;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Progression;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.LiveOpsEvents.Unlocking;
using Tiles.Startup;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.Tests.LiveOpsEvents.Framework;

public sealed class BindingBuilderTests
{
    [Fact]
    public void A_kind_that_names_nothing_gets_the_framework_in_a_container_of_its_own_and_never_unlocks()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        var facade = harness.InRun(() =>
        {
            var outer = harness.Resolve<Container>().CreateSubContainer("a test kind");
            var builder = new LiveOpsEventBindingBuilder<PlainFacade>(LiveOpsEventTypes.TileTvEventTypeKey);
            // A later With replaces the earlier one in its place.
            builder.WithRewards(_ => throw new InvalidOperationException("replaced")).WithRewards(c => c.Bind<ILiveOpsEventRewards>().To<DummyLiveOpsEventRewards>().AsSingle());
            // The keys are compared in order, so rewards being second shows that setting it twice
            // neither moved it nor added another. The first rewards function throws, so Install
            // would fail if it were still called.
            Assert.Equal(["manager", "rewards", "analytics", "event_lifetime_analytics_handler", "game_events_analytics_handler", "unlocker",
                "progression_controller", "event_data_storage", "state_observer", "event_completed_processor"], builder.BindingBuilders.Keys);
            builder.Install(outer);
            // Checked before Start, so that a missing binding is reported by the validation and
            // not by some failure further on.
            Assert.Empty(outer.Validate());
            outer.Start();
            // The manager can't be reached from the outer container, yet the facade resolved from
            // it has one: the kind's parts live in a container of their own.
            Assert.Null(outer.TryResolve<LiveOpsEventsManager>());
            return outer.Resolve<ILiveOpsEventFacade>();
        });

        // Loading takes further frames, so the wait has to stand outside the InRun call above.
        harness.Until(() => facade.EventsManager.IsInitialized, "the kind's events loaded", 60 * 10);
        Assert.IsType<DummyLiveOpsEventUnlocker>(facade.Unlocker);
        Assert.IsType<DummyLiveOpsEventRewards>(facade.Rewards);
        Assert.IsType<DummyLiveOpsEventAnalytics>(facade.Analytics);
        Assert.Equal(LiveOpsEventTypes.TileTvEventTypeKey, facade.EventsManager.EventTypeKey);
        // With the dummy unlocker no event becomes active, so there is no screen to show. The
        // goals still give one entry, marked as not to be shown, and not an empty list.
        Assert.Null(facade.EventsManager.ActiveUnlockedEvent);
        Assert.Null(facade.ShowProgressionScreen());
        Assert.False(Assert.Single(facade.GetGoalsProgressAndClaimRewards()).NeedToShowProgress);
    }

    [Fact]
    public void The_stored_objectives_are_renamed_once()
    {
        using var rig = new EventsRig();
        var path = SimpleStorage.Instance.FilePathForKey(LiveOpsEventTypes.RaceEventTypeKey);
        // The file is written past the storage class, so its folder may not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The stored version decides whether the migration has work to do, so it must be in place
        // before Initialize.
        SimpleStorage.Instance.Save(LiveOpsSavedDataMigration.ApiVersionKey, 1);
        // The old word stands both as a key and as a plain value. Both come out renamed, so the
        // change goes by text and not by JSON key.
        File.WriteAllText(path, "{\"value\":{\"1\":{\"objectives\":[],\"note\":\"objectives\"}}}");

        var migration = new LiveOpsSavedDataMigration();
        migration.Initialize();
        Assert.True(migration.MigrationFinished);
        rig.Platform.Step(1);
        // Written as every stored file is: replaced whole, with the twin that a torn file is read back from.
        const string migrated = "{\"value\":{\"1\":{\"activities\":[],\"note\":\"activities\"}}}";
        Assert.Equal((migrated, migrated), (File.ReadAllText(path), File.ReadAllText(path + Quorvex.Platform.Json.JSON.TempSuffix)));
        Assert.Equal(3, SimpleStorage.Instance.Load(LiveOpsSavedDataMigration.ApiVersionKey, 0));

        // The old word is put back on purpose. A new instance has no memory of the first run, so
        // only the stored version 3 can tell it to leave the file as it is.
        File.WriteAllText(path, "{\"objectives\":1}");
        new LiveOpsSavedDataMigration().Initialize();
        Assert.Equal("{\"objectives\":1}", File.ReadAllText(path));
    }

    private sealed class PlainFacade(NavigationContainer navigationContainer, ILiveOpsEventAnalytics analytics, ILiveOpsEventUnlocker unlocker,
        LiveOpsEventsManager eventsManager, ILiveOpsEventRewards rewards, UiScreenTemplateIdProvider uiScreenTemplateIdProvider,
        ILiveOpsEventProgressionController progressionController, LiveOpsEventRewardsProcessor liveOpsEventRewardsProcessor)
        : LiveOpsEventFacade(navigationContainer, analytics, unlocker, eventsManager, rewards, uiScreenTemplateIdProvider, progressionController, liveOpsEventRewardsProcessor)
    {
        /// <summary>
        /// The same key as the builder is given in the test, so the facade and its events manager
        /// agree on the kind.
        /// </summary>
        public override string EventType => LiveOpsEventTypes.TileTvEventTypeKey;

        public override LiveOpsEventCustomData? LiveOpsEventCustomData => null;
    }
}
