using Engine.Logging;
using Engine.Loop;

namespace Engine.Injection;

/// <summary>
/// Bind it in a container to hear, when the container is torn down, of every pool there that still has members
/// out: usually a view that was never despawned.
/// </summary>
public sealed class PoolCleanupCheck(IPool[] pools) : IDisposable
{
    public void Dispose()
    {
        foreach (var pool in pools)
        {
            if (pool.NumActive > 0 && Runtime.HasCurrent)
                Log.Warning($"{pool.GetType().Name} still has {pool.NumActive} spawned item(s) at teardown; were they despawned?");
        }
    }
}
