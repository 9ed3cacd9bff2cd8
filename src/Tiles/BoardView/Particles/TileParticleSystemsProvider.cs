/*
 * Routes each spawn and despawn of a tile effect to the pool registered for its type, logging an
 * error when there is none.
 */
using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Particles;

/// <summary>The tile particle effects by type, one pool each, from every pool the scene binds.</summary>
public sealed class TileParticleSystemsProvider
{
    private readonly Dictionary<TileParticleSystemType, TileParticleSystemPool> pools = [];

    public TileParticleSystemsProvider(IReadOnlyList<TileParticleSystemPool> tileParticleSystemPools)
    {
        // If two pools share a type, the later one in the list replaces the earlier.
        foreach (var pool in tileParticleSystemPools)
            pools[pool.ParticleSystemType] = pool;
    }

    /// <summary>
    /// Returns null when the type has no pool, so callers must check the result.
    /// </summary>
    public TileParticleSystem? SpawnParticleSystem(TileParticleSystemType type, BaseTileView baseTileView)
    {
        if (pools.TryGetValue(type, out var pool))
            return pool.Spawn(baseTileView);
        Log.Error("There is no controller for such particle system type! " + type);
        return null;
    }

    /// <summary>
    /// The type picks the pool, so it must be the one the effect was spawned with.
    /// </summary>
    public void DespawnParticleSystem(TileParticleSystemType type, TileParticleSystem particleSystem)
    {
        if (pools.TryGetValue(type, out var pool))
            pool.Despawn(particleSystem);
        else
            Log.Error("There is no controller for such particle system type! " + type);
    }
}
