using Engine.Scenes;

namespace Engine.Injection;

public sealed partial class Container
{
    public T Instantiate<T>(params object[] arguments) => (T)Instantiate(typeof(T), arguments);

    public object Instantiate(Type type, params object[] arguments) => Construct(type, TypedArgument.From(arguments));

    public void Inject(object instance, params object[] arguments) => InjectWith(instance, TypedArgument.From(arguments));

    public void InjectGameObject(GameObject root, params object[] arguments)
    {
        var typed = TypedArgument.From(arguments);
        foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            var plan = Plan(component.GetType());
            if (plan.InjectedMembers.Count > 0 || plan.InjectMethods.Count > 0)
                InjectWith(component, typed);
        }
    }

    public GameObject InstantiateTemplate(Func<Transform, GameObject> build, Transform? parent, params object[] arguments)
    {
        // Built under an inactive holder, so that nothing wakes before its injections are in.
        var holder = new GameObject("(instantiating)");
        holder.SetActive(false);
        try
        {
            var root = build(holder.Transform);
            InjectGameObject(root, arguments);
            root.Transform.SetParent(parent, worldPositionStays: false);
            return root;
        }
        finally
        {
            EngineObject.DestroyImmediate(holder);
        }
    }

    public T InstantiateTemplate<T>(Func<Transform, GameObject> build, Transform? parent, params object[] arguments) where T : class
    {
        var root = InstantiateTemplate(build, parent, arguments);
        return root.GetComponent<T>()
            ?? throw new InjectionException($"The template '{root.Name}' has no {TypeNames.Of(typeof(T))} on its root");
    }

    public T InstantiateComponent<T>(GameObject host, params object[] arguments) where T : Component, new()
    {
        var component = host.AddComponent<T>();
        InjectWith(component, TypedArgument.From(arguments));
        return component;
    }
}
