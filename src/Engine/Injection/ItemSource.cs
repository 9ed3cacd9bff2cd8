/*
 * Makes one pool or factory member each time Make is called, by the first way that is set: the
 * caller's function, a template, a new component, or plain construction. The properties are read
 * at each call, not copied beforehand. Validate covers just the last two ways, where the item's
 * type alone tells what must be injected.
 */
using Engine.Scenes;

namespace Engine.Injection;

/// <summary>How a pool or factory makes a new member: constructed, a new component, or a copy of a template.</summary>
internal sealed class ItemSource(Type item)
{
    public Type Item => item;

    /// <summary>A registered template key, or a builder of the template's root.</summary>
    public string? TemplateKey { get; set; }

    public Action<GameObject>? TemplateBuild { get; set; }

    public bool NewComponent { get; set; }

    /// <summary>A factory of the caller's that makes each member whole, injections included.</summary>
    public Func<object>? Custom { get; set; }

    public Transform? Parent { get; set; }

    public object Make(Container owner, TypedArgument[] arguments)
    {
        // The arguments are not passed on here; the function has to supply whatever its product
        // needs.
        if (Custom is not null)
            return Custom();
        if (TemplateKey is not null || TemplateBuild is not null)
        {
            // A key wins over a builder when both are set.
            var root = TemplateKey is { } key
                ? owner.InstantiateTemplate(Parent, false, arguments, () => Templates.Template.Registry.Instantiate(key, Parent))
                : owner.InstantiateTemplate(Parent, false, arguments, () => Container.BuildRoot(TemplateBuild!, Parent, TypeNames.Of(item)));
            return ComponentOf(root) ?? throw new InjectionException($"The template '{root.Name}' has no {TypeNames.Of(item)} on its root");
        }
        if (NewComponent)
        {
            var host = new GameObject(TypeNames.Of(item));
            // Switched off before the component is added, so that it does not wake before
            // InjectWith has filled it; the host is still inactive when the component is returned.
            host.SetActive(false);
            host.Transform.SetParent(Parent, worldPositionStays: false);
            owner.Adopt(host);
            var component = NewComponentProvider.Add(host, item);
            owner.InjectWith(component, arguments);
            return component;
        }
        return owner.Construct(item, arguments);
    }

    public void Validate(Container owner, Validation validation, IEnumerable<Type> supplied)
    {
        // What a function or template will build is not known until it runs, so its faults surface
        // in Make instead.
        if (Custom is not null || TemplateKey is not null || TemplateBuild is not null)
            return;
        if (NewComponent)
            validation.CheckMembers(owner, item, supplied);
        else
            validation.CheckConstruct(owner, item, supplied);
    }

    private Component? ComponentOf(GameObject root)
    {
        // Looks at the root alone, not its children, and takes the first component that fits, so
        // the item may be a base class or an interface.
        foreach (var component in root.Components)
        {
            if (item.IsInstanceOfType(component))
                return component;
        }
        return null;
    }
}
