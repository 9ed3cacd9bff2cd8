/*
 * Works out cover, visibility and stack order afresh by comparing every tile with all others, and
 * fails on the first tile whose stored state or list of tiles above differs.
 */
using Tiles.Core.Board;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

/// <summary>The cover rules in short, computed from scratch over every tile on the board.</summary>
public static class BruteForceCover
{
    public static void AssertAgrees(IBoard board)
    {
        var tiles = board.ToList();
        foreach (var tile in tiles)
        {
            var covered = false;
            var visible = false;
            foreach (var square in tile.Coverage)
            {
                // The highest layer wins, then the smallest w, so one square topped by another
                // tile is enough to count as covered, even by a tile of the same stack.
                var top = tiles.Where(t => Covers(t, square)).OrderByDescending(t => t.Position.z).ThenBy(t => t.Position.w).First();
                covered |= !ReferenceEquals(top, tile);
                // Only higher layers hide a square, and a single open square keeps the tile
                // visible.
                visible |= !tiles.Any(t => t.Position.z > tile.Position.z && Covers(t, square));
            }
            var isTop = !tiles.Any(t => t.IsOnSameStackAs(tile) && t.Position.w < tile.Position.w);
            Assert.True(covered == tile.HasElementAbove, $"cover of {tile}");
            Assert.True(isTop == tile.IsTopTileOnStack, $"stack top of {tile}");
            Assert.True((visible && isTop) == tile.IsVisible, $"visibility of {tile}");
            Assert.True((!covered && isTop) == tile.IsVisuallySelectable(), $"selectability of {tile}");
            var above = tiles.Where(t => t.Position.z > tile.Position.z && tile.Coverage.Any(s => Covers(t, s))).ToHashSet(ReferenceEqualityComparer.Instance);
            var listed = board.GetTilesAbove(tile).ToList();
            Assert.True(listed.Count == above.Count && listed.All(above.Contains), $"tiles above {tile}");
        }
    }

    /// <summary>
    /// The far edge is left out: a tile at x 4 covers 4, 5, 6 and 7 but not 8.
    /// </summary>
    private static bool Covers(Tile t, Vector2Int square) =>
        square.x >= t.Position.x && square.x < t.Position.x + 4 && square.y >= t.Position.y && square.y < t.Position.y + 4;
}
