/*
 * Measures the bounding box of a level's layout and derives the tile size class from it, the
 * smaller layout getting the larger tiles. SetBoardTileSize writes both results to the board; the
 * two static methods hold no state and can be used alone.
 */
using Tiles.Core.Board;
using Tiles.Core.Layout;
using Tiles.Core.Tiles;

namespace Tiles.Core.Geometry;

/// <summary>The size class of a board's tiles follows from the size of the level's layout.</summary>
public sealed class TileSizeCalculator
{
    public void SetBoardTileSize(IBoard board, LevelLayout levelLayout)
    {
        var dimensions = CalculateLayoutDimensions(levelLayout);
        board.Dimensions = dimensions;
        board.TileSize = GetTileSize(dimensions.x, dimensions.y);
    }

    public static Vector2Int CalculateLayoutDimensions(LevelLayout levelLayout)
    {
        // Min throws on an empty sequence, so a layout without tiles must leave here with 0 by 0,
        // which GetTileSize then classes as Enormous.
        if (levelLayout.Tiles.Count == 0)
            return new Vector2Int(0, 0);
        var minX = levelLayout.Tiles.Min(t => t.Position.x);
        var minY = levelLayout.Tiles.Min(t => t.Position.y);
        var maxX = minX;
        var maxY = minY;
        foreach (var tile in levelLayout.Tiles)
        {
            // The far edge counts the tile's own size: tiles 4 wide at x 2 and x 10 span 14 - 2 =
            // 12.
            maxX = Math.Max(maxX, tile.Position.x + tile.Size.x);
            maxY = Math.Max(maxY, tile.Position.y + tile.Size.y);
        }
        return new Vector2Int(maxX - minX, maxY - minY);
    }

    /// <summary>
    /// The first row whose two limits both hold wins, so the order from largest to smallest
    /// matters: 16 by 25 fails Enormous on height and becomes Huge, and 32 by 10 falls through to
    /// Normal.
    /// </summary>
    public static TileSize GetTileSize(int w, int h) =>
        w <= 16 && h <= 24 ? TileSize.Enormous
        : w <= 20 && h <= 28 ? TileSize.Huge
        : w <= 24 && h <= 32 ? TileSize.Bigger
        : w <= 31 && h <= 39 ? TileSize.Big
        : TileSize.Normal;
}
