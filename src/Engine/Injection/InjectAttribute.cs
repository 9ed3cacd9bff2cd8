namespace Engine.Injection;

/// <summary>
/// Marks what the container fills: the constructor to use, injection methods (called after construction, base
/// class first), fields and properties. On a parameter, field or property it can name an id or make it optional.
/// </summary>
[AttributeUsage(
    AttributeTargets.Constructor | AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter,
    Inherited = true)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Only bindings made with the same id (<see cref="Binder.WithId"/>) serve this dependency.</summary>
    public object? Id { get; set; }

    /// <summary>When nothing is bound, the dependency gets its default value instead of failing.</summary>
    public bool Optional { get; set; }
}
