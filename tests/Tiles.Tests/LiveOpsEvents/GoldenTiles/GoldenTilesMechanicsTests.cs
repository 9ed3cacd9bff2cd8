/*
 * Checks the golden tile rules on real boards: when gold chips, when a collected tile counts, what
 * a shuffle preserves and what a pooled behaviour resets. Most tests call Start, which wires the
 * mechanics into a Play's event stream, then MakeGolden, which applies the modifier and hands the
 * tiles to the mechanics. Taps then drive the moves, and the asserts read each tile's phase and
 * the mechanics' count and list. Phases run from 4, whole, down to 0, no longer gold.
 */
using Tiles.Core.Golden;
using Tiles.Core.Tiles;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.Tests.Core;

namespace Tiles.Tests.LiveOpsEvents.GoldenTiles;

public sealed class GoldenTilesMechanicsTests
{
    // Five tiles on the ground, one lying across the first two.
    private const string Covered = """{"id":5,"data":{"tt":[3,3],"ls":[{"w":5,"c2":"5t"},{"w":1,"c2":"1t"}]}}""";

    private static (Play Play, GoldenTilesMechanics Mechanics, GoldenTileBoardModifier Modifier) Start(string record)
    {
        var play = new Play(record);
        var mechanics = new GoldenTilesMechanics(play.Services.AppEvents);
        // As in the app: the mechanics hear each tap before the move counter does.
        play.Services.MovesCounter.Dispose();
        mechanics.Initialize();
        play.Services.MovesCounter.Initialize();
        return (play, mechanics, new GoldenTileBoardModifier(Pool()));
    }

    /// <summary>The pool as a scene makes it.</summary>
    private static GoldenTileBehavior.Pool Pool()
    {
        // Each call builds its own container and pool, so behaviours are not shared between tests.
        var scene = new Engine.Injection.Container("scene");
        scene.BindPool<GoldenTileBehavior, GoldenTileBehavior.Pool>();
        return scene.Resolve<GoldenTileBehavior.Pool>();
    }

    /// <summary>
    /// Both halves are needed: the modifier gives each tile its golden behaviour, and the override
    /// makes the mechanics track those tiles.
    /// </summary>
    private static Tile[] MakeGolden(GoldenTilesMechanics mechanics, GoldenTileBoardModifier modifier, params Tile[] tiles)
    {
        foreach (var tile in tiles)
            modifier.Apply(tile);
        mechanics.OverrideGoldenTiles(tiles);
        return tiles;
    }

    private static int Phase(Tile tile) => tile.GetBehaviour<GoldenTileBehavior>()!.ChippingPhase;

    [Fact]
    public void Exposed_gold_chips_once_a_move_a_revealed_tile_waits_a_move_and_a_collected_one_counts()
    {
        using var log = new LogCapture();
        var (play, mechanics, modifier) = Start(Covered);
        var top = play.Game.Board.Single(t => t.Position.z == 1);
        var covered = play.Game.Board.Where(t => t.HasElementAbove).OrderBy(t => t.Position.x).ToList();
        var free = play.Game.Board.Where(t => t.Position.z == 0 && !t.HasElementAbove).OrderBy(t => t.Position.x).ToList();
        Assert.Equal(2, covered.Count);
        Assert.Equal(3, free.Count);
        var (hidden, exposed) = (covered[0], free[0]);
        // The hidden tile is the left one under the top tile. The exposed one has nothing above it
        // from the start.
        MakeGolden(mechanics, modifier, hidden, exposed);
        Assert.Equal([4, 4], new[] { Phase(hidden), Phase(exposed) });

        play.Tap(top);
        // This move uncovers the hidden tile, but it was still covered when the move began, so it
        // stays at 4 while the exposed one drops to 3.
        Assert.Equal([4, 3], new[] { Phase(hidden), Phase(exposed) });
        play.Tap(free[1]);
        Assert.Equal([3, 2], new[] { Phase(hidden), Phase(exposed) });
        play.Tap(exposed);
        Assert.Equal(1, mechanics.CollectedGoldenTilesOnLevel);
        // The tap that collects the exposed tile at phase 2 is also a move for the rest, so the
        // hidden tile goes from 3 to 2.
        Assert.Equal(2, Phase(hidden));
        Assert.Equal([hidden], mechanics.GoldenTiles);
        play.Tap(free[2]);
        play.Tap(covered[1]);
        // Two more moves take the hidden tile 2, 1, 0. At 0 it leaves the tracked list, so
        // collecting it below leaves the count at 1.
        Assert.Equal(0, Phase(hidden));
        Assert.Empty(mechanics.GoldenTiles);
        play.Tap(hidden);
        Assert.Equal(1, mechanics.CollectedGoldenTilesOnLevel);
    }

