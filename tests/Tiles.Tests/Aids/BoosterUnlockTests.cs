/*
 * Tests the rules that unlock boosters, grant their free items and make them free to use for one
 * level. Each test builds an AidsWorld, sets the highest level won or the booster settings, and
 * then asks an unlocker directly, without any screens. Unlockers keep their flags in stored
 * records, so the tests also check that repeated calls and new instances do not grant items again.
 */
using Tiles.Aids.Boosters;

namespace Tiles.Tests.Aids;

public sealed class BoosterUnlockTests
{
    [Theory]
    // highest level won, whether the destruction booster (level 12) is unlocked after the check, items given
    [InlineData(10, false, 0)]
    [InlineData(11, true, 2)]
    [InlineData(40, true, 2)]
    public void A_booster_unlocks_when_its_level_is_the_next_to_play_and_gives_its_free_items_once(int maxWon, bool unlocked, int items)
    {
        using var world = new AidsWorld();
        world.Records.MaxLevelNumberWon = maxWon;
        var unlocker = world.Unlockers.Get(BoosterConstants.BoosterDestruction)!;
        Assert.Equal(unlocked, unlocker.TryToUnlockBasedOnLevel(world.Records.MaxLevelNumberWon + 1));
        unlocker.TryToUnlockBasedOnLevel(world.Records.MaxLevelNumberWon + 1);
        unlocker.Unlock();
        // With 10 won, both level checks refuse and the explicit Unlock grants the 2 items. With
        // 11 or 40 won, the first check grants them and the two later calls add nothing. So the
        // count ends at 2 in all three rows.
        Assert.Equal(unlocked ? items : 2, world.Inventory.GetItemCount(BoosterConstants.BoosterDestruction));
    }

    [Fact]
    public void A_disabled_booster_never_unlocks_but_one_unlocked_before_stays_unlocked()
    {
        using var world = new AidsWorld();
        var transform = world.Unlockers.Get(BoosterConstants.BoosterTransform)!;
        var destruction = world.Unlockers.Get(BoosterConstants.BoosterDestruction)!;
        Assert.True(destruction.TryToUnlockBasedOnLevel(12));
        // Level 1 would let both boosters through at level 500, so the enabled flag alone holds
        // the transform booster back. The destruction booster was unlocked before this change and
        // has to keep its state.
        AidsWorld.SetBoosters("""{"unlock_configs":{"booster_transform":{"enabled":false,"level":1,"free_booster_count":5},"booster_destruction":{"enabled":false,"level":1}}}""");
        Assert.False(transform.TryToUnlockBasedOnLevel(500));
        Assert.True(destruction.IsUnlocked);
        Assert.Equal(0, world.Inventory.GetItemCount(BoosterConstants.BoosterTransform));
    }

    [Fact]
    public void The_unlock_and_tutorial_flags_survive_a_new_unlocker_on_the_same_settings()
    {
        using var world = new AidsWorld();
        var first = new TileTransformBoosterUnlocker(world.Inventory, world.Records);
        first.TryToUnlockBasedOnLevel(18);
        first.SaveThatTutorialWasShown();
        var again = new TileTransformBoosterUnlocker(world.Inventory, world.Records);
        Assert.True(again.IsUnlocked);
        Assert.True(again.WasTutorialShown);
        // The first unlocker already granted 2 items, so a second grant would show here as 4.
        again.Unlock();
        Assert.Equal(2, world.Inventory.GetItemCount(BoosterConstants.BoosterTransform));
    }

    [Fact]
    public void A_booster_is_free_only_on_its_unlock_level_until_that_level_is_won_and_only_with_the_tutorial_on()
    {
        using var world = new AidsWorld();
        var unlocker = world.Unlockers.Get(BoosterConstants.BoosterDestruction)!;
        Assert.False(unlocker.IsBoosterFreeForThisLevel(12));
        world.Records.MaxLevelNumberWon = 11;
        unlocker.TryToUnlockBasedOnLevel(12);
        Assert.True(unlocker.IsBoosterFreeForThisLevel(12));
        Assert.False(unlocker.IsBoosterFreeForThisLevel(13));
        world.Records.MaxLevelNumberWon = 12;
        Assert.False(unlocker.IsBoosterFreeForThisLevel(12));

        // Going back to 11 restores the state that was free above, which leaves the tutorial
        // setting as the only difference. Replace returns the text unchanged when the fragment is
        // absent, so the fragment must match DefaultBoosters to the letter.
        world.Records.MaxLevelNumberWon = 11;
        AidsWorld.SetBoosters(AidsWorld.DefaultBoosters.Replace("\"tutorial_enabled\":true", "\"tutorial_enabled\":false", StringComparison.Ordinal));
        Assert.False(unlocker.IsBoosterFreeForThisLevel(12));
    }
}
