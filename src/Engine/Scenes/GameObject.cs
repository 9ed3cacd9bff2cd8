namespace Engine.Scenes;

/// <summary>A node of the scene tree: a transform, components, an active flag and a layer.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private CancellationTokenSource? lifetime;

    public GameObject(string name = "GameObject") : this(name, new Transform()) { }

    private GameObject(string name, Transform transform) : this(name, transform, SceneManager.ForCurrentRun.TargetScene) { }

    private GameObject(string name, Transform transform, Scene? scene)
    {
        Name = name;
        Transform = transform;
        transform.Attach(this);
        components.Add(transform);
        ActiveInHierarchy = true;
        Scene = scene;
        Scene?.AddRoot(this);
    }

    /// <summary>An object outside every scene (template prototypes): never found, never unloaded.</summary>
    internal static GameObject CreateDetached(string name, bool active)
    {
        var made = new GameObject(name, new Transform(), scene: null) { activeSelf = active };
        made.ActiveInHierarchy = active;
        return made;
    }

    /// <summary>Makes an object whose transform is of a given kind (a UI rect, for instance).</summary>
    public static GameObject Create<TTransform>(string name) where TTransform : Transform, new() => new(name, new TTransform());

    public Transform Transform { get; }

    public Scene? Scene { get; internal set; }

    public int Layer { get; set; }

    public string Tag { get; set; } = string.Empty;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    // The list itself, for the frame's walk over every object: no interface call per component.
    internal List<Component> ComponentList => components;

    /// <summary>
    /// Ends when the object is destroyed or its pool despawns it (<see cref="RestartLifetime"/>). Waits and tweens
    /// given this token end with the object.
    /// </summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    /// <summary>
    /// Ends the current lifetime of this object and of everything under it, and starts fresh ones: a pool calls it on
    /// despawn, so pending waits drop, a child's as well as its root's, as they would on destroy.
    /// </summary>
    public void RestartLifetime()
    {
        EndLifetime();
        if (Transform.ChildCount == 0)
            return;
        // Snapshot: a wait that ends may move or remove children.
        foreach (var child in Transform.ChildrenSnapshot())
            child.GameObject.RestartLifetime();
    }

    private void EndLifetime()
    {
        var source = lifetime;
        if (source is null)
            return;
        lifetime = null;
        try
        {
            source.Cancel();
        }
        catch (AggregateException exception)
        {
            if (Loop.Runtime.HasCurrent)
                Loop.Runtime.Current.Logger.Write(Logging.LogLevel.Error, $"A lifetime callback of '{Name}' threw", exception);
        }
        source.Dispose();
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
            return;
        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var now = activeSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        var registry = ObjectRegistry.ForCurrentRun;
        // Snapshot: callbacks may add or remove components and children.
        var own = components.ToArray();
        foreach (var component in own)
        {
            if (component is Behaviour behaviour && !behaviour.IsDestroyed)
                registry.OnActiveChanged(behaviour, now);
        }
        var children = Transform.ChildrenSnapshot();
        foreach (var child in children)
            child.GameObject.RefreshActiveInHierarchy();
    }

    /// <summary>The first active object with this name in the loaded scenes (roots in order, depth first), then the persistent scene.</summary>
    public static GameObject? Find(string name)
    {
        foreach (var scene in SceneManager.ForCurrentRun.AllScenes())
        {
            foreach (var root in scene.RootObjects)
            {
                if (FindActive(root, name) is { } found)
                    return found;
            }
        }
        return null;
    }

    private static GameObject? FindActive(GameObject node, string name)
    {
        if (!node.ActiveInHierarchy)
            return null;
        if (node.Name == name)
            return node;
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            if (FindActive(node.Transform.GetChild(i).GameObject, name) is { } found)
                return found;
        }
        return null;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(Transform).IsAssignableFrom(typeof(T)))
            throw new InvalidOperationException("An object has exactly one transform; make it with GameObject.Create<T>.");
        var component = new T();
        component.Attach(this);
        components.Add(component);
        if (component is Behaviour behaviour)
            ObjectRegistry.ForCurrentRun.OnAdded(behaviour);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>Adds the live components of a type to <paramref name="results"/>, for per-frame code that must not allocate.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class =>
        CollectInChildren(results, includeInactive);

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                list.Add(match);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            var owner = node.GameObject;
            if ((includeInactive || owner.ActiveInHierarchy) && owner.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component)
    {
        if (!components.Contains(component))
            return;
        component.Detach();
        components.Remove(component);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        EndLifetime();
        // Children first, as a parent's cleanup may expect its children gone. A child's OnDestroy may make a new
        // child here (a late continuation pushing a screen): it goes too, or it would outlive its parent unseen.
        for (var children = Transform.ChildrenSnapshot(); children.Length > 0; children = Transform.ChildrenSnapshot())
        {
            foreach (var child in children)
                child.GameObject.DestroyNow();
        }
        var own = components.ToArray();
        for (var i = own.Length - 1; i >= 0; i--)
        {
            if (own[i] is not Scenes.Transform)
                own[i].Detach();
        }
        components.Clear();
        Transform.DetachFromParentOnDestroy();
        Scene?.RemoveRoot(this);
        IsDestroyed = true;
        Transform.IsDestroyed = true;
    }
}
