/*
 * Boots the whole app on a temporary data folder, fills the shop's reward queue from inside the
 * run, then boots again on the same folder and reads what home has paid. The folder carries the
 * queue from one boot to the next, so the first harness is disposed before the second starts. The
 * coins read at home in the first boot are the baseline for the total checked after the second.
 * SaleGrant builds grants whose quantity is scaled by a sale percentage.
 */
using Engine.Settings;
using Harness;
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Tiles.App.Platform;
using Tiles.Economy.Givers.Shop;
using Tiles.Economy.PendingRewards;
using Tiles.Shop.Service;
using Tiles.Startup;

namespace Tiles.Tests.Shop;

/// <summary>The shop's reward queue: the old stored list moves in without loss, and a grant that arrives twice waits once.</summary>
public sealed class ShopRewardsQueueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so two tests never share a folder,
    /// while both boots of one test do.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tilegame-shop-queue-").FullName;

    [Fact]
    public void The_old_purchased_items_are_saved_in_the_queue_before_the_old_list_goes_and_are_paid_at_home()
    {
        int before;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            ShopJourney.IntoHome(harness);
            before = ShopJourney.Coins(harness);
            var waiting = harness.InRun(() =>
            {
                PlayerPrefsEx.SetObject(ShopRewards.PurchasedItemsListKey, new List<UserReward>
                {
                    new() { Id = 7001, Source = ShopRewards.PurchaseSource, Reward = new Reward { RewardType = "coins", Quantity = 300 } },
                    new() { Id = 7002, Source = ShopRewards.PurchaseSource, Reward = new Reward { RewardType = "power_up_undo", Quantity = 2 } },
                });
                var c = ((TileGameApp)harness.App).Container;
                // Constructing a ShopRewards is enough to move the old list: straight afterwards
                // it reports both ids and the old key is gone. The ids are copied with ToList
                // before this instance is disposed at the end of the lambda.
                using var moved = new ShopRewards(c.Resolve<IPendingRewardContainerProvider>(), c.Resolve<ShopRewardsGiver>(), c.Resolve<IRewardsManager>());
                return (moved.RewardsToReceive.Select(r => r.Id).ToList(), StoredSettings.HasKey(ShopRewards.PurchasedItemsListKey));
            });
            Assert.Equal([7001L, 7002L], waiting.Item1);
            Assert.False(waiting.Item2);
            // The same grant from the server while it waits is not queued again.
            harness.InRun(() =>
            {
                // The id 7001 is the one already waiting, so the count read next must stay at 2.
                Quorvex.Platform.Sdk.SDKCore.Rewards.AddReward(new UserReward { Id = 7001, Source = ShopRewards.PurchaseSource, Reward = new Reward { RewardType = "coins", Quantity = 300 } });
                return 0;
            });
            Assert.Equal(2, harness.InRun(() => ShopJourney.Resolve<ShopRewards>(harness).RewardsToReceive.Count));
        }
        using var restarted = AppHarness.Boot(() => new TileGameApp(), folder);
        restarted.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 600);
        restarted.StepSeconds(6);
        // Only grant 7001 is in coins, so the balance grows by 300. A lost grant would leave it at
        // the baseline, and one paid twice would add 600.
        Assert.Equal(before + 300, ShopJourney.Coins(restarted));
        Assert.False(restarted.InRun(() => ShopJourney.Resolve<ShopRewards>(restarted).HasRewards));
    }

    [Fact]
    public void A_grant_whose_sale_makes_more_coins_than_a_count_holds_is_skipped_and_logged_once_and_the_others_are_paid()
    {
        int before;
        using (var harness = AppHarness.Boot(() => new TileGameApp(), folder))
        {
            ShopJourney.IntoHome(harness);
            before = ShopJourney.Coins(harness);
            harness.ExpectError("Skipped the grant 7103");
            var waiting = harness.InRun(() =>
            {
                // One left in the queue by a version that took such grants in.
                var queue = ShopJourney.Resolve<IPendingRewardContainerProvider>(harness).GetOrCreate<PendingRewardContainer<ShopPendingReward>>(ShopRewards.ContainerId)!;
                // A quantity of 1,000,000,000 at 300 percent comes to 3,000,000,000, above the
                // 2,147,483,647 an int can hold.
                var old = SaleGrant(7101, 1_000_000_000, 300);
                // Enqueued straight into the container, because the same kind of grant sent
                // through AddReward is skipped, as 7103 shows. Save puts it in the folder for the
                // next start to find.
                queue.Enqueue(new ShopPendingReward(old.Reward!, old));
                queue.Save();
                // The server serving one again and again is told once.
                for (var i = 0; i < 3; i++)
                    Quorvex.Platform.Sdk.SDKCore.Rewards.AddReward(SaleGrant(7103, 1_000_000_000, 300));
                Quorvex.Platform.Sdk.SDKCore.Rewards.AddReward(SaleGrant(7102, 300, 200));
                Quorvex.Platform.Sdk.SDKCore.Rewards.AddReward(SaleGrant(7104, 100, 150));
                return ShopJourney.Resolve<ShopRewards>(harness).RewardsToReceive.Select(r => r.Id).ToList();
            });
            Assert.Equal([7102L, 7104L], waiting);
            Assert.Single(harness.Log.Errors, e => e.Message.Contains("7103", StringComparison.Ordinal));
        }
        // The error for 7101 comes up during the start itself, so it is announced in the boot
        // options and not on a harness that is already running.
        using var restarted = AppHarness.Boot(() => new TileGameApp(), folder, new HarnessOptions { ExpectedErrors = ["Shop reward 7101 makes more items"] });
        restarted.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 600);
        restarted.StepSeconds(6);
        // 300 coins at 200 percent pay 600 and 100 at 150 percent pay 150. The oversized 7101 and
        // 7103 add nothing and do not hold back the others.
        Assert.Equal(before + 600 + 150, ShopJourney.Coins(restarted));
        Assert.False(restarted.InRun(() => ShopJourney.Resolve<ShopRewards>(restarted).HasRewards));
        Assert.Single(restarted.Log.Errors, e => e.Message.Contains("7101", StringComparison.Ordinal));
    }

    private static UserReward SaleGrant(long id, long coins, int percents) => new()
    {
        Id = id,
        Source = ShopRewards.PurchaseSource,
        Reward = new Reward { RewardType = "coins", Quantity = coins },
        Metadata = new() { [Tiles.Economy.Shop.SaleRewardsConverter.KeyPercents] = percents },
    };

    public void Dispose()
    {
        // Runs after each test. Only an IOException is swallowed; another kind of failure still
        // surfaces.
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
    }
}
