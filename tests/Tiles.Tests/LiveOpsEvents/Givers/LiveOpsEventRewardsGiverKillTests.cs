/*
 * Simulates kills while queued event rewards are being paid, then restarts the app from each
 * copied folder and compares balances. Both tests note the starting balance, fill and save a
 * pending reward container, keep a first copy, and hook RewardJournal.AfterStep so that each
 * journal step adds another. The giver then runs to the end in the first app, which is closed
 * before the copies are booted one by one. The first test follows coins and an undo for two event
 * kinds; the second also follows goal progress and copies between frames.
 */
using Harness;
using Quorvex.Platform.Rewards;
using Tiles.Core.Items;
using Tiles.Economy.Givers;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Manager;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Givers;

/// <summary>
/// An event's queued goal rewards given at start, with the folder copied after every lasting write as a kill would
/// leave it: each copy, started again, ends with every reward paid exactly once.
/// </summary>
[RunsLong]
public sealed class LiveOpsEventRewardsGiverKillTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's folders.
    /// </summary>
    private readonly KillFolders kill = new("tilegame-event-kill-");

    [Theory]
    [InlineData(LiveOpsEventTypes.LevelExpressEventTypeKey)]
    [InlineData(LiveOpsEventTypes.GoldenTileEventTypeKey)]
    public void Queued_goal_rewards_left_by_a_kill_are_paid_once_whatever_write_of_their_giving_the_kill_cut(string eventType)
    {
        var folder = Path.Combine(kill.Root, "app");
        (int Coins, int Undo) before;
        using (var harness = Started(folder))
        {
            before = harness.InRun(() =>
            {
                // Read before anything is queued; the later checks are all measured from this
                // pair.
                var paid = (harness.Coins, harness.ItemCount(InventoryItemIds.PowerUpUndo));
                var container = Container(harness, eventType);
                container.GlobalData = new LiveOpsEventPendingRewardContainerGlobalData
                {
                    LiveOpsEventId = 77,
                    EventTypeKey = eventType,
                    TotalEventAmountToAdd = 6,
                    ScreenName = "Game_Screen",
                };
                container.Enqueue(Entry("coins", 40, goal: 0, amount: 2));
                container.Enqueue(Entry("power_up_undo", 1, goal: 1, amount: 3));
                // Saving must come before the first copy: a folder without the queue would restart
                // with nothing to pay and fail the balance check.
                container.Save();
                kill.Keep(folder, "queued");
                // From here on, each step of the journal leaves a copy named after that step.
                harness.Resolve<RewardJournal>().AfterStep = step => kill.Keep(folder, step);
                // A claim of another goal left its filter on the shared giver: the start's giving clears it.
                harness.Resolve<LiveOpsEventRewardsGiver>().SetFilter(new RewardFilterByGoalIndex(5));
                Giver(harness, eventType).GiveRewardsSilently();
                return paid;
            });
            // An empty queue is not enough: the event amount is settled separately and must reach
            // 0 too.
            harness.Until(() => Container(harness, eventType).IsEmpty && Container(harness, eventType).GlobalData?.TotalEventAmountToAdd == 0,
                "the queued rewards and their progress to be given", 60 * 20);
            // Unhooked so that writes made while the app closes add no further moments.
            harness.Do(() => harness.Resolve<RewardJournal>().AfterStep = null);
            Assert.Equal((before.Coins + 40, before.Undo + 1), (harness.Coins, harness.ItemCount(InventoryItemIds.PowerUpUndo)));
        }
        // Guards against a loop that proves nothing: the "queued" copy and at least two journal
        // steps must be there.
        Assert.True(kill.Moments.Count >= 3, $"only {kill.Moments.Count} moments were seen");
        foreach (var moment in kill.Moments)
        {
            // No giver is called here; the start itself has to finish the payment.
            using var again = Started(moment);
            again.Until(() => Container(again, eventType).IsEmpty, "the start's giving " + Path.GetFileName(moment), 60 * 20);
            // The total is the same for a copy taken before the payment, which pays now, and for
            // one taken after it, which must not pay again.
            Assert.Equal((before.Coins + 40, before.Undo + 1), (again.Coins, again.ItemCount(InventoryItemIds.PowerUpUndo)));
        }
    }

    [Fact]
    public void Goal_progress_given_with_its_reward_is_claimed_once_whatever_frame_or_write_the_kill_cut()
    {
        var folder = Path.Combine(kill.Root, "app");
        int coins;
        int progress;
        int eventId;
        using (var harness = Started(folder))
        {
            (coins, progress, eventId) = harness.InRun(() =>
            {
                var manager = Manager(harness);
                var active = manager.ActiveEvent;
                Assert.NotNull(active);
                manager.SetLastInteractedEventId(active.Id);
                var before = (harness.Coins, Progress(active), active.Id);
                var container = Container(harness, LiveOpsEventTypes.LevelExpressEventTypeKey);
                // The queue carries the active event's own id because this test also checks that
                // the amount reaches that event's goals.
                container.GlobalData = new LiveOpsEventPendingRewardContainerGlobalData
                {
                    LiveOpsEventId = active.Id,
                    EventTypeKey = LiveOpsEventTypes.LevelExpressEventTypeKey,
                    TotalEventAmountToAdd = 1,
                    ScreenName = "Game_Screen",
                };
                container.Enqueue(Entry("coins", 25, goal: 0, amount: 1));
                container.Save();
                // Stores the event next to the queue, so the first copy holds the progress from
                // before the giving.
                manager.SaveEvents();
                return before;
            });
            harness.Step(2);
            kill.Keep(folder, "queued");
            harness.Do(() =>
            {
                harness.Resolve<RewardJournal>().AfterStep = step => kill.Keep(folder, step);
                harness.Resolve<LevelExpressAppStartRewardGiverDelegate>().GiveRewardsSilently();
            });
            // Copies are also taken between journal steps, whenever the folder has changed since
            // the last one. Running out of the 1200 frames does not fail here but shows in the
            // checks below.
            for (var frame = 0; frame < 60 * 20 && !harness.InRun(() => Container(harness, LiveOpsEventTypes.LevelExpressEventTypeKey).IsEmpty); frame++)
            {
                kill.KeepIfChanged(folder, "frame");
                harness.Step();
            }
            harness.Step(2);
            kill.Keep(folder, "given");
            harness.Do(() => harness.Resolve<RewardJournal>().AfterStep = null);
            Assert.Equal((coins + 25, progress + 1), harness.InRun(() => (harness.Coins, Progress(Manager(harness).ActiveEvent!))));
        }
        // "queued" and "given" are two of the four, so at least two must come from the middle of
        // the giving.
        Assert.True(kill.Moments.Count >= 4, $"only {kill.Moments.Count} moments were seen");
        foreach (var moment in kill.Moments)
        {
            using var again = Started(moment);
            // Progress is read from the manager's active event, so the manager must be initialized
            // as well as the queue empty.
            again.Until(() => Container(again, LiveOpsEventTypes.LevelExpressEventTypeKey).IsEmpty && Manager(again).IsInitialized, "the start's giving " + Path.GetFileName(moment), 60 * 20);
            again.Step(2);
            // A missing or different event gives -1, which can never equal progress + 1, so it is
            // reported as a failure.
            var seen = again.InRun(() => (again.Coins, Manager(again).ActiveEvent is { } active && active.Id == eventId ? Progress(active) : -1));
            Assert.True(seen == (coins + 25, progress + 1), $"{Path.GetFileName(moment)}: {seen} in place of {(coins + 25, progress + 1)}");
        }
    }

    public void Dispose() => kill.Dispose();

    private static LiveOpsEventsManager Manager(AppHarness harness) =>
        harness.Resolve<Tiles.LiveOpsEvents.Facade.ILiveOpsEventFacadeProvider>().Get(LiveOpsEventTypes.LevelExpressEventTypeKey)!.EventsManager;

    /// <summary>
    /// Sums over all goals, so the added amount is seen whichever goal takes it; a model without an
    /// active objective counts as 0.
    /// </summary>
    private static int Progress(Tiles.LiveOpsEvents.Model.LiveOpsEventModel model) =>
        model.ActiveObjective?.ObjectiveGoals.Sum(goal => goal.Collected) ?? 0;

    private static LiveOpsEventPendingReward Entry(string rewardType, int quantity, int goal, int amount) =>
        new(new Reward { RewardType = rewardType, Quantity = quantity }, new LiveOpsEventPendingRewardAnalyticsData { GoalRewardIndex = goal, AmountToAdd = amount, LevelNumber = 20 });

    /// <summary>
    /// Every key other than golden tiles gets the level express giver, so a new event kind in the
    /// test's rows needs its own branch.
    /// </summary>
    private static LiveOpsEventAppStartRewardGiverDelegate Giver(AppHarness harness, string eventType) => eventType == LiveOpsEventTypes.GoldenTileEventTypeKey
        ? harness.Resolve<GoldenTilesAppStartRewardGiverDelegate>()
        : harness.Resolve<LevelExpressAppStartRewardGiverDelegate>();

    /// <summary>
    /// Looked up by a name derived from the event type, which is how the test and the app's giver
    /// meet at the same queue, also after a restart.
    /// </summary>
    private static PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData> Container(AppHarness harness, string eventType) =>
        harness.Resolve<IPendingRewardContainerProvider>().GetOrCreate<PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>>(
            PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(eventType))!;

    private static AppHarness Started(string folder) => Journey.StartedPastInitCall(folder);
}
