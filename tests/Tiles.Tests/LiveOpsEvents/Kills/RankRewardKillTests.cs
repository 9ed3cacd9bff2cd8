/*
 * Checks that a place reward survives an interruption at each recorded write without being lost or
 * paid twice. Each test prepares an owed reward, keeps a copy of the folder, and hooks the reward
 * journal so that every step adds another copy to kill.Moments. It then lets the payment finish,
 * and repeats the finish from each copy against the counts taken at the beginning. The
 * leaderboard's reward is finished through FinishResult, while the race's queue is left for the
 * restarted game to empty by itself.
 */
using Harness;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Tiles.Core.Items;
using Tiles.Economy.Givers;
using Tiles.Economy.Items;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.LiveOpsEvents.Givers;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Kinds.Race.Rewards;
using Tiles.LiveOpsEvents.Kinds.Race.Wiring;
using Tiles.LiveOpsEvents.Manager;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.Kills;

/// <summary>
/// A race's and a leaderboard's place rewards on their way to the inventory, with the folder copied after every
/// lasting write as a kill would leave it: each copy, started again and finished as the game would, pays once.
/// </summary>
[RunsLong]
public sealed class RankRewardKillTests : IDisposable
{
    private readonly KillFolders kill = new("tilegame-rank-kill-");

    /// <summary>
    /// The order matters: Counts returns its numbers in this order, and the race test reads index 0
    /// as the match power-ups.
    /// </summary>
    private static readonly string[] PowerUps = [InventoryItemIds.PowerUpMagicMatch, InventoryItemIds.PowerUpShuffle, InventoryItemIds.PowerUpUndo];

