/*
 * Tests what using a booster costs and which tiles it picks. The first tests go through Use, which
 * checks the unlock, the price and the settings, and they watch the inventory for items wrongly
 * taken. The later ones call the selection methods of the two boosters directly, on boards whose
 * contents are known or recorded beforehand. AidsWorld supplies the board, the inventory, the
 * records and the log that they share.
 */
using Tiles.Aids.Boosters;
using Tiles.App.Config.Sections;
using Tiles.Core.MagicMatch;
using Tiles.Tests.Core;

namespace Tiles.Tests.Aids;

public sealed class BoosterUseTests
{
    [Fact]
    public void A_locked_booster_is_not_used_and_takes_nothing()
    {
        using var world = new AidsWorld();
        // Items are in stock, so the refusal below can only come from the lock and not from an
        // empty inventory.
        world.Inventory.Add(BoosterConstants.BoosterTransform, 3);
        Assert.False(world.Transform.Use());
        Assert.Equal(3, world.Inventory.GetItemCount(BoosterConstants.BoosterTransform));
        Assert.DoesNotContain(world.Play.Game.Board, t => t.TileIcon == BoosterConstants.DefaultTransformBoosterIconId);
    }

    [Fact]
    public void On_its_unlock_level_a_booster_is_free_and_afterwards_it_costs_one_item_or_is_refused()
    {
        using var world = new AidsWorld();
        world.Records.MaxLevelNumberWon = 11;
        world.Unlockers.Get(BoosterConstants.BoosterDestruction)!.TryToUnlockBasedOnLevel(12);
        // Unlocking granted 2 items. Taking them away leaves none, so the use at level 12 can
        // succeed only by being free.
        world.Inventory.Remove(BoosterConstants.BoosterDestruction, 2);
        world.AtLevel(12);
        Assert.True(world.Destruction.Use());
        Assert.Equal(0, world.Inventory.GetItemCount(BoosterConstants.BoosterDestruction));

        world.Records.MaxLevelNumberWon = 12;
        world.AtLevel(13);
        // The refused use logs this message, so it is announced to the log before the call is
        // made.
        world.Log.Expect("There are only 0 booster_destruction items in inventory");
        Assert.False(world.Destruction.Use());
        world.Inventory.Add(BoosterConstants.BoosterDestruction, 1);
        Assert.True(world.Destruction.Use());
        Assert.Equal(0, world.Inventory.GetItemCount(BoosterConstants.BoosterDestruction));
    }

    [Fact]
    public void Missing_effect_settings_refuse_the_booster_without_taking_an_item()
    {
        using var world = new AidsWorld();
        world.Log.Expect("TransformConfig is null!");
        world.Unlockers.Get(BoosterConstants.BoosterTransform)!.Unlock();
        AidsWorld.SetBoosters("""{"unlock_configs":{"booster_transform":{"enabled":true,"level":1}}}""");
        // Read after Unlock, so that items granted by the unlock are not mistaken for a change
        // made by Use.
        var held = world.Inventory.GetItemCount(BoosterConstants.BoosterTransform);
        Assert.False(world.Transform.Use());
        Assert.Equal(held, world.Inventory.GetItemCount(BoosterConstants.BoosterTransform));
        Assert.True(world.Log.Has("TransformConfig is null!"));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(50, 6)]
    public void The_transform_booster_turns_every_eligible_tile_of_its_icons_and_spares_magic_tiles(int iconNumber, int icons)
    {
        using var world = new AidsWorld();
        var board = world.Play.Game.Board;
        // One tile of icon 5 is made magic, so that it has to be passed over even when its icon is
        // among those chosen.
        var magic = board.First(t => t.TileIcon == 5);
        var behaviour = new MagicMatchTileBehavior();
        magic.AddBehavior(behaviour);
        behaviour.SetMagicMatchTileEnabled(true);
        // Execute overwrites TileIcon, so the old icons are kept per tile for the comparisons
        // below.
        var before = board.ToDictionary(t => t, t => t.TileIcon);
        var chosen = world.Transform.GetAvailableIconsToTransform(new TransformBoosterConfig { IconNumber = iconNumber });
        // Asking for 50 icons yields 6, because the choice stops at what the board offers. Execute
        // below makes its own choice from the settings, so its result is checked by count and not
        // against this set.
        Assert.Equal(icons, chosen.Count);

        AidsWorld.SetBoosters(AidsWorld.DefaultBoosters.Replace("\"icon_number\":2", "\"icon_number\":" + iconNumber, StringComparison.Ordinal));
        Assert.True(world.Transform.IsValid());
        Assert.True(world.Transform.Execute());
        var turned = board.Where(t => t.TileIcon == BoosterConstants.DefaultTransformBoosterIconId).ToList();
        var turnedIcons = turned.Select(t => before[t]).ToHashSet();
        Assert.Equal(5, magic.TileIcon);
        Assert.Equal(icons, turnedIcons.Count);
        // A tile left as it was must be the magic one or have an icon of which nothing was turned.
        // This rules out an icon turned only in part.
        Assert.All(board.Where(t => !turned.Contains(t)), t => Assert.True(t == magic || !turnedIcons.Contains(before[t])));
    }

    [Fact]
    public void The_same_seed_transforms_the_same_icons()
    {
        List<int> Choice()
        {
            // Each call builds a new world, since a second choice in the same world could continue
            // from a random state already advanced. Sorting makes the comparison one of members
            // and not of order.
            using var world = new AidsWorld(seed: 7);
            return [.. world.Transform.GetAvailableIconsToTransform(new TransformBoosterConfig { IconNumber = 2 }).Order()];
        }
        Assert.Equal(Choice(), Choice());
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(6, 12)]
    [InlineData(0, 0)]
    public void The_destruction_booster_takes_whole_triplets_at_most_four_and_one_is_free_to_tap(int triplets, int removed)
    {
        // Seven icons with three tiles each make 21 tiles, so the board is never the limit here. A
        // request for 6 triplets is cut to 4, which gives 12 tiles.
        using var world = new AidsWorld(record: Play.Row(0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6));
        var chosen = world.Destruction.GetRandomTileTripletsToDestroy(TileDestructionBooster.GetLimitMaxAmountOfTriplets(triplets));
        Assert.Equal(removed, chosen.Count);
        Assert.Equal(removed, chosen.Distinct().Count());
        // Cutting the list into threes relies on the tiles of a triplet being returned next to
        // each other.
        Assert.All(chosen.Chunk(3), triplet => Assert.Single(triplet.Select(t => t.TileIcon).Distinct()));
        // With zero triplets there is no first tile to look at.
        if (removed > 0)
            Assert.True(chosen[0].IsSelectable());
    }

    [Fact]
    public void A_board_short_of_tiles_warns_and_takes_as_many_triplets_as_it_holds()
    {
        using var world = new AidsWorld(record: Play.Row(0, 0, 0, 1, 1, 1, 2, 2, 2));
        var chosen = world.Destruction.GetRandomTileTripletsToDestroy(4);
        // Four triplets need 12 tiles and the board holds 9, hence the 9/12 in the message and
        // three triplets in the result.
        Assert.True(world.Log.Has("Board has less tiles than specified in TileDestructionConfig.TripletsCount (9/12)"));
        Assert.Equal(9, chosen.Count);
    }
}
