using Engine.Scenes;

namespace Engine.Injection;

/// <summary>
/// A pool of reusable members of one class. Scene components are made inactive under the pool's parent, shown
/// when spawned (after <c>Reinitialize</c>) and, when despawned, hidden, put back under that parent and given a
/// fresh lifetime (so their pending waits and tweens end) before <see cref="OnDespawned"/> runs.
/// </summary>
public abstract class PoolBase<TValue> : IPool where TValue : class
{
    private readonly Stack<TValue> inactive = new();
    private readonly HashSet<TValue> free = new(ReferenceEqualityComparer.Instance);
    private Func<TValue>? make;
    private Transform? parent;

    /// <summary>For a pool the container makes and then sets up from its binding.</summary>
    protected PoolBase() { }

    /// <summary>For a pool made by hand: new members come from <paramref name="maker"/>, despawned ones wait under <paramref name="under"/>.</summary>
    protected PoolBase(Func<TValue> maker, Transform? under)
    {
        make = maker;
        parent = under;
    }

    public PoolSettings Settings { get; private set; } = PoolSettings.Default;

    public Type ItemType => typeof(TValue);

    public int NumTotal { get; private set; }

    public int NumActive => NumTotal - inactive.Count;

    public int NumInactive => inactive.Count;

    /// <summary>Whether the item rests in this pool, free to be spawned.</summary>
    public bool Holds(TValue item) => free.Contains(item);

    internal void Setup(Func<TValue> maker, PoolSettings settings, Transform? under)
    {
        make = maker;
        Settings = settings;
        parent = under;
        Resize(settings.InitialSize);
    }

    public void Despawn(TValue item)
    {
        if (free.Contains(item))
            throw new InvalidOperationException($"Tried to return an item to pool {GetType().Name} twice");
        OnDespawning(item);
        if (item is Component component && !component.IsDestroyed)
        {
            component.GameObject.SetActive(false);
            if (parent is not null && component.Transform.Parent != parent)
                component.Transform.SetParent(parent, worldPositionStays: false);
            component.GameObject.RestartLifetime();
        }
        OnDespawned(item);
        if (inactive.Count >= Settings.MaxSize)
        {
            Destroy(item);
            return;
        }
        inactive.Push(item);
        free.Add(item);
    }

    void IPool.Despawn(object item) => Despawn((TValue)item);

    public void Resize(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        while (inactive.Count > size)
        {
            var item = inactive.Pop();
            free.Remove(item);
            Destroy(item);
        }
        while (inactive.Count < size)
            Push(Create());
    }

    public void Clear() => Resize(0);

    /// <summary>A free member, made when none waits; the caller finishes the spawn.</summary>
    protected TValue Take()
    {
        if (inactive.Count == 0)
        {
            for (var i = 0; i < Math.Max(1, Settings.ExpandBy); i++)
                Push(Create());
        }
        var item = inactive.Pop();
        free.Remove(item);
        return item;
    }

    /// <summary>Shows a scene member; called after the spawn hook.</summary>
    protected static void Show(TValue item)
    {
        if (item is Component component)
            component.GameObject.SetActive(true);
    }

    /// <summary>Called once for each new member.</summary>
    protected virtual void OnCreated(TValue item) { }

    /// <summary>Called when a member comes back, before a scene member is hidden.</summary>
    protected virtual void OnDespawning(TValue item) { }

    /// <summary>Called when a member comes back (a scene member is hidden by then).</summary>
    protected virtual void OnDespawned(TValue item) { }

    /// <summary>Called before a member is destroyed (a resize down, or a return beyond the maximum size).</summary>
    protected virtual void OnDestroyed(TValue item) { }

    private TValue Create()
    {
        var item = (make ?? throw new InvalidOperationException($"{GetType().Name} was not made by a container binding"))();
        if (item is Component component)
            component.GameObject.SetActive(false);
        NumTotal++;
        OnCreated(item);
        return item;
    }

    private void Push(TValue item)
    {
        inactive.Push(item);
        free.Add(item);
    }

    private void Destroy(TValue item)
    {
        OnDestroyed(item);
        NumTotal--;
        if (item is Component component)
            EngineObject.Destroy(component.GameObject);
    }
}
