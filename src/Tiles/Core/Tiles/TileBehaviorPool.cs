namespace Tiles.Core.Tiles;

/// <summary>A pool of one behaviour type; despawning clears a behaviour before it is handed out again.</summary>
public sealed class TileBehaviorPool<T>(Func<T> create, Action<T>? onDespawned = null) where T : class, ITileBehavior
{
    private readonly Stack<T> free = new();

    public int FreeCount => free.Count;

    public T Spawn() => free.TryPop(out var behavior) ? behavior : create();

    public void Despawn(T behavior)
    {
        behavior.Tile = null;
        onDespawned?.Invoke(behavior);
        free.Push(behavior);
    }
}
