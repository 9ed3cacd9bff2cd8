/*
 * Makes objects on request, outside the bindings, and injects objects or whole trees that already
 * exist. The template methods end in the internal InstantiateTemplate, handing it a delegate that
 * builds the tree; it then injects the tree, hides it if asked and moves it to the container's
 * scene. BuildRoot serves the overloads that take a build action or an ITemplate, while the others
 * go through the template registry. In a tree, components whose plan has nothing to inject are
 * passed over.
 */
using Engine.Loop;
using Engine.Scenes;
using Engine.Templates;

namespace Engine.Injection;

public sealed partial class Container
{
    public T Instantiate<T>(params object[] arguments) => (T)Instantiate(typeof(T), arguments);

    public object Instantiate(Type type, params object[] arguments) => Construct(type, TypedArgument.From(arguments));

    public void Inject(object instance, params object[] arguments) => InjectWith(instance, TypedArgument.From(arguments));

    public void InjectGameObject(GameObject root, params object[] arguments) => InjectTree(root, TypedArgument.From(arguments));

    public GameObject InstantiateTemplate(string key, Transform? parent, params object[] arguments) =>
        InstantiateTemplate(parent, true, TypedArgument.From(arguments), () => Template.Registry.Instantiate(key, parent));

    public T InstantiateTemplate<T>(string key, Transform? parent, params object[] arguments) where T : class
    {
        var root = InstantiateTemplate(key, parent, arguments);
        return root.GetComponent<T>()
            ?? throw new InjectionException($"The template '{key}' has no {TypeNames.Of(typeof(T))} on its root");
    }

    /// <summary>An injected copy that stays hidden, not yet woken, until it is shown: how a pool keeps its members.</summary>
    public T InstantiateHiddenTemplate<T>(string key, Transform? parent) where T : class
    {
        var root = InstantiateTemplate(parent, false, [], () => Template.Registry.Instantiate(key, parent));
        return root.GetComponent<T>()
            ?? throw new InjectionException($"The template '{key}' has no {TypeNames.Of(typeof(T))} on its root");
    }

    public GameObject InstantiateTemplate(Action<GameObject> build, Transform? parent, params object[] arguments) =>
        InstantiateTemplate(parent, true, TypedArgument.From(arguments), () => BuildRoot(build, parent, "Template"));

    public GameObject InstantiateTemplate(ITemplate template, Transform? parent, params object[] arguments) =>
        InstantiateTemplate(parent, true, TypedArgument.From(arguments), () => BuildRoot(template.Build, parent, template.GetType().Name));

    public GameObject InstantiateTemplate(TemplateNode tree, Transform? parent, params object[] arguments) =>
        InstantiateTemplate(parent, true, TypedArgument.From(arguments), () => Template.Registry.Instantiate(tree, parent));

    /// <summary>
    /// Only the new component is injected; the host's other components are left as they are.
    /// </summary>
    public T InstantiateComponent<T>(GameObject host, params object[] arguments) where T : Component, new()
    {
        var component = host.AddComponent<T>();
        InjectWith(component, TypedArgument.From(arguments));
        return component;
    }

    /// <summary>Builds with activation held back, injects the whole tree, and lets it wake (or leaves it hidden).</summary>
    internal GameObject InstantiateTemplate(Transform? parent, bool active, TypedArgument[] arguments, Func<GameObject> build)
    {
        // Nothing in the tree wakes until this scope ends, so components find their injected
        // members in place when they do.
        using (Runtime.Current.Objects.DeferActivation())
        {
            // Outside the try: when build throws there is no root here to destroy, so the delegate
            // must clean up after itself, as BuildRoot does.
            var root = build();
            try
            {
                InjectTree(root, arguments);
            }
            catch
            {
                // Destroyed while activation is still held back, so a half-injected tree is gone
                // before it could wake.
                EngineObject.DestroyImmediate(root);
                throw;
            }
            // Must happen inside the scope; hidden any later, the tree would already have woken.
            if (!active)
                root.SetActive(false);
            Adopt(root);
            return root;
        }
    }

    /// <summary>As the registry does, a root made under a UI rect is a UI rect itself.</summary>
    internal static GameObject BuildRoot(Action<GameObject> build, Transform? parent, string name)
    {
        var root = parent is UI.RectTransform ? GameObject.Create<UI.RectTransform>(name) : new GameObject(name);
        try
        {
            // Parented before build runs, so the build action already sees the root's place in the
            // hierarchy.
            if (parent is not null)
                root.Transform.SetParent(parent, worldPositionStays: false);
            build(root);
        }
        catch
        {
            EngineObject.DestroyImmediate(root);
            throw;
        }
        return root;
    }

    /// <summary>Moves a root object this container made into the container's scene.</summary>
    internal void Adopt(GameObject made)
    {
        // A parented object stays with its parent. When no scene is set here or up the parents, or
        // the scene is not loaded, the object stays where it was made.
        if (made.Transform.Parent is null && ObjectsScene is { IsLoaded: true } scene && made.Scene != scene)
            SceneManager.MoveGameObjectToScene(made, scene);
    }

    /// <summary>Queues every component of the tree that has something to inject.</summary>
    internal void QueueTreeForInject(GameObject root)
    {
        foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            var plan = Plan(component.GetType());
            // QueueForInject ignores a component it has seen before, and injects at once when this
            // container's roots are already resolved.
            if (plan.InjectedMembers.Count > 0 || plan.InjectMethods.Count > 0)
                QueueForInject(component);
        }
    }

    private void InjectTree(GameObject root, TypedArgument[] arguments)
    {
        // Inactive objects are included, so hidden parts are injected before they are first shown.
        // The same arguments go to every component injected, not just to those on the root.
        foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            var plan = Plan(component.GetType());
            if (plan.InjectedMembers.Count > 0 || plan.InjectMethods.Count > 0)
                InjectWith(component, arguments);
        }
    }
}
