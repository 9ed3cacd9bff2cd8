/*
 * Counts covering tiles square by square: it asks the grid for the tiles above and adds each one's
 * coverage to a mask relative to the lower tile's position.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Board;

/// <summary>How many tiles of higher layers cover each of a tile's 16 squares.</summary>
public static class TileVisibility
{
    public static byte[,] GetVisibilityMask(Tile tile, TileGridSpace tileGridSpace)
    {
        var mask = new byte[Tile.MaskSize, Tile.MaskSize];
        foreach (var above in tileGridSpace.GetElementsAbove(tile))
            ConvertCoverageToVisibilityMask(above.Coverage, tile.Position, mask);
        return mask;
    }

    public static void ConvertCoverageToVisibilityMask(IReadOnlyList<Vector2Int> tileCoverage, Vector4Int position, byte[,] visibilityMask)
    {
        foreach (var square in tileCoverage)
        {
            var dx = square.x - position.x;
            var dy = square.y - position.y;
            // Squares beside the tile are ignored. With the tile at (4, 6), square (5, 6) raises
            // [1, 0], while (3, 6) gives dx = -1 and is skipped.
            if (dx is >= 0 and < Tile.MaskSize && dy is >= 0 and < Tile.MaskSize)
                visibilityMask[dx, dy]++;
        }
    }
}
