using Engine.Logging;
using Engine.Loop;

namespace Engine.Injection;

/// <summary>
/// Bound under its interfaces in a container, it hears, when the container is torn down, of every pool there
/// that still has members out: usually a view that was never despawned.
/// </summary>
public sealed class PoolCleanupCheck(IPool[] pools) : IInitializable, IDisposable
{
    /// <summary>Nothing to start: being initialisable makes the container create the check when it starts.</summary>
    public void Initialize() { }

    public void Dispose()
    {
        foreach (var pool in pools)
        {
            if (pool.NumActive > 0 && Runtime.HasCurrent)
                Log.Warning($"{pool.GetType().Name} still has {pool.NumActive} spawned item(s) at teardown; were they despawned?");
        }
    }
}
