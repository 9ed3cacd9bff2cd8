namespace Engine.Injection;

/// <summary>Readable type names for messages: nested types with their outer type, generics with their arguments.</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        var name = type.Name;
        if (type.IsGenericType)
        {
            var tick = name.IndexOf('`', StringComparison.Ordinal);
            if (tick >= 0)
                name = name[..tick];
            name += "<" + string.Join(", ", type.GetGenericArguments().Select(Of)) + ">";
        }
        return type.IsNested && !type.IsGenericParameter && type.DeclaringType is { } outer ? Of(outer) + "." + name : name;
    }
}
