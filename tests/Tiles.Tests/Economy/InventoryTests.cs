/*
 * Pins how the inventory counts, loads and refuses, how counts from legacy settings move into it,
 * and how reward types translate to inventory ids. The tests use either the run's own inventory or
 * new Inventory objects built on its storage, with the static StoredSettings holding the text and
 * numbers they read. Refusals and unreadable data do not throw: they show up as return values,
 * empty inventories and logged errors, which the tests collect through TakeErrors.
 */
using Engine.Settings;
using Tiles.Economy.Items;

namespace Tiles.Tests.Economy;

public sealed class InventoryTests
{
    [Fact]
    public void Counts_follow_the_rules_of_adding_and_removing_and_refusals_are_logged()
    {
        using var run = new EconomyRun();
        var inventory = run.Inventory;
        var heard = new List<(int Now, int Before)>();
        inventory.SubscribeCountChangedHandler("powerup_undo", (now, before) => heard.Add((now, before)));

        inventory.Add("powerup_undo", 3);
        // Adding zero is allowed and still notifies, which gives the (3, 3) entry below. Adding -1
        // is refused with an error and no notification, and removing zero is refused with the same
        // message as a negative amount.
        inventory.Add("powerup_undo", 0);
        inventory.Add("powerup_undo", -1);
        Assert.False(inventory.Remove("powerup_undo", 0));
        Assert.False(inventory.Remove("powerup_undo", 4));
        Assert.True(inventory.Remove("powerup_undo", 3));
        inventory.Add("coins", int.MaxValue);
        // A full count saturates: int.MaxValue plus 5 stays int.MaxValue instead of wrapping
        // negative.
        inventory.Add("coins", 5);

        Assert.Equal([(3, 0), (3, 3), (0, 3)], heard);
        Assert.Equal((0, int.MaxValue, 0), (inventory.GetItemCount("powerup_undo"), inventory.GetItemCount("coins"), inventory.GetItemCount("never_seen")));
        Assert.Equal(
        [
            "It's not possible to add negative value. Value must be positive.",
            "It's not possible to remove negative value. Value must be positive.",
            "There are only 3 powerup_undo items in inventory. It's not possible to Remove 4",
        ], run.Platform.TakeErrors().Where(e => !e.StartsWith("System.", StringComparison.Ordinal)).Select(e => e.Replace("[Error] ", string.Empty, StringComparison.Ordinal)));
    }

    [Fact]
    public void Loading_writes_nothing_and_unreadable_text_is_kept_aside_while_the_inventory_starts_empty()
    {
        using var run = new EconomyRun();
        // Two entries name coins, and 350 plus 2147483647 does not fit an int, so the loaded count
        // has to come out as int.MaxValue.
        StoredSettings.SetString(InventoryKeys.MainInventoryKey, """{"models":{"x":{"itemId":"coins","count":350},"y":{"itemId":"coins","count":2147483647},"u":{"itemId":"powerup_undo","count":2}}}""");
        // Read after the setup's own write, so that a difference later can only come from loading.
        var writes = StoredSettings.Store.WriteCount;
        var loaded = new Inventory(InventoryKeys.MainInventoryKey, run.Resolve<IInventoryStorage>());
        Assert.Equal((int.MaxValue, 2), (loaded.GetItemCount("coins"), loaded.GetItemCount("powerup_undo")));
        Assert.Equal(writes, StoredSettings.Store.WriteCount);

        // The JSON is cut short. Its raw text must turn up under the main key plus
        // UnreadableSuffix, so a later save over the main key does not destroy it.
        StoredSettings.SetString(InventoryKeys.MainInventoryKey, "{\"models\":");
        var empty = new Inventory(InventoryKeys.MainInventoryKey, run.Resolve<IInventoryStorage>());
        Assert.Empty(empty);
        Assert.Equal("{\"models\":", StoredSettings.GetString(InventoryKeys.MainInventoryKey + PlayerPrefsInventoryStorage.UnreadableSuffix));
        Assert.Contains(run.Platform.TakeErrors(), e => e.Contains("could not be read", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Legacy_counts_move_in_once_and_only_from_an_install_without_a_version(int savedVersion, bool migrates)
    {
        using var run = new EconomyRun();
        // A key of its own keeps the run's main inventory out of the counts checked below.
        var inventory = new Inventory("legacy_inventory", run.Resolve<IInventoryStorage>());
        StoredSettings.SetInt("coins", 120);
        StoredSettings.SetInt("powerup_undo", 3);
        var versioner = new InventoryVersioner();
        if (savedVersion == 0)
            StoredSettings.DeleteKey(InventoryKeys.InventoryVersionKey);
        else
            versioner.SaveVersion(savedVersion);

        // The constructor does the moving. The second converter shows that it happens once: coins
        // end at 120, not 240.
        _ = new TilesInventoryConverter(inventory, versioner, run.Resolve<IInventoryStorage>());
        _ = new TilesInventoryConverter(inventory, versioner, run.Resolve<IInventoryStorage>());

        Assert.Equal(migrates ? (120, 3) : (0, 0), (inventory.GetItemCount("coins"), inventory.GetItemCount("powerup_undo")));
        // The saved version ends at 1 in both cases, even where it started at 2.
        Assert.Equal(1, versioner.SavedVersion);
    }

    [Fact]
    public void The_two_vocabularies_map_exactly_and_chests_and_revives_have_no_counterpart()
    {
        Assert.Equal(["coins", "powerup_undo", "powerup_magicmatch", "powerup_shuffle", "powerup_extrahandslot", "booster_transform", "booster_destruction"],
            new[] { "coins", "power_up_undo", "power_up_match", "power_up_shuffle", "extra_hand_slot", "booster_transform", "booster_destruct" }.Select(InventoryHelper.RewardTypeToInventoryId));
        Assert.Null(InventoryHelper.RewardTypeToInventoryId("chest"));
        // The lookup is case-sensitive, so a capital letter is enough to leave a type without a
        // counterpart.
        Assert.Null(InventoryHelper.RewardTypeToInventoryId("Coins"));
        Assert.Null(InventoryHelper.InventoryIdToRewardType("item_revive"));
        Assert.Equal("booster_destruct", InventoryHelper.InventoryIdToRewardType("booster_destruction"));
        // Reward quantities are long and inventory counts are int. A plain unchecked cast of
        // long.MaxValue would give -1, so ToCount stops at the largest int.
        Assert.Equal(int.MaxValue, InventoryHelper.ToCount(long.MaxValue));
    }
}
