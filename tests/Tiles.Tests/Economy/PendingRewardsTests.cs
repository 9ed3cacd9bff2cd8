/*
 * Covers the queues of rewards that are owed but not yet given, and the givers that empty them
 * into the inventory. Each giver test fills a container from the provider, runs the giver over it,
 * then checks both the item counts and what is left in the queue. The saga and daily challenge
 * givers are told by SetFilter, before GiveRewards, which entries to pay; the shop giver is run
 * without one. A container built directly on the storage shows what was really saved, because the
 * provider hands back the live object.
 */
using Quorvex.Platform.Rewards;
using Quorvex.Platform.Storage;
using Tiles.Core.Records;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.DailyChallenge;
using Tiles.Economy.Givers.SagaMap;
using Tiles.Economy.Givers.Shop;
using Tiles.Economy.PendingRewards;

namespace Tiles.Tests.Economy;

public sealed class PendingRewardsTests
{
    [Fact]
    public void A_container_is_one_live_object_per_id_and_reads_back_its_entries_while_unreadable_files_are_set_aside()
    {
        using var run = new EconomyRun();
        var provider = run.Resolve<IPendingRewardContainerProvider>();
        // A blank id yields null, not a container.
        Assert.Null(provider.GetOrCreate<PendingRewardContainer<SagaMapPendingReward>>("  "));
        var saga = Saga(run);
        Assert.Same(saga, Saga(run));
        saga.Enqueue(Entry(12, "coins", 5));
        // A null entry is dropped, so the list read back is 12 and 13 with no gap between them.
        saga.Enqueue((SagaMapPendingReward?)null);
        saga.Enqueue(Entry(13, "power_up_undo", 1));
        // The second container reads from storage, so the entries have to be saved before it is
        // built.
        saga.Save();

        var storage = run.Resolve<IPendingRewardContainerStorage>();
        var again = new PendingRewardContainer<SagaMapPendingReward>(PendingRewardContainerNames.SagaMapPendingRewardContainer, storage);
        Assert.Equal([12, 13], again.Select(e => e.Level));
        Assert.Equal("power_up_undo", again.Last().Reward.Rewards![0].RewardType);

        var path = SimpleStorage.Instance.FilePathForKey("broken_container");
        // Nothing has been saved under this key, so its directory may not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Two braces open and one closes, so the text does not parse. The container then starts
        // empty and the file is kept under the same path plus a suffix.
        File.WriteAllText(path, "{\"value\":{\"pending_rewards\":7}");
        Assert.Empty(new PendingRewardContainer<SagaMapPendingReward>("broken_container", storage));
        Assert.True(File.Exists(path + Engine.Storage.UnreadableFiles.Suffix));
        run.Platform.TakeErrors();
    }

    [Fact]
    public void The_saga_giver_pays_the_asked_level_and_older_ones_left_pending_but_stops_at_a_newer_one()
    {
        using var run = new EconomyRun();
        var saga = Saga(run);
        saga.Enqueue(Entry(11, "coins", 7));
        saga.Enqueue(Entry(12, "coins", 5));
        saga.Enqueue(Entry(12, "power_up_undo", 1));
        saga.Enqueue(Entry(13, "coins", 100));
        var giver = run.Resolve<SagaMapRewardsGiver>();
        var coins = run.Inventory.GetItemCount("coins");

        // With 12 as the level, entry 11 pays 7 coins and the two entries for 12 pay 5 coins and
        // an undo, 12 coins in all. The 100 coins of level 13 stay queued.
        giver.SetFilter(new SagaMapRewardsFilterByLevel(12));
        giver.GiveRewards(saga, "Map");

        Assert.Equal((coins + 12, 1), (run.Inventory.GetItemCount("coins"), run.Inventory.GetItemCount("powerup_undo")));
        Assert.Equal(13, Assert.Single(saga).Level);
        // Paying also raises the highest rewarded level in the records, here to the level asked
        // for and not to the 13 still waiting.
        Assert.Equal(12, run.Resolve<IRecords>().MaxLevelNumberRewarded);
        // The test never calls Save, so finding only level 13 in storage shows that the giver
        // saved the shortened queue itself.
        var stored = new PendingRewardContainer<SagaMapPendingReward>(PendingRewardContainerNames.SagaMapPendingRewardContainer, run.Resolve<IPendingRewardContainerStorage>());
        Assert.Equal(13, Assert.Single(stored).Level);
    }

