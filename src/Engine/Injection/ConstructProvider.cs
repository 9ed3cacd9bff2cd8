/*
 * Both making and checking go through the container that owns the binding, so dependencies resolve
 * from there even when another container asked.
 */
namespace Engine.Injection;

/// <summary>Constructs the concrete class and injects it.</summary>
internal sealed class ConstructProvider(Type concrete) : Provider
{
    /// <summary>
    /// Binding compares this with its current class to decide whether its kept provider still fits.
    /// </summary>
    public Type Concrete => concrete;

    public override object Create(Binding binding, InjectContext context, Action<object> constructed) =>
        binding.Owner.Construct(concrete, binding.Arguments, constructed);

    public override void Validate(Binding binding, Validation validation) =>
        validation.CheckConstruct(binding.Owner, concrete, binding.Arguments.Select(a => a.Type));

    public override string Describe() => TypeNames.Of(concrete);
}