    [Fact]
    public void A_leaderboards_result_left_by_a_kill_at_any_write_pays_its_place_reward_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        int[] before;
        using (var harness = Started(folder))
        {
            before = Counts(harness);
            harness.InRun(() =>
            {
                // Stores the reward as a finished leaderboard's unclaimed result, the state from
                // which FinishResult starts.
                SimpleStorage.Instance.Save(LeaderboardRewards.LeaderboardRankRewardKey, new List<Reward> { FirstPlaceChest() });
                // The first copy is made before the hook is set, so it holds the stored reward
                // with nothing of the payment done.
                kill.Keep(folder, "stored");
                harness.Resolve<RewardJournal>().AfterStep = step => kill.Keep(folder, step);
                return 0;
            });
            FinishResult(harness);
            // Unhooked once the reward is paid, so later journal steps add no more moments.
            harness.Do(() => harness.Resolve<RewardJournal>().AfterStep = null);
            // The chest holds three of each power-up, so all three counts rise by 3; counts of 1,
            // 0 and 2 would become 4, 3 and 5.
            Assert.Equal(before.Select(c => c + 3), Counts(harness));

        }
        // The "stored" copy is one moment, so at least two journal steps must have been caught;
        // otherwise the loop below would prove little.
        Assert.True(kill.Moments.Count >= 3, $"only {kill.Moments.Count} moments were seen");
        foreach (var moment in kill.Moments)
        {
            using var again = Started(moment);
            // The same finish runs whether the copy was made before, during or after the payment,
            // so a reward already paid must not be added again.
            FinishResult(again);
            Assert.Equal(before.Select(c => c + 3), Counts(again));
        }
    }

    [Fact]
    public void A_races_queued_place_reward_left_by_a_kill_at_any_write_pays_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        int[] before;
        using (var harness = Started(folder))
        {
            before = Counts(harness);
            harness.InRun(() =>
            {
                var container = RaceContainer(harness);
                container.GlobalData = new RaceEventPendingRewardContainerGlobalData { LiveOpsEventId = 9, EventTypeKey = LiveOpsEventTypes.RaceEventTypeKey };
                container.Enqueue(new RaceEventPendingReward(new Reward { RewardType = InventoryHelper.RewardTypePowerUpMatch, Quantity = 2 },
                    new RaceEventPendingRewardAnalyticsData { LevelNumber = 20, GameType = "Classic" }));
                // The queue must be saved before the copy is made, or the "queued" moment would
                // lack the reward it is meant to hold.
                container.Save();
                kill.Keep(folder, "queued");
                // Set before the claim, so that the claim's own journal steps are the ones copied.
                harness.Resolve<RewardJournal>().AfterStep = step => kill.Keep(folder, step);
                ((RaceRewards)harness.Resolve<RaceFacade>().Rewards).ClaimRewardToInventory();
                return 0;
            });
            harness.Do(() => harness.Resolve<RewardJournal>().AfterStep = null);
            Assert.Equal(before[0] + 2, Counts(harness)[0]);
        }
        Assert.True(kill.Moments.Count >= 2, $"only {kill.Moments.Count} moments were seen");
        foreach (var moment in kill.Moments)
        {
            using var again = Started(moment);
            // Nothing here claims the reward: an empty queue shows that the start has dealt with
            // it, and only then is the count meaningful.
            again.Until(() => RaceContainer(again).IsEmpty, "the start's giving " + Path.GetFileName(moment), 60 * 20);
            Assert.Equal(before[0] + 2, Counts(again)[0]);
        }
    }

    public void Dispose() => kill.Dispose();

    // As the map's overlay does for a finished leaderboard; a kill's leftovers in the queue are given as the start's giver does.
    private static void FinishResult(AppHarness harness)
    {
        harness.InRun(() =>
        {
            var rewards = (LeaderboardRewards)harness.Resolve<LeaderboardFacade>().Rewards;
            // The result is ignored because a copy made late in the payment may have no stored
            // result left to show.
            _ = rewards.TryShowResultAndFinalize();
            return 0;
        });
        harness.Step(5);
        // Called after the result has had a few frames to move on, so it gives whatever is still
        // queued, including entries left over from the interrupted run.
        harness.Do(() => harness.Resolve<LeaderboardAppStartRewardGiverDelegate>().GiveRewardsSilently());
        // Giving can take several frames, so callers may read the counts only once the queue is
        // empty.
        harness.Until(() => LeaderboardContainer(harness).IsEmpty, "the place reward to be given", 60 * 20);
    }

    /// <summary>
    /// One chest with three of each power-up, so a chest paid in part or twice shows up in the
    /// counts.
    /// </summary>
    private static Reward FirstPlaceChest() => new()
    {
        RewardType = InventoryHelper.RewardTypeChest,
        Quantity = 1,
        Rewards = [.. new[] { InventoryHelper.RewardTypePowerUpMatch, InventoryHelper.RewardTypePowerUpShuffle, InventoryHelper.RewardTypePowerUpUndo }
            .Select(type => new Reward { RewardType = type, Quantity = 3 })],
    };

    private static int[] Counts(AppHarness harness) => [.. PowerUps.Select(harness.ItemCount)];

    /// <summary>
    /// The container is looked up by a name built from the event type key, so the leaderboard's
    /// queue and the race's are reached separately.
    /// </summary>
    private static PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData> LeaderboardContainer(AppHarness harness) =>
        harness.Resolve<IPendingRewardContainerProvider>().GetOrCreate<PendingRewardContainer<LiveOpsEventPendingReward, LiveOpsEventPendingRewardContainerGlobalData>>(
            PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(LiveOpsEventTypes.LeaderboardEventTypeKey))!;

    private static PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData> RaceContainer(AppHarness harness) =>
        harness.Resolve<IPendingRewardContainerProvider>().GetOrCreate<PendingRewardContainer<RaceEventPendingReward, RaceEventPendingRewardContainerGlobalData>>(
            PendingRewardContainerNames.GetLiveOpsEventPendingRewardContainerName(LiveOpsEventTypes.RaceEventTypeKey))!;

    private static AppHarness Started(string folder) => Journey.StartedPastInitCall(folder);
}
