/*
 * Pins how a reward from the server turns into inventory items: chests multiply out, bad or
 * switched-off contents give way to a default, and extreme sizes are bounded. Static methods of
 * RewardProcessor expand a reward into a result, and the run's processor instance then filters
 * that result by the current config. Two further tests read a catalogue item's tier and contents
 * from its JSON payload. Plain and Chest build the input trees, and problems surface as logged
 * errors that the tests take from the run's platform.
 */
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;
using Tiles.App.Config.Sections;
using Tiles.Economy.Rewards;

namespace Tiles.Tests.Economy;

public sealed class RewardResolutionTests
{
    [Fact]
    public void Chests_expand_by_their_quantity_keep_the_innermost_tier_and_fall_back_to_the_default_reward()
    {
        using var run = new EconomyRun();
        // Two chests of 5 coins and one undo expand to 10 coins and 2 undos, listed under
        // inventory ids instead of reward types.
        var chest = Chest(2, 3, Plain("coins", 5), Plain("power_up_undo", 1));
        var result = RewardProcessor.GetRewardResult(chest)!;
        Assert.Equal([("coins", 10), ("powerup_undo", 2)], result.Items.Select(i => (i.Id, i.Count)));
        Assert.Equal((true, TieredChestType.Tier3), (result.IsChest, result.TieredChestType));

        // Quantities multiply through the levels, 3 times 2 times 10 making 60 coins. The tier
        // comes from the inner chest, 5, and not from the outer one, 1.
        var nested = RewardProcessor.GetRewardResult(Chest(3, 1, Chest(2, 5, Plain("coins", 10))))!;
        Assert.Equal((60, TieredChestType.Tier5), (nested.GetCount("coins"), nested.TieredChestType));

        // One bad entry fails the whole chest; an unknown type too; both give the configured default.
        foreach (var bad in new[] { Chest(1, 1, Plain("coins", 5), Plain("power_up_undo", 0)), Plain("remove_ads", 1) })
            Assert.Equal([("powerup_magicmatch", 2)], RewardProcessor.GetRewardResult(bad)!.Items.Select(i => (i.Id, i.Count)));
        run.Platform.TakeErrors();
    }

    /// <summary>
    /// A tier counts only on a chest: the coins row carries tier 2 and still yields null. A chest
    /// payload that parses but has no attributes yields null in silence, while text that is not
    /// JSON also yields null but logs an error.
    /// </summary>
    [Theory]
    [InlineData("coins", "{\"attributes\":{\"tier\":2}}", null, false)]
    [InlineData("chest", "{\"attributes\":{\"tier\":4},\"content\":[]}", TieredChestType.Tier4, false)]
    [InlineData("chest", "{\"content\":[]}", null, false)]
    [InlineData("chest", "", TieredChestType.Default, true)]
    [InlineData("chest", "{not json", null, true)]
    public void A_catalogue_items_chest_tier_comes_from_its_payload_and_a_chest_without_one_is_the_plain_chest(
        string itemType, string payload, TieredChestType? tier, bool logged)
    {
        using var run = new EconomyRun();
        var item = new Quorvex.LiveOpsClient.Catalog.ItemContent { Uuid = "u1", ItemType = itemType, Payload = payload };
        Assert.Equal(tier, item.GetTieredChestType());
        // The log entry is recognised by the item's Uuid, so an error that did not name the item
        // would not count.
        Assert.Equal(logged, run.Platform.TakeErrors().Any(e => e.Contains("u1", StringComparison.Ordinal)));
    }

    /// <summary>
    /// In an entry, reward_type and quantity win over type and amount, and the id becomes the
    /// reward's Name, or 0 when absent. Where content and rewards are both present, content wins
    /// with its 5 coins; a null content falls back to the 40 in rewards.
    /// </summary>
    [Theory]
    [InlineData("{\"content\":[{\"id\":6,\"type\":\"x\",\"amount\":9,\"quantity\":2,\"reward_type\":\"power_up_undo\"}],\"attributes\":{\"tier\":3}}", "6:power_up_undo:2")]
    [InlineData("{\"rewards\":[{\"reward_type\":\"coins\",\"quantity\":40},{\"reward_type\":\"power_up_undo\",\"quantity\":1}],\"attributes\":{\"tier\":3}}", "0:coins:40 0:power_up_undo:1")]
    [InlineData("{\"content\":[{\"reward_type\":\"coins\",\"quantity\":5}],\"rewards\":[{\"reward_type\":\"coins\",\"quantity\":40}],\"attributes\":{\"tier\":3}}", "0:coins:5")]
    [InlineData("{\"content\":null,\"rewards\":[{\"reward_type\":\"coins\",\"quantity\":40}],\"attributes\":{\"tier\":3}}", "0:coins:40")]
    public void A_catalogue_chest_holds_its_payloads_content_and_a_cached_payload_of_the_older_shape_still_opens(string payload, string contents)
    {
        using var run = new EconomyRun();
        var chest = ItemContentConverter.ToReward(new Quorvex.LiveOpsClient.Catalog.ItemContent { Uuid = "u1", ItemType = "chest", Payload = payload });
        Assert.Equal(contents, string.Join(' ', chest.Rewards!.Select(r => $"{r.Name}:{r.RewardType}:{r.Quantity}")));
        Assert.Equal(TieredChestType.Tier3, chest.GetTieredChestType());
        Assert.Empty(run.Platform.TakeErrors());
    }

