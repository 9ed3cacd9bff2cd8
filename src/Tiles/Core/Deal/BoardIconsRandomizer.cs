/*
 * Holds the pool of icons and the draw that its subclasses share. A caller builds a pool with
 * BuildPool, calls GetRandomIcon once for each tile, and ends with CheckLeftovers, which logs
 * icons that found no tile.
 */
using Tiles.Core.Layout;
using Tiles.Core.Tiles;

namespace Tiles.Core.Deal;

/// <summary>The icon draw shared by the deal and the shuffle: each remaining distinct icon is equally likely.</summary>
public abstract class BoardIconsRandomizer(IRandomNumberProvider randomNumberProvider, TileFactory tileFactory)
{
    public const int DefaultTileIcon = -1;

    private const string ErrorPrefix = "There is an error generating level instance. ";

    protected IRandomNumberProvider RandomNumberProvider { get; } = randomNumberProvider;

    protected TileFactory TileFactory { get; } = tileFactory;

    /// <summary>
    /// Makes new entries because drawing lowers their counts; the caller's icons keep theirs.
    /// </summary>
    protected static List<TileIcon> BuildPool(IEnumerable<TileIcon> icons) =>
        [.. icons.Where(i => i.Id != DefaultTileIcon).Select(i => new TileIcon(i.Id, i.Count))];

    /// <summary>
    /// Picks among entries, not weighted by count: with icon 5 twice and icon 7 once, each has a
    /// chance of 1/2. Types without icon support succeed with -1 and use no random number.
    /// </summary>
    protected bool GetRandomIcon(List<TileIcon> pool, char tileType, out int icon)
    {
        icon = DefaultTileIcon;
        if (!TileType.IsTileIconSupported(tileType))
            return true;
        var index = RandomNumberProvider.Next(pool.Count);
        if (pool.Count == 0)
        {
            Log.Exception(ErrorPrefix + $"Tile icons buffer Count must be positive! {tileType}");
            return false;
        }
        var entry = pool[index];
        if (entry.Count < 1)
        {
            Log.Exception(ErrorPrefix + $"Tile icon {entry.Id} has count of {entry.Count}. Count must be positive!");
            // Emptying the pool keeps a later CheckLeftovers from reporting a second error.
            pool.Clear();
            return false;
        }
        entry.Count--;
        if (entry.Count == 0)
            pool.RemoveAt(index);
        icon = entry.Id;
        return true;
    }

    protected static void CheckLeftovers(List<TileIcon> pool)
    {
        if (pool.Count == 0)
            return;
        Log.Error(ErrorPrefix + $"There are still {pool.Count} tile icons left and no positions to fill.");
        pool.Clear();
    }
}
