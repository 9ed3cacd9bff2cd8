namespace Tiles.Progression.Map;

/// <summary>
/// Inactive copies of one template, waiting under a parent until they are spawned again. Built on the engine's
/// pool, made by hand rather than bound: a spawned item is shown before <see cref="Reinitialize"/>, a returned one
/// is <see cref="Reset"/> while still shown.
/// </summary>
public class Pool<T>(Func<Transform, T> template, Transform parent) : PoolBase<T>(() => template(parent), parent)
    where T : Component
{
    public Transform Parent { get; } = parent;

    public T Spawn()
    {
        var item = Take();
        Show(item);
        Reinitialize(item);
        return item;
    }

    protected virtual void Reinitialize(T item) { }

    protected virtual void Reset(T item) { }

    protected sealed override void OnDespawning(T item) => Reset(item);
}
