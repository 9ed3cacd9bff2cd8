/*
 * Tests how an amount collected in a level is turned into queued rewards and goal progress. The
 * first two tests build a LiveOpsEventRewards subclass over a stub manager inside a booted app, so
 * the economy services are the app's own while the event and its progress are set by the test.
 * Queue clamps the amount and saves pending rewards, which the tests then read from the container
 * named after the kind. The theory needs no app: it calls the processor directly on a converted
 * model.
 */
using Engine.Injection;
using Harness;
using Tiles.Core.Game;
using Tiles.Core.Records;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Rewards;
using Tiles.Startup;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.Tests.LiveOpsEvents.Framework;

public sealed class EventRewardsTests
{
    /// <summary>
    /// The manager, the JSON, the rewards and the pending container's name all use this key; with
    /// differing keys the test would look into another container than the one written.
    /// </summary>
    private const string Kind = LiveOpsEventTypes.GoldenTileEventTypeKey;

    [Fact]
    public void A_won_level_queues_one_reward_per_goal_it_completes_and_the_rest_as_progress()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.Do(() =>
        {
            // Goals of 10, 20 and 30 with 7 already collected leave 3 + 20 + 30 = 53 to collect.
            var (rewards, manager) = Rewards(harness, [10, 20, 30], collected: 7);
            var container = Container(harness);

            rewards.Queue(30);

            // 30 splits into 3 for the first goal and 20 for the second. The remaining 7 don't
            // complete the third, so they get no entry here. Quantities are ten times the target:
            // 100 and 200.
            Assert.Equal(new (int, int, string?, long)[] { (0, 3, "coins", 100L), (1, 20, "coins", 200L) },
                container.Select(r => (r.Data.GoalRewardIndex, r.Data.AmountToAdd, r.Reward.RewardType, r.Reward.Quantity)));
            // The container's shared data carries the full 30, which is where the 7 left over are
            // kept.
            Assert.Equal((77, Kind, 30), (container.GlobalData!.LiveOpsEventId, container.GlobalData.EventTypeKey, container.GlobalData.TotalEventAmountToAdd));
            // The goals themselves move only when the queued rewards are given.
            Assert.Equal((0, 7), (manager.ActiveEvent!.ActiveGoalIndex, manager.ActiveEvent.ActiveGoal!.Collected));

            // More than the goals still lack is cut to what they lack.
            container.Clear();
            rewards.Queue(500);
            // 500 is cut to 53, which completes all three goals, so the third now has a reward of
            // its own.
            Assert.Equal(3, container.Count);
            Assert.Equal(53, container.GlobalData!.TotalEventAmountToAdd);
        });
    }

    [Fact]
    public void The_event_last_played_is_looked_up_again_when_another_one_was_played_since()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.Do(() =>
        {
            var (rewards, manager) = Rewards(harness, [10], collected: 0);
            var past = new EventConverter().ConvertJsonToEventModel(Json(78, [5]))!;
            manager.EventsData[78] = past;
            manager.SetLastInteractedEventId(78);
            // This first read matters: it gives the property a chance to hold on to event 78, so
            // the next lookups show that a new id replaces it.
            Assert.Same(past, rewards.LastEventInteractedWith);

            var later = new EventConverter().ConvertJsonToEventModel(Json(79, [5]))!;
            manager.EventsData[79] = later;
            manager.SetLastInteractedEventId(79);
            Assert.Same(later, rewards.LastEventInteractedWith);

            // The setup makes 77 the active event without adding it to EventsData itself, so this
            // covers the lookup of the active event.
            manager.SetLastInteractedEventId(77);
            Assert.Same(manager.ActiveEvent, rewards.LastEventInteractedWith);
        });
    }

    [Theory]
    [InlineData(3, 0, 10, 3, 0, false)]
    [InlineData(10, 0, 10, 0, 10, true)]
    [InlineData(25, 5, 10, 20, 5, true)]
    public void A_collected_amount_fills_the_active_goal_and_passes_on_the_rest(int amount, int collected, int target, int remaining, int claim, bool completes)
    {
        var model = new EventConverter().ConvertJsonToEventModel(Json(1, [target, 30]))!;
        model.ChangeEventState(LiveOpsEventState.Started);
        model.ActiveGoal!.Collected = collected;
        // The calculation needs only the amount and the model, so null can stand for the
        // processor's first dependency.
        var processor = new LiveOpsEventRewardsProcessor(null!, new LiveOpsRewardsClamper());

        var state = processor.GetExpectedGoalStateAfterGivingRewards(amount, model);

        // When the goal isn't completed, the whole amount is claimed and nothing remains, so the
        // row's remaining and claim values are read only for completing rows.
        Assert.Equal(new GoalStateAfterGivingRewards(completes ? remaining : 0, completes ? claim : amount, completes), state);
        model.ChangeEventState(LiveOpsEventState.Completed);
        // A completed event takes nothing: the same amount now gives zero in both fields and no
        // completion.
        Assert.Equal(new GoalStateAfterGivingRewards(0, 0, false), processor.GetExpectedGoalStateAfterGivingRewards(amount, model));
    }

    private static (TestRewards Rewards, StubLiveOpsEventFacade.StubManager Manager) Rewards(AppHarness harness, int[] targets, int collected)
    {
        // The stub's manager has to be made inside a run, so callers use this helper within
        // harness.Do.
        var facade = new StubLiveOpsEventFacade(Kind, unlocked: true);
        var manager = facade.Manager;
        var model = new EventConverter().ConvertJsonToEventModel(Json(77, targets))!;
        model.ChangeEventState(LiveOpsEventState.Started);
        model.ActiveGoal!.Collected = collected;
        manager.SetActiveEvent(model);
        // Queue works on LastEventInteractedWith, which is found through this id; without it there
        // would be no event to clamp against.
        manager.SetLastInteractedEventId(77);
        var container = harness.Resolve<Container>();
        var rewards = new TestRewards(manager, container.Resolve<IRecords>(), container.Resolve<IGameModel>(), container.Resolve<RewardProcessor>(),
            container.Resolve<IRewardsClamper>(), container.Resolve<NavigationContainer>(), container.Resolve<UiScreenTemplateIdProvider>(),
            container.Resolve<IPendingRewardContainerProvider>(), container.Resolve<LiveOpsEventRewardsGiver>(), container.Resolve<LiveOpsEventRewardsProcessor>());
        rewards.Initialize();
        return (rewards, manager);
    }

    private static PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData> Container(AppHarness harness) =>
        harness.Resolve<IPendingRewardContainerProvider>().GetOrCreate<PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>>(
            Tiles.Economy.Givers.PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(Kind))!;

    /// <summary>
    /// One objective with a goal per target, each paying ten times its target in coins, so a
    /// reward's quantity shows which goal it came from. There is no end time.
    /// </summary>
    private static string Json(int id, int[] targets) =>
        "{\"event_id\":" + id + ",\"start_at\":0,\"type_key\":\"" + Kind + "\",\"parameters\":{\"payload\":{}},\"activities\":[{\"type\":\"objective\",\"objective\":{\"id\":1,\"objective_goals\":["
        + string.Join(",", targets.Select(t => "{\"target\":" + t + ",\"rewards\":[{\"uuid\":\"g\",\"item_type\":\"coins\",\"quantity\":" + (t * 10) + "}]}")) + "]}}]}";

    private sealed class TestRewards(LiveOpsEventsManager manager, IRecords records, IGameModel gameModel, RewardProcessor rewardProcessor, IRewardsClamper clamper,
        NavigationContainer navigation, UiScreenTemplateIdProvider templateIds, IPendingRewardContainerProvider containers, LiveOpsEventRewardsGiver giver,
        LiveOpsEventRewardsProcessor processor)
        : LiveOpsEventRewards(manager, records, gameModel, rewardProcessor, clamper, navigation, templateIds, containers, giver, processor)
    {
        public override int CollectedAmount => 1;

        protected override string EventTypeKey => Kind;

        /// <summary>
        /// Clamps first, then saves. The amount comes straight from the test, so CollectedAmount
        /// plays no part in the call.
        /// </summary>
        public void Queue(int collected) => SavePendingRewardsToCollect(ClampCollectedToTotalObjectiveLeft(LastEventInteractedWith!, collected));

        protected override void OnNewMaxLevel(int oldLevel, int newLevel)
        {
        }
    }
}
