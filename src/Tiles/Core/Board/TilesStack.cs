/*
 * Holds the tiles of one place in an array indexed by Position.w and tracks the smallest occupied
 * depth. Add compares a new depth with that top and passes the top flag and brightness between the
 * two tiles; Remove looks deeper for the next top when the top one goes. Depths outside the array
 * are logged by Add and ignored by Remove.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Board;

/// <summary>Tiles lying on one place of one layer, one under the other; the smallest depth present is the top.</summary>
public sealed class TilesStack(int length)
{
    /// <summary>
    /// Larger than any valid depth, so the first tile added passes the d &lt; TopTileDepth test and
    /// becomes the top.
    /// </summary>
    public const int EmptyStackTopTileDepth = int.MaxValue;

    private readonly Tile?[] tiles = new Tile?[Math.Clamp(length, 0, Constants.MaxTilesInStack)];

    public int TopTileDepth { get; private set; } = EmptyStackTopTileDepth;

    public int Length => tiles.Length;

    public bool Contains(Tile tile)
    {
        var d = tile.Position.w;
        return d >= 0 && d < tiles.Length && ReferenceEquals(tiles[d], tile);
    }

    public void Add(Tile tile)
    {
        var d = tile.Position.w;
        if (d < 0 || d >= tiles.Length)
        {
            Log.Error($"Stack depth {d} of {tile.Position} is outside its stack of {tiles.Length}.");
            return;
        }
        if (d < TopTileDepth)
        {
            // The empty marker is no array index, so it must be ruled out before the lookup.
            var previous = TopTileDepth == EmptyStackTopTileDepth ? null : tiles[TopTileDepth];
            tile.IsTopTileOnStack = true;
            tile.TileBrightness = TileBrightness.Default;
            if (previous is not null)
            {
                previous.IsTopTileOnStack = false;
                previous.TileBrightness = TileBrightness.Blocked;
            }
            TopTileDepth = d;
        }
        else
        {
            tile.IsTopTileOnStack = false;
            tile.TileBrightness = TileBrightness.Blocked;
        }
        tiles[d] = tile;
    }

    public void Remove(Tile tile)
    {
        var d = tile.Position.w;
        if (d < 0 || d >= tiles.Length)
            return;
        tiles[d] = null;
        if (d != TopTileDepth)
            return;
        TopTileDepth = EmptyStackTopTileDepth;
        // Nothing lies above a removed top, so the search starts below it: with 0 and 2 filled,
        // removing 0 makes 2 the top.
        for (var next = d + 1; next < tiles.Length; next++)
        {
            if (tiles[next] is not { } top)
                continue;
            top.IsTopTileOnStack = true;
            top.TileBrightness = TileBrightness.Default;
            TopTileDepth = next;
            return;
        }
    }
}