    [Fact]
    public void A_struck_golden_tile_counts_and_chips_nothing_and_a_magic_match_move_chips_nothing()
    {
        using var log = new LogCapture();
        var (play, mechanics, modifier) = Start(Play.Row(0, 0, 0, 1, 1, 1));
        var tiles = play.Game.Board.ToList();
        MakeGolden(mechanics, modifier, tiles[0], tiles[1]);
        // Destruction collects the tile without a tap, so the count rises but no move chips the
        // other golden tile.
        tiles[0].InvokeCollectedByDestruction();
        Assert.Equal(1, mechanics.CollectedGoldenTilesOnLevel);
        Assert.Equal(4, Phase(tiles[1]));
        // The flag has to be set before the tap, because the chipping decision is made while the
        // tap is handled.
        tiles[2].IsMovedByMagicMatch = true;
        play.Tap(tiles[2]);
        Assert.Equal(4, Phase(tiles[1]));
        Assert.Equal([tiles[1]], mechanics.GoldenTiles);
    }

    [Fact]
    public void A_shuffle_keeps_each_icons_gold_and_cracks_and_the_count()
    {
        using var log = new LogCapture();
        var (play, mechanics, modifier) = Start(Play.Row(0, 0, 0, 0, 0, 0, 1, 1, 1, 2, 2, 2));
        var board = play.Game.Board;
        // The icon is found by its group size of six, so the test does not depend on which icon
        // the deal assigns.
        var icon = board.GroupBy(t => t.TileIcon).First(g => g.Count() == 6).Key;
        var ofIcon = board.Where(t => t.TileIcon == icon).ToList();
        MakeGolden(mechanics, modifier, ofIcon[0], ofIcon[1]);
        // Unequal phases, 1 and 4, show that the cracks travel with the gold instead of being
        // reset to whole.
        ofIcon[1].GetBehaviour<GoldenTileBehavior>()!.SetChippingPhase(1, false);
        mechanics.IncrementCollectedGoldenTilesOnLevel(2);
        new GoldenTilesShuffler(() => mechanics, play.Services.Shuffler, modifier).Shuffle(board);
        var golden = board.Where(t => t.GetBehaviour<GoldenTileBehavior>() is { IsGoldenTile: true }).ToList();
        Assert.Equal(2, golden.Count);
        Assert.All(golden, t => Assert.Equal(icon, t.TileIcon));
        // Sorted because the shuffle may put either phase on either tile of the icon.
        Assert.Equal([1, 4], golden.Select(Phase).Order());
        Assert.Equal(golden.ToHashSet(), mechanics.GoldenTiles.ToHashSet());
        Assert.Equal(2, mechanics.CollectedGoldenTilesOnLevel);
    }

    [Fact]
    public void A_tile_made_golden_is_whole_and_its_look_changes_before_its_phase()
    {
        using var log = new LogCapture();
        var play = new Play(Play.Row(0, 0, 0));
        var tile = play.Game.Board.First();
        var pool = Pool();
        var seen = new List<string>();
        // The behaviour is attached by hand so the handlers can subscribe before Apply runs, and
        // Apply then works on this same instance.
        var behavior = pool.Spawn();
        tile.AddBehavior(behavior);
        behavior.Tile = tile;
        behavior.GoldenTileViewChanged += _ => seen.Add("view");
        behavior.ChippingPhaseChanged += p => seen.Add($"phase {p}");
        new GoldenTileBoardModifier(pool).Apply(tile);
        Assert.Equal(["view", "phase False"], seen);
        Assert.True(behavior.IsGoldenTile);
        Assert.Equal(4, behavior.ChippingPhase);
        // Returning to the pool clears the flag and the phase, so the next tile to receive this
        // behaviour does not start out golden.
        pool.Despawn(behavior);
        Assert.False(behavior.IsGoldenTile);
        Assert.Equal(0, behavior.ChippingPhase);
    }
}
