/*
 * Prepares the same small board for the tutorial with twelve seeds and checks both outcomes. When
 * the configurator returns a result, its highlighted tiles must be selectable; when it returns
 * null, the board and the icon counts must be as they were dealt.
 */
using Tiles.Aids.Tutorial;
using Tiles.Core.Board;
using Tiles.Core.Game;
using Tiles.Core.Layout;
using Tiles.Core.Tiles;
using Tiles.Tests.Core;

namespace Tiles.Tests.Aids;

public sealed class TutorialBoardTests
{
    private const int A = 0, B = 1, C = 2;

    [Fact]
    public void A_board_short_of_free_tiles_for_the_guided_taps_is_put_back_as_dealt_and_played_unguided()
    {
        using var log = new LogCapture();
        var factory = new TileFactory(new MovesCounter(new Tiles.Core.Events.AppEvents()));
        var unguided = 0;
        for (var seed = 1; seed <= 12; seed++)
        {
            // Only the three B tiles are free; every A and C lies under them.
            var board = new Board();
            (Vector4Int At, int Icon)[] dealt =
            [
                (new(0, 0, 0, 0), A), (new(4, 0, 0, 0), A), (new(8, 0, 0, 0), A),
                (new(0, 4, 0, 0), C), (new(4, 4, 0, 0), C), (new(8, 4, 0, 0), C),
                (new(0, 2, 1, 0), B), (new(4, 2, 1, 0), B), (new(8, 2, 1, 0), B),
            ];
            foreach (var (at, icon) in dealt)
                board.AddTile(factory.Create(at, icon, TileType.Classic));
            // Works out what covers what once all tiles are placed. The B tile at row 2 overlaps
            // the A tile at row 0 and the C tile at row 4 below it.
            board.RecalculateAllTilesAbove();
            var icons = new List<TileIcon> { new(A, 3), new(B, 3), new(C, 3) };
            board.InitialTileIcons = icons;

            var info = new TutorialBoardConfigurator(factory).PrepareBoardForTutorial(board, seed);
            if (info is not null)
            {
                Assert.All(info.TilesToBeHighlighted, t => Assert.True(t.IsSelectable()));
                continue;
            }
            unguided++;
            Assert.Equal(dealt.Length, board.TilesCount);
            Assert.All(dealt, d => Assert.Equal(d.Icon, board[d.At]!.TileIcon));
            Assert.Equal([3, 3, 3], icons.Select(i => i.Count));
        }
        // Of the twelve seeds at least one must fail and at least one succeed; otherwise one of
        // the two branches above would go untested.
        Assert.InRange(unguided, 1, 11);
        Assert.Empty(log.Errors);
    }
}
