namespace Engine.Scenes;

/// <summary>A loaded scene: its root objects in order. Unloading destroys them all.</summary>
public sealed class Scene(string name)
{
    private readonly List<GameObject> roots = [];

    public string Name { get; } = name;

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> RootObjects => roots;

    internal void AddRoot(GameObject gameObject)
    {
        if (!roots.Contains(gameObject))
            roots.Add(gameObject);
    }

    internal void RemoveRoot(GameObject gameObject) => roots.Remove(gameObject);

    internal int IndexOfRoot(GameObject gameObject) => roots.IndexOf(gameObject);

    internal void MoveRoot(GameObject gameObject, int index)
    {
        roots.Remove(gameObject);
        roots.Insert(Math.Clamp(index, 0, roots.Count), gameObject);
    }

    internal GameObject[] RootsSnapshot() => [.. roots];

    public override string ToString() => $"Scene '{Name}'";
}
