namespace Engine.Scenes;

/// <summary>A loaded scene: its root objects in order. Unloading destroys them all.</summary>
public sealed class Scene(string name)
{
    private readonly List<GameObject> roots = [];

    public string Name { get; } = name;

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The root object with this name, or an object below it by a path such as "Canvas/Home".</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.Name != rootName)
                continue;
            if (slash < 0)
                return root;
            if (root.Transform.Find(path[(slash + 1)..]) is { } found)
                return found.GameObject;
        }
        return null;
    }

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
