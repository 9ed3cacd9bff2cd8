using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.BoardView.Pools;

/// <summary>Picks the pool of a tile's type.</summary>
public sealed class TileViewProvider
{
    private readonly Dictionary<char, TileViewPool> pools = [];

    public TileViewProvider(IReadOnlyList<TileViewPool> allPools)
    {
        foreach (var pool in allPools)
        {
            if (!pools.TryAdd(pool.TileType, pool))
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Two tile view pools serve tile type {0}", pool.TileType));
        }
    }

    public BaseTileView? Spawn(Tile tile)
    {
        if (pools.TryGetValue(tile.TileType, out var pool))
            return pool.Spawn(tile);
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Can't spawn tile view because there is no pool for tile type {0}", tile.TileType));
        return null;
    }

    /// <summary>
    /// Makes free views ahead for a board that will need <paramref name="needed"/> of each tile type, at most
    /// <paramref name="atMost"/> in this call; whether any are still missing.
    /// </summary>
    public bool MakeAhead(IReadOnlyDictionary<char, int> needed, int atMost)
    {
        var missing = false;
        foreach (var (type, count) in needed)
        {
            if (!pools.TryGetValue(type, out var pool) || pool.NumInactive >= count)
                continue;
            var made = Math.Min(atMost, count - pool.NumInactive);
            if (made > 0)
            {
                pool.Resize(pool.NumInactive + made);
                atMost -= made;
            }
            missing |= pool.NumInactive < count;
        }
        return missing;
    }

    /// <summary>Returns a view to its pool; the view must still be bound to its tile.</summary>
    public void Despawn(BaseTileView view)
    {
        if (view.Tile is { } tile && pools.TryGetValue(tile.TileType, out var pool))
            pool.Despawn(view);
    }
}
