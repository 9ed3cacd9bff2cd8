/*
 * Turns reflection data into a plain description of one injection point. The Of overloads read a
 * parameter, field or property with its attribute, and the private constructor then settles
 * optionality, the fallback value and the shape. ContextFor makes a request from that description
 * on behalf of a consumer type.
 */
using System.Reflection;

namespace Engine.Injection;

/// <summary>One thing a type asks for: a constructor or method parameter, a field or a property.</summary>
internal sealed class Dependency
{
    private Dependency(Type type, string member, InjectAttribute? attribute, bool hasDefault, object? defaultValue)
    {
        Type = type;
        Member = member;
        Id = attribute?.Id;
        // A parameter with a declared default is optional even without the attribute, so int size
        // = 5 falls back to 5.
        Optional = (attribute?.Optional ?? false) || hasDefault;
        // With no declared default, a value type gets its boxed zero value (0 for int) rather than
        // null.
        DefaultValue = hasDefault ? defaultValue : DefaultOf(type);
        (Shape, Element) = ShapeOf(type);
    }

    public Type Type { get; }

    /// <summary>How the member is named in messages: "constructor parameter 'x'", "field 'y'".</summary>
    public string Member { get; }

    public object? Id { get; }

    public bool Optional { get; }

    public object? DefaultValue { get; }

    public DependencyShape Shape { get; }

    /// <summary>The element type of a list or the value type of a lazy dependency; else the type itself.</summary>
    public Type Element { get; }

    public static Dependency Of(ParameterInfo parameter, string place) => new(
        parameter.ParameterType,
        $"{place} parameter '{parameter.Name}'",
        parameter.GetCustomAttribute<InjectAttribute>(),
        parameter.HasDefaultValue,
        parameter.HasDefaultValue ? parameter.DefaultValue : null);

    public static Dependency Of(FieldInfo field) =>
        new(field.FieldType, $"field '{field.Name}'", field.GetCustomAttribute<InjectAttribute>(), false, null);

    public static Dependency Of(PropertyInfo property) =>
        new(property.PropertyType, $"property '{property.Name}'", property.GetCustomAttribute<InjectAttribute>(), false, null);

    /// <summary>
    /// The contract is the whole declared type, even for a list; code that wants the items swaps in
    /// Element, as CycleCheck does.
    /// </summary>
    public InjectContext ContextFor(Type consumer) => new(Type, consumer, Member, Id, Optional);

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    public static (DependencyShape Shape, Type Element) ShapeOf(Type type)
    {
        // An int[] becomes an Array of int, while int[,] fails the rank test and ends as a Single
        // of its own type.
        if (type.IsArray && type.GetArrayRank() == 1)
            return (DependencyShape.Array, type.GetElementType()!);
        if (!type.IsGenericType)
            return (DependencyShape.Single, type);
        var definition = type.GetGenericTypeDefinition();
        var argument = type.GetGenericArguments()[0];
        if (definition == typeof(Lazy<>))
            return (DependencyShape.Lazy, argument);
        // These exact definitions alone count as lists: a HashSet of int falls through to Single
        // and keeps its whole type as Element.
        if (definition == typeof(List<>) || definition == typeof(IReadOnlyList<>) || definition == typeof(IList<>)
            || definition == typeof(IEnumerable<>) || definition == typeof(IReadOnlyCollection<>) || definition == typeof(ICollection<>))
            return (DependencyShape.List, argument);
        return (DependencyShape.Single, type);
    }
}

internal enum DependencyShape
{
    Single,
    List,
    Array,
    Lazy,
}
