namespace Tiles.Progression.Map;

/// <summary>Inactive copies of one template, waiting under a parent until they are spawned again.</summary>
public class Pool<T> where T : Component
{
    private readonly Func<Transform, T> template;
    private readonly Stack<T> inactive = new();
    private readonly HashSet<T> waiting = [];

    public Pool(Func<Transform, T> template, Transform parent)
    {
        this.template = template;
        Parent = parent;
    }

    public Transform Parent { get; }

    public int InactiveCount => inactive.Count;

    public T Spawn()
    {
        T item;
        if (inactive.TryPop(out var popped))
        {
            waiting.Remove(popped);
            item = popped;
            item.GameObject.SetActive(true);
        }
        else
        {
            item = template(Parent);
        }
        Reinitialize(item);
        return item;
    }

    public void Despawn(T item)
    {
        if (waiting.Contains(item))
        {
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Tried to return an item to pool {0} twice", GetType().Name));
        }
        Reset(item);
        item.GameObject.SetActive(false);
        if (item.Transform.Parent != Parent)
            item.Transform.SetParent(Parent, worldPositionStays: false);
        inactive.Push(item);
        waiting.Add(item);
    }

    protected virtual void Reinitialize(T item) { }

    protected virtual void Reset(T item) { }
}
