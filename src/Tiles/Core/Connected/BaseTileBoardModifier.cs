/*
 * Lends pooled behaviours to tiles: GetOrAddBehavior spawns and attaches one, and the tile's
 * TileReset event detaches it and returns it to the pool.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Connected;

/// <summary>Gives chosen tiles a behaviour taken from a pool; the tile's reset gives it back.</summary>
public abstract class BaseTileBoardModifier<T>(TileBehaviorPool<T> pool) where T : class, ITileBehavior
{
    protected TileBehaviorPool<T> Pool { get; } = pool;

    public virtual void Apply(Tile tile) { }

    public virtual void Remove(Tile tile) { }

    protected T GetOrAddBehavior(Tile tile)
    {
        // Reusing the present behaviour keeps one per tile and avoids a second subscription to
        // TileReset.
        if (tile.GetBehaviour<T>() is { } existing)
            return existing;
        var behavior = Pool.Spawn();
        tile.AddBehavior(behavior);
        behavior.Tile = tile;
        tile.TileReset += OnTileReset;
        return behavior;
    }

    private void OnTileReset(Tile tile)
    {
        // Unsubscribed first, so a reused tile does not carry an old handler.
        tile.TileReset -= OnTileReset;
        if (tile.GetBehaviour<T>() is not { } behavior)
            return;
        tile.RemoveBehavior(behavior);
        Pool.Despawn(behavior);
    }
}
