/*
 * Puts a component of a type known only at run time on a new scene object and injects it before
 * the object is activated. Create runs the steps in a fixed order: hide the host, adopt it, add
 * the component, report it, inject it, show it. Validate checks the constructor and the member
 * injections without making a host.
 */
using System.Reflection;
using Engine.Scenes;

namespace Engine.Injection;

/// <summary>Makes the component on a new scene object, injected before it wakes.</summary>
internal sealed class NewComponentProvider(Type component, string? name) : Provider
{
    /// <summary>
    /// Looked up by name alone, which works while AddComponent has a single public overload; a
    /// second would make GetMethod throw.
    /// </summary>
    private static readonly MethodInfo AddComponent = typeof(GameObject).GetMethod(nameof(GameObject.AddComponent))!;

    public override object Create(Binding binding, InjectContext context, Action<object> constructed)
    {
        var host = new GameObject(name ?? TypeNames.Of(component));
        // Must precede Add: on an active host the component could wake before its members are
        // injected.
        host.SetActive(false);
        binding.Owner.Adopt(host);
        var made = Add(host, component);
        constructed(made);
        binding.Owner.InjectWith(made, binding.Arguments);
        host.SetActive(true);
        return made;
    }

    internal static Component Add(GameObject host, Type component) =>
        (Component)AddComponent.MakeGenericMethod(component).Invoke(host, null)!;

    public override void Validate(Binding binding, Validation validation)
    {
        if (component.IsAbstract || component.GetConstructor(Type.EmptyTypes) is null)
            validation.Add($"{TypeNames.Of(component)} cannot be added as a component: it is abstract or lacks a parameterless constructor");
        else
            validation.CheckMembers(binding.Owner, component, binding.Arguments.Select(a => a.Type));
    }

    public override string Describe() => $"new {TypeNames.Of(component)} component";
}