    [Fact]
    public void The_daily_challenge_giver_pays_newest_first_and_keeps_what_its_filter_skips()
    {
        using var run = new EconomyRun();
        var container = run.Resolve<IPendingRewardContainerProvider>()
            .GetOrCreate<PendingRewardContainer<DailyChallengePendingReward>>(PendingRewardContainerNames.DailyChallengePendingRewardContainer)!;
        // Each amount is a different power of ten, so the sum tells which entries were paid: 1101
        // is 1 + 100 + 1000, and the missing 10 belongs to segment 3 of book 7.
        foreach (var (book, segment, coins) in new[] { (7, 1, 1), (7, 3, 10), (7, 2, 100), (6, 4, 1000) })
            container.Enqueue(new DailyChallengePendingReward(new Reward { RewardType = "coins", Quantity = coins }, new DailyChallengePendingRewardData { ScrapbookId = book, SegmentIndex = segment }));
        var giver = run.Resolve<DailyChallengeRewardsGiver>();
        var before = run.Inventory.GetItemCount("coins");

        // ExcludeCurrent leaves out the entry that matches both the book and the segment. Unlike
        // level 13 in the saga queue, a skipped entry does not end the run: the others are still
        // paid.
        giver.SetFilter(new DailyChallengeRewardsFilter(new DailyChallengeRewardsFilterData { ExcludeCurrent = true, ScrapbookId = 7, SegmentIndex = 3 }));
        giver.GiveRewards(container, "Scrapbook");

        Assert.Equal(before + 1101, run.Inventory.GetItemCount("coins"));
        Assert.Equal((7, 3), container.Select(e => (e.Data.ScrapbookId, e.Data.SegmentIndex)).Single());
    }

    /// <summary>A shop chest gives its items; a type that names no item is logged and dropped, and the queue still empties.</summary>
    [Fact]
    public void The_shop_giver_opens_chests_and_drops_unknown_types()
    {
        using var run = new EconomyRun();
        var shop = run.Resolve<IPendingRewardContainerProvider>()
            .GetOrCreate<PendingRewardContainer<ShopPendingReward>>(PendingRewardContainerNames.ShopPendingRewardContainer)!;
        // The chest's own quantity multiplies its contents: 2 times 5 coins plus the loose 3 makes
        // 13, and 2 times 1 gives two undos.
        var chest = new Reward { RewardType = "chest", Quantity = 2, Rewards = [new Reward { RewardType = "coins", Quantity = 5 }, new Reward { RewardType = "power_up_undo", Quantity = 1 }] };
        // The unknown type sits between two good rewards, so the 3 coins behind it prove that the
        // giver carries on after logging it.
        foreach (var reward in new[] { chest, new Reward { RewardType = "mystery", Quantity = 9 }, new Reward { RewardType = "coins", Quantity = 3 } })
            shop.Enqueue(new ShopPendingReward(reward, new UserReward { Source = ShopRewardsGiver.WatchAdSource, Reward = reward }));
        var coins = run.Inventory.GetItemCount("coins");

        run.Resolve<ShopRewardsGiver>().GiveRewards(shop, null);

        Assert.Equal((coins + 13, 2), (run.Inventory.GetItemCount("coins"), run.Inventory.GetItemCount("powerup_undo")));
        Assert.Empty(shop);
        Assert.Contains(run.Platform.TakeErrors(), e => e.Contains("mystery", StringComparison.Ordinal));
    }

    private static PendingRewardContainer<SagaMapPendingReward> Saga(EconomyRun run) =>
        run.Resolve<IPendingRewardContainerProvider>().GetOrCreate<PendingRewardContainer<SagaMapPendingReward>>(PendingRewardContainerNames.SagaMapPendingRewardContainer)!;

    /// <summary>
    /// The item is wrapped in a chest of quantity 1, so the amount passed in is the amount paid.
    /// </summary>
    private static SagaMapPendingReward Entry(int level, string type, long quantity) =>
        new(new Reward { RewardType = "chest", Quantity = 1, Rewards = [new Reward { RewardType = type, Quantity = quantity }] }, new SagaMapPendingRewardData { Level = level });
}
