using Engine.Scenes;

namespace Engine.Injection;

/// <summary>How a pool or factory makes a new member: constructed, a new component, or a copy of a template.</summary>
internal sealed class ItemSource(Type item)
{
    public Type Item => item;

    public Func<Transform, GameObject>? Template { get; set; }

    public bool NewComponent { get; set; }

    public Transform? Parent { get; set; }

    public object Make(Container owner, TypedArgument[] arguments)
    {
        if (Template is not null)
        {
            var root = owner.InstantiateTemplate(Template, Parent, active: false, arguments);
            return ComponentOf(root) ?? throw new InjectionException($"The template '{root.Name}' has no {TypeNames.Of(item)} on its root");
        }
        if (NewComponent)
        {
            var host = new GameObject(TypeNames.Of(item));
            host.SetActive(false);
            host.Transform.SetParent(Parent, worldPositionStays: false);
            var component = NewComponentProvider.Add(host, item);
            owner.InjectWith(component, arguments);
            return component;
        }
        return owner.Construct(item, arguments);
    }

    public void Validate(Container owner, Validation validation, IEnumerable<Type> supplied)
    {
        if (Template is not null)
            return;
        if (NewComponent)
            validation.CheckMembers(owner, item, supplied);
        else
            validation.CheckConstruct(owner, item, supplied);
    }

    private Component? ComponentOf(GameObject root)
    {
        foreach (var component in root.Components)
        {
            if (item.IsInstanceOfType(component))
                return component;
        }
        return null;
    }
}
