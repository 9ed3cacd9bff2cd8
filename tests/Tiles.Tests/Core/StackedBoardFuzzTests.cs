/*
 * The board's incremental record of which tiles are covered is compared with BruteForceCover after
 * each change. The first test plays random clicks and undos on a level mixing offset layers,
 * stacks, a link and free cells. The second pins down one case: undoing the removal of a stack's
 * top tile must make the tile beneath unselectable again.
 */
using Tiles.Composition.Rules;
using Tiles.Core.Deal;
using Tiles.Core.Format;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class StackedBoardFuzzTests
{
    // Three layers, odd ones offset, stacks in both layers, a linked pair, and free cells at odd squares.
    private const string Record = """
        {"id":7,"seeds":[3],"data":{"tt":[9,9,9,9,9,9],
         "ls":[{"w":6,"c2":"6t1t1s2t1s1t6t"},{"w":5,"c2":"1t3s1t5t1s3t1t"},
               {"c3":[{"p":{"x":5,"y":3,"z":2,"w":0}},{"p":{"x":12,"y":4,"z":2,"w":0},"t":"s"},{"p":{"x":18,"y":4,"z":2,"w":0}},{"p":{"x":3,"y":9,"z":2,"w":0}}]}],
         "cds":{"1,1,0":"3t","4,1,0":"2t","1,0,1":"2t","2,0,1":"4t","3,0,1":"2t","0,2,1":"3t","3,1,2":"2t"},
         "cdcm":{"0,0,0,0":"[{\"Type\":\"ct\",\"Dir\":\"r\"}]"}}}
        """;

    [Fact]
    public void Random_moves_and_undos_always_agree_with_a_brute_force_cover_check()
    {
        using var log = new LogCapture();
        // Random picks include tiles that cannot be taken, so errors with this text must not fail
        // the run on Dispose.
        log.Expect("It's not possible");
        var record = LevelJsonConverter.Parse(Record);
        for (var seed = 0; seed < 25; seed++)
        {
            var services = new CoreServices(new FixedSeedProvider(seed));
            var level = services.Converter.ConvertFromLevelConfig(LevelJsonConverter.Parse(Record))!;
            Assert.True(level.IsValid);
            var game = services.StartGame(level, 1)!;
            BruteForceCover.AssertAgrees(game.Board);
            // The deal and the moves both come from the loop's seed, so a failing round can be
            // replayed by its number.
            var rand = new Random(seed);
            for (var step = 0; step < 120 && !game.Board.IsEmpty; step++)
            {
                // Five tiles in hand force an undo; below that, one step in four on average is an
                // undo. Its result is ignored, since there may be nothing to take back.
                if (game.Hand.Tiles.Count >= 5 || rand.Next(4) == 0)
                {
                    game.UndoLastBoardAction();
                }
                else
                {
                    // Covered tiles stay among the candidates on purpose: a refused click must
                    // leave the cover state right as well.
                    var candidates = game.Board.ToList();
                    var tile = candidates[rand.Next(candidates.Count)];
                    game.ProcessTileClick(tile, false, true, false);
                }
                BruteForceCover.AssertAgrees(game.Board);
                Assert.All(game.Hand.Tiles, t => Assert.Equal(TileStates.InHand, t.State));
            }
        }
    }

    [Fact]
    public void An_undo_covers_the_tiles_under_a_returned_stack_top_again()
    {
        using var log = new LogCapture();
        log.Expect("There are tiles above");
        var services = new CoreServices(new FixedSeedProvider(1));
        // Three tiles of one icon form a single stack at 0,0,0.
        var record = LevelJsonConverter.Parse("""{"id":2,"data":{"tt":[3],"ls":[{"w":1,"c2":"1s"},{"w":1,"c2":"1e"}],"cds":{"0,0,0":"3t"}}}""");
        var level = services.Converter.ConvertFromLevelConfig(record)!;
        var game = services.StartGame(level, 1)!;
        var top = game.Board[new Vector4Int(0, 0, 0, 0)]!;
        game.ProcessTileClick(top, false, true, false);
        // The fourth coordinate is the depth in the stack: 0 was the top just taken, 1 is the tile
        // it covered.
        var second = game.Board[new Vector4Int(0, 0, 0, 1)]!;
        Assert.True(second.IsSelectable());
        Assert.True(game.UndoLastBoardAction());
        Assert.False(second.IsSelectable());
        // The tile is covered again, so this click must be refused and the board must keep its
        // three tiles.
        game.ProcessTileClick(second, false, true, false);
        Assert.Equal(3, game.Board.TilesCount);
        BruteForceCover.AssertAgrees(game.Board);
    }
}
