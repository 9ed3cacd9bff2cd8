namespace Engine.Scenes;

/// <summary>A part of a scene object. Made only through <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");

    public Transform Transform => GameObject.Transform;

    /// <summary>The owning object's lifetime: ends when it is destroyed or despawned.</summary>
    public CancellationToken Lifetime => gameObject?.Lifetime ?? new CancellationToken(true);

    public new string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>
    /// What the frame's walk over the objects found this component to be, kept there by that walk so that it asks
    /// once and not every frame: a component's type never changes. 0 until then.
    /// </summary>
    internal byte WalkRole;

    internal GameObject? TryGetGameObject() => gameObject;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInParent<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    internal override void DestroyNow()
    {
        if (this is Scenes.Transform && gameObject is not null)
        {
            // An object's transform goes only with the object.
            Loop.Runtime.Current.Logger.Write(Logging.LogLevel.Error, $"The transform of '{gameObject.Name}' cannot be destroyed; destroy the object");
            return;
        }
        if (gameObject is null)
        {
            IsDestroyed = true;
            return;
        }
        gameObject.RemoveComponent(this);
    }

    /// <summary>Called by the owner when the component leaves it (component destroyed or object destroyed).</summary>
    internal virtual void Detach() => IsDestroyed = true;
}
