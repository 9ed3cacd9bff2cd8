using Engine.Logging;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Templates;

/// <summary>
/// The run's templates by key, its table of component factories and handlers for template trees from data, and
/// instantiation of either under a parent. One registry per run (<see cref="Template"/> reaches the current one).
/// </summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Action<GameObject>> builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, GameObject> prototypes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Type[]> rootTypes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ComponentFactory> components = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<GameObject>> handlers = new(StringComparer.Ordinal);
    private GameObject? prototypeHolder;

    public TemplateRegistry() => Spares = new TemplateSpares(this);

    public IReadOnlyCollection<string> Keys => builders.Keys;

    /// <summary>Copies of templates built ahead, for trees that take them as they are built.</summary>
    public TemplateSpares Spares { get; }

    public void Register(string key, Action<GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(build);
        builders[key] = build;
        prototypes.Remove(key);
        rootTypes.Remove(key);
        // Copies made by the old builder go with it.
        Spares.Release(key);
    }

    public void Register(string key, ITemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        Register(key, template.Build);
    }

    public void Register<TTemplate>(string key) where TTemplate : ITemplate, new() => Register(key, new TTemplate());

    /// <summary>A tree read from data as a keyed template; a tree that starts from a built-in template builds that first.</summary>
    public void Register(string key, TemplateNode tree)
    {
        ArgumentNullException.ThrowIfNull(tree);
        Register(key, root =>
        {
            var fromTemplate = tree.Template is { Length: > 0 } baseKey && !string.Equals(baseKey, key, StringComparison.Ordinal) && Contains(baseKey);
            if (tree.Template is { Length: > 0 } && !fromTemplate)
                Runtime.Current.Logger.Write(LogLevel.Error, $"Template tree '{key}' starts from unknown template '{tree.Template}'");
            if (fromTemplate)
                Builder(tree.Template!)(root);
            new TemplateTreeBuilder(this, Runtime.Current.Logger, tree.Pictures).Apply(tree, root, fromTemplate, depth: 0);
        });
    }

    public bool Contains(string key) => builders.ContainsKey(key);

    /// <summary>
    /// Builds the template under <paramref name="parent"/> (or as a root of the target scene). Its components wake
    /// once it is whole, after <paramref name="beforeWake"/> (a container injects there, so wake sees injections).
    /// </summary>
    public GameObject Instantiate(string key, Transform? parent = null, bool worldPositionStays = false, Action<GameObject>? beforeWake = null)
    {
        var build = Builder(key);
        var objects = Runtime.Current.Objects;
        using (objects.DeferActivation())
        {
            var root = NewRoot(key, parent);
            try
            {
                if (parent is not null)
                    root.Transform.SetParent(parent, worldPositionStays);
                build(root);
                beforeWake?.Invoke(root);
            }
            catch
            {
                EngineObject.DestroyImmediate(root);
                throw;
            }
            return root;
        }
    }

    /// <summary>Builds the template and returns the component its root carries.</summary>
    public T Instantiate<T>(string key, Transform? parent = null, Action<GameObject>? beforeWake = null) where T : class
    {
        var root = Instantiate(key, parent, beforeWake: beforeWake);
        return root.GetComponent<T>()
            ?? throw new InvalidOperationException($"Template '{key}' has no {typeof(T).Name} on its root.");
    }

    /// <summary>
    /// The template built once outside every scene, never woken: read its components' settings before making an
    /// instance (a screen that picks another template for an intent, for instance). Never change it. A widget's
    /// template, built as if under a canvas, asks for <paramref name="ui"/>: its root is then a rect transform.
    /// </summary>
    public GameObject Prototype(string key, bool ui = false)
    {
        if (prototypes.TryGetValue(key, out var existing) && !existing.IsDestroyed)
            return existing;
        var build = Builder(key);
        prototypeHolder ??= GameObject.CreateDetached("Prototypes", active: false);
        var root = ui ? GameObject.Create<UI.RectTransform>(key) : new GameObject(key);
        root.Transform.SetParent(prototypeHolder.Transform, false);
        build(root);
        prototypes[key] = root;
        return root;
    }

    /// <summary>
    /// Whether the template's root carries a <typeparamref name="T"/>. A search of a list of templates for the one
    /// a screen type is on asks this of each it passes: each tree is built once to find out, and only its root's
    /// component types are kept, not whole trees of screens that may never open again.
    /// </summary>
    public bool RootHas<T>(string key) where T : class => RootTypes(key).Any(typeof(T).IsAssignableFrom);

    /// <summary>Whether the root's component types are known without building the tree again.</summary>
    public bool KnowsRootTypes(string key) =>
        rootTypes.ContainsKey(key) || (prototypes.TryGetValue(key, out var built) && !built.IsDestroyed);

    /// <summary>
    /// The types of the components on the template's root, read from its prototype when one is kept. A tree built to
    /// find out is shown to <paramref name="visit"/> before it goes.
    /// </summary>
    public IReadOnlyList<Type> RootTypes(string key, Action<GameObject>? visit = null)
    {
        if (prototypes.TryGetValue(key, out var built) && !built.IsDestroyed)
            return [.. built.Components.Select(component => component.GetType())];
        if (rootTypes.TryGetValue(key, out var types))
            return types;
        var root = Prototype(key);
        types = [.. root.Components.Select(component => component.GetType())];
        rootTypes[key] = types;
        visit?.Invoke(root);
        prototypes.Remove(key);
        // Never woken, so nothing of it runs on the way out.
        EngineObject.DestroyImmediate(root);
        return types;
    }

    /// <summary>A component that template trees may name: <paramref name="configure"/> reads its settings from data.</summary>
    public void RegisterComponent<T>(string name, Action<T, TemplateValues> configure) where T : Component, new()
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(configure);
        components[name] = new ComponentFactory(
            target => target.AddComponent<T>(),
            target => target.GetComponent<T>(),
            (component, values) => configure((T)component, values));
    }

    /// <summary>Settings of the node's own transform that template trees may name (a UI element's rect, say).</summary>
    public void RegisterTransform<T>(string name, Action<T, TemplateValues> configure) where T : Transform
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(configure);
        components[name] = new ComponentFactory(
            target => target.Transform as T ?? throw new InvalidOperationException($"'{target.Name}' has no {typeof(T).Name}"),
            target => target.Transform as T,
            (component, values) => configure((T)component, values));
    }

    /// <summary>A callback that template trees may name, run with the object that carries it.</summary>
    public void RegisterHandler(string name, Action<GameObject> handler)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(handler);
        handlers[name] = handler;
    }

    public bool HasComponent(string name) => components.ContainsKey(name);

    public bool HasHandler(string name) => handlers.ContainsKey(name);

    /// <summary>Builds a tree read from data. Unknown names are logged and skipped; nothing from data names a type.</summary>
    public GameObject Instantiate(TemplateNode tree, Transform? parent = null, Action<GameObject>? beforeWake = null)
    {
        ArgumentNullException.ThrowIfNull(tree);
        var objects = Runtime.Current.Objects;
        using (objects.DeferActivation())
        {
            var fromTemplate = tree.Template is { Length: > 0 };
            if (fromTemplate && !Contains(tree.Template!))
            {
                Runtime.Current.Logger.Write(LogLevel.Error, $"Template tree '{tree.Name}' starts from unknown template '{tree.Template}'");
                fromTemplate = false;
            }
            var root = fromTemplate ? Instantiate(tree.Template!, parent) : NewRoot(tree.Name ?? "Node", parent);
            try
            {
                if (!fromTemplate && parent is not null)
                    root.Transform.SetParent(parent, false);
                new TemplateTreeBuilder(this, Runtime.Current.Logger, tree.Pictures).Apply(tree, root, fromTemplate, depth: 0);
                beforeWake?.Invoke(root);
            }
            catch
            {
                EngineObject.DestroyImmediate(root);
                throw;
            }
            return root;
        }
    }

    /// <summary>A root made under a UI rect is a UI rect itself, so the template can fill or anchor in its parent.</summary>
    private static GameObject NewRoot(string name, Transform? parent) =>
        parent is UI.RectTransform ? GameObject.Create<UI.RectTransform>(name) : new GameObject(name);

    internal bool TryGetComponentFactory(string name, out ComponentFactory factory) => components.TryGetValue(name, out factory!);

    internal bool TryGetHandler(string name, out Action<GameObject> handler) => handlers.TryGetValue(name, out handler!);

    internal Action<GameObject> Builder(string key) =>
        builders.TryGetValue(key, out var build) ? build : throw new KeyNotFoundException($"No template is registered under '{key}'.");
}

internal sealed record ComponentFactory(
    Func<GameObject, Component> Add,
    Func<GameObject, Component?> Find,
    Action<Component, TemplateValues> Configure);