    [Fact]
    public void A_server_chest_of_endless_size_or_depth_is_bounded_and_never_wraps_negative()
    {
        using var run = new EconomyRun();
        // Unguarded, long.MaxValue times itself wraps round to 1. Both counts must stop at
        // int.MaxValue, the most an item count can hold.
        var huge = RewardProcessor.GetRewardResult(Chest(long.MaxValue, 1, Plain("coins", long.MaxValue), Plain("power_up_undo", 3)))!;
        Assert.Equal((int.MaxValue, int.MaxValue), (huge.GetCount("coins"), huge.GetCount("powerup_undo")));

        var deep = Plain("coins", 1);
        // Fifty chests inside one another go past the allowed depth. The whole reward is then
        // given up for the default of two magic matches, with an error logged.
        for (var i = 0; i < 50; i++)
            deep = Chest(1000, 1, deep);
        Assert.Equal([("powerup_magicmatch", 2)], RewardProcessor.GetRewardResult(deep)!.Items.Select(i => (i.Id, i.Count)));
        Assert.Contains(run.Platform.TakeErrors(), e => e.Contains("nest deeper", StringComparison.Ordinal));

        // The recursive list keeps one entry per type and holds long quantities: 3 times 10 coins
        // joined with the inner chest's huge amount stops at long.MaxValue, not at the int limit.
        var flat = Chest(3, 1, Plain("coins", 10), Chest(long.MaxValue, 1, Plain("coins", long.MaxValue))).GetRecursiveRewards([]);
        Assert.Equal(long.MaxValue, Assert.Single(flat).Quantity);
    }

    [Fact]
    public void Merged_lists_carry_the_first_chests_tier_and_switched_off_features_leave_a_fallback()
    {
        using var run = new EconomyRun();
        // The plain coins have no tier of their own, so the merged result takes Tier3 from the
        // chest and counts as a chest as a whole.
        var merged = RewardProcessor.GetRecursiveRewardResult([Chest(1, 3, Plain("power_up_match", 1)), Plain("coins", 20)]);
        Assert.Equal([("powerup_magicmatch", 1), ("coins", 20)], merged.Items.Select(i => (i.Id, i.Count)));
        Assert.Equal((true, TieredChestType.Tier3), (merged.IsChest, merged.TieredChestType));

        // With the boosters switched off only they drop, and a result of nothing else becomes the default chest.
        run.Platform.Backend.SetSetting("pre_game_boosters", new JObject
        {
            ["unlock_configs"] = new JObject
            {
                ["booster_transform"] = new JObject { ["enabled"] = false },
                ["booster_destruction"] = new JObject { ["enabled"] = false },
            },
        });
        // The filters below decide by the current config, so the switched-off boosters must have
        // reached the run before they are called.
        run.Platform.RemoteUpdate();
        var processor = run.Processor;
        var mixed = processor.FilterInvalidRewards(RewardProcessor.GetRecursiveRewardResult([Plain("booster_transform", 2), Plain("coins", 5)]), "Map")!;
        Assert.Equal([("coins", 5)], mixed.Items.Select(i => (i.Id, i.Count)));
        // With its only item dropped nothing is left, so the result is replaced by two magic
        // matches and marked as a chest.
        var onlyBoosters = processor.FilterInvalidRewards(RewardProcessor.GetRecursiveRewardResult([Plain("booster_destruct", 2)]), "Map")!;
        Assert.Equal([("powerup_magicmatch", 2)], onlyBoosters.Items.Select(i => (i.Id, i.Count)));
        Assert.True(onlyBoosters.IsChest);
        // Coins are no power-up, so this result empties as well. Its fallback has the same two
        // magic matches but is not marked as a chest.
        var welcome = processor.FilterOnlyPowerups(RewardProcessor.GetRecursiveRewardResult([Plain("coins", 100)]), "Welcome_Back")!;
        Assert.Equal([("powerup_magicmatch", 2)], welcome.Items.Select(i => (i.Id, i.Count)));
        Assert.False(welcome.IsChest);

        var chest = Chest(1, 4, Plain("booster_transform", 1));
        // The only item in this chest is switched off, so the default chest's contents are shown
        // under the original's Tier4. It must be a separate object: writing that tier onto the
        // shared DefaultChestReward would carry it into later fallbacks.
        var shown = processor.GetFilteredReward(chest, RewardExtensions.DefaultReward, RewardExtensions.DefaultChestReward);
        Assert.NotSame(RewardExtensions.DefaultChestReward, shown);
        Assert.Equal((TieredChestType.Tier4, 2L), (shown.GetTieredChestType(), shown.Rewards![0].Quantity));
        // Filtering empties the very chest that was passed in, so a caller cannot count on its
        // contents afterwards.
        Assert.Empty(chest.Rewards!);
    }

    private static Reward Plain(string type, long quantity) => new() { RewardType = type, Quantity = quantity };

    /// <summary>
    /// The tier travels as a JSON value under "tier" in Attributes, and the int converts to a
    /// JToken implicitly.
    /// </summary>
    private static Reward Chest(long quantity, int tier, params Reward[] contents) => new()
    {
        RewardType = "chest",
        Quantity = quantity,
        Rewards = [.. contents],
        Attributes = new Dictionary<string, JToken?> { ["tier"] = tier },
    };
}
