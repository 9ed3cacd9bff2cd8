namespace Engine.Injection;

/// <summary>
/// A dependency-injection container. Bindings are kept in the order they were made, and that order is behaviour:
/// lists come in binding order (this container first, then its parent), services start, tick and are disposed in it.
/// A child container sees everything its parent binds; its own bindings win over the parent's.
/// </summary>
public sealed partial class Container : IInstantiator, IDisposable
{
    private readonly List<Binding> bindings = [];
    private readonly Dictionary<object, object> made = [];
    private readonly List<object> queuedForInject = [];
    private readonly HashSet<object> queued = new(ReferenceEqualityComparer.Instance);
    private readonly List<Container> children = [];
    private readonly Shared shared;
    private Scenes.Scene? objectsScene;

    /// <summary>Makes an app-wide (root) container.</summary>
    public Container(string name = "app", bool validating = false)
    {
        Name = name;
        IsValidating = validating;
        shared = new Shared();
    }

    private Container(Container parent, string name, bool validating)
    {
        Parent = parent;
        Name = name;
        IsValidating = validating;
        shared = parent.shared;
    }

    public string Name { get; }

    public Container? Parent { get; }

    /// <summary>True while the container only checks its bindings: installers skip work with outside effects.</summary>
    public bool IsValidating { get; }

    public bool IsStarted { get; private set; }

    /// <summary>
    /// The scene that root objects made by this container go to (new components, templates without a parent):
    /// the scene of a scene's container, the persistent scene for the app-wide one. Inherited by children.
    /// </summary>
    public Scenes.Scene? ObjectsScene
    {
        get => objectsScene ?? Parent?.ObjectsScene;
        set => objectsScene = value;
    }

    public bool IsDisposed { get; private set; }

    /// <summary>A child container owned by this one (a scene's): it is disposed with this container at the latest.</summary>
    public Container CreateSubContainer(string name)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var child = CreateChild(name, IsValidating);
        children.Add(child);
        return child;
    }

    internal Container CreateChild(string name, bool validating = false) => new(this, name, validating || IsValidating);

    internal IReadOnlyList<Binding> Bindings => bindings;

    public Binder Bind<T>() => Bind(typeof(T));

    public Binder Bind<T1, T2>() => Bind(typeof(T1), typeof(T2));

    public Binder Bind<T1, T2, T3>() => Bind(typeof(T1), typeof(T2), typeof(T3));

    public Binder Bind<T1, T2, T3, T4>() => Bind(typeof(T1), typeof(T2), typeof(T3), typeof(T4));

    /// <summary>Binds one or more contracts; without <see cref="Binder.To{T}"/> the single contract is also the class made.</summary>
    public Binder Bind(params Type[] contracts)
    {
        if (contracts.Length == 0)
            throw new ArgumentException("A binding needs at least one contract", nameof(contracts));
        var binding = new Binding(this, contracts);
        Add(binding);
        return new Binder(binding);
    }

    /// <summary>Binds every interface of <typeparamref name="T"/> to it.</summary>
    public Binder BindInterfacesTo<T>() => Bind(typeof(T).GetInterfaces()).To<T>();

    /// <summary>Binds <typeparamref name="T"/> and every interface of it to it.</summary>
    public Binder BindInterfacesAndSelfTo<T>() => Bind([typeof(T), .. typeof(T).GetInterfaces()]).To<T>();

    /// <summary>Binds a ready-made object under <typeparamref name="T"/>.</summary>
    public Binder BindInstance<T>(T instance) where T : class => Bind(typeof(T)).FromInstance(instance);

    /// <summary>The container runs this object's injection when it is built (at start), not now; once however
    /// often it is queued.</summary>
    public void QueueForInject(object instance)
    {
        if (!queued.Add(instance))
            return;
        if (rootsResolved)
            Inject(instance);
        else
            queuedForInject.Add(instance);
    }

    /// <summary>Runs an installer in this container.</summary>
    public void Install(Installer installer)
    {
        installer.Container = this;
        installer.InstallBindings();
    }

    /// <summary>Makes the installer through the container (so it may be injected and take arguments) and runs it.</summary>
    public void Install<TInstaller>(params object[] arguments) where TInstaller : Installer =>
        Install(Instantiate<TInstaller>(arguments));

    internal void Add(Binding binding)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        bindings.Add(binding);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>State shared by a root and all its descendants.</summary>
    private sealed class Shared
    {
        public Dictionary<Type, InjectionPlan> Plans { get; } = [];

        public List<Binding> Building { get; } = [];
    }
}
