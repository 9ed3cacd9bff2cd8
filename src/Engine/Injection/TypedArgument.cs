namespace Engine.Injection;

/// <summary>A value handed to one construction (binding arguments, factory parameters), matched to parameters by type.</summary>
internal readonly record struct TypedArgument(Type Type, object? Value)
{
    public static TypedArgument[] From(object[] values) => [.. values.Select(v => new TypedArgument(v.GetType(), v))];
}
