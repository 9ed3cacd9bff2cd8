/*
 * Replays a process death at each step of paying a reward and checks that a restart neither loses
 * nor doubles it. In a first run the journal's AfterStep hook has KillFolders keep a copy of the
 * data folder, called a moment; the test then starts a new app on each moment and compares its
 * counts with those taken before the reward. The hook is set before the giving and cleared after
 * it, so the copies cover just that stretch. A last test restarts on the same folder to check the
 * starting coins.
 */
using Engine.Injection;
using Harness;
using Quorvex.Platform.Rewards;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.CoinsForWins;
using Tiles.Economy.Journal;
using Tiles.Economy.PendingRewards;
using Tiles.Progression.MapRewards;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Economy;

/// <summary>
/// The folder is copied after every lasting write between a win and its rewards, as a kill would leave it; the app
/// then starts on each copy and must end with every reward paid exactly once.
/// </summary>
[RunsLong]
public sealed class KillTests : IDisposable
{
    // The first chapter ends at level 10 and pays 50 coins and an undo.
    private const int ChapterEnd = 10;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the moments of one test are not
    /// replayed by another.
    /// </summary>
    private readonly KillFolders kill = new("tilegame-kill-");

    [Fact]
    public void A_kill_at_any_write_between_a_chapter_win_and_its_chest_pays_the_chest_exactly_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        (int Coins, int Undo) before;
        using (var harness = Started(folder))
        {
            before = (harness.Coins, harness.ItemCount(InventoryItemIds.PowerUpUndo));
            harness.Do(() =>
            {
                // Must be set before the first journal step, or the earliest writes would go
                // uncopied.
                Journal(harness).AfterStep = step => kill.Keep(folder, step);
                harness.Resolve<IRecords>().AddRecord(ChapterEnd, true);
                // This copy is taken before EnqueueRewards is called: the win is recorded, but the
                // call that queues its chest was never reached.
                kill.Keep(folder, "win recorded");
                harness.Resolve<Rewards>().EnqueueRewards(ChapterEnd);
                harness.Resolve<Rewards>().GiveRewards(ChapterEnd, "Map");
                Journal(harness).AfterStep = null;
            });
        }
        // Without a lower bound, a hook that never fired would leave few moments or none, and the
        // loop below would pass having checked almost nothing.
        Assert.True(kill.Moments.Count >= 6, $"only {kill.Moments.Count} moments were seen");
        foreach (var moment in kill.Moments)
        {
            using var again = Started(moment);
            again.Do(() =>
            {
                var rewards = again.Resolve<Rewards>();
                // Depending on where the kill fell, the chest may be paid already, so it is given
                // only while the model still says it is due. The totals must agree on either path.
                if (rewards.Model.ShouldGiveRewards(ChapterEnd))
                    rewards.GiveRewards(ChapterEnd, "Map");
                var inventory = Inventory(again);
                Assert.Equal((before.Coins + 50, before.Undo + 1), (inventory.GetItemCount(InventoryItemIds.Coins), inventory.GetItemCount(InventoryItemIds.PowerUpUndo)));
                // Right totals are not enough: an entry left in the queue could be paid again
                // later.
                Assert.True(rewards.Model.PendingRewardContainer.IsEmpty, Path.GetFileName(moment));
            });
        }
    }

    [Fact]
    public void Coins_for_a_win_left_queued_by_a_kill_are_paid_once_whatever_write_of_their_giving_the_kill_cut()
    {
        var folder = Path.Combine(kill.Root, "app");
        int before;
        using (var harness = Started(folder))
        {
            before = harness.InRun(() =>
            {
                var coins = harness.Coins;
                var container = CoinsForWins(harness);
                // The quantity of 30 is the base amount of 10 times the multiplier of 3.
                container.Enqueue(new CoinsForWinsPendingReward(new Reward { RewardType = "coins", Quantity = 30 },
                    new CoinsForWinsPendingRewardAnalyticsData { ScreenName = "Coins_For_Wins_Timer", BaseCoinsAmount = 10, Multiplier = 3 }));
                // Saved before the copy is taken, so the first moment holds the queued reward with
                // nothing of it paid.
                container.Save();
                kill.Keep(folder, "queued");
                // What the next start does, here with every write of it copied.
                Journal(harness).AfterStep = step => kill.Keep(folder, step);
                harness.Resolve<CoinsForWinsAppStartRewardGiverDelegate>().GiveRewardsSilently();
                Journal(harness).AfterStep = null;
                // Confirms that the uninterrupted run pays the 30 before its copies are used. The
                // count from before the payment is what gets returned.
                Assert.Equal(coins + 30, harness.Coins);
                return coins;
            });
        }
        Assert.True(kill.Moments.Count >= 4, $"only {kill.Moments.Count} moments were seen");
        foreach (var moment in kill.Moments)
        {
            using var again = Started(moment);
            again.Do(() =>
            {
                // No giver is called on this side: starting the app has to pay whatever the kill
                // left queued.
                Assert.Equal(before + 30, again.Coins);
                Assert.True(CoinsForWins(again).IsEmpty, Path.GetFileName(moment));
            });
        }
    }

    [Fact]
    public void A_new_player_is_paid_the_starting_coins_once()
    {
        var folder = Path.Combine(kill.Root, "app");
        using (var harness = Started(folder))
            Assert.Equal(200, harness.Coins);
        // The first app is disposed before this one opens the same folder. A second payment would
        // show as 400.
        using var again = Started(folder);
        Assert.Equal(200, again.Coins);
    }

    public void Dispose() => kill.Dispose();

    private static AppHarness Started(string folder) => Journey.StartedPastInitCall(folder);

    private static Container App(AppHarness harness) => ((TileGameApp)harness.App).Container;

    private static T Resolve<T>(AppHarness harness) => App(harness).Resolve<T>();

    private static IInventory Inventory(AppHarness harness) => harness.Resolve<IInventory>();

    private static RewardJournal Journal(AppHarness harness) => harness.Resolve<RewardJournal>();

    private static PendingRewardContainer<CoinsForWinsPendingReward> CoinsForWins(AppHarness harness) =>
        harness.Resolve<IPendingRewardContainerProvider>().GetOrCreate<PendingRewardContainer<CoinsForWinsPendingReward>>(PendingRewardContainerNames.CoinsForWinsPendingRewardContainer)!;
}
