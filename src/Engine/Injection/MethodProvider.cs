/*
 * Adapts an installer's delegate to the provider contract: the delegate receives the binding's
 * owner container, and a null result becomes an InjectionException.
 */
namespace Engine.Injection;

/// <summary>An object made by a method of the installer.</summary>
internal sealed class MethodProvider(Func<Container, object> method, Type made) : Provider
{
    public override object Create(Binding binding, InjectContext context, Action<object> constructed) =>
        method(binding.Owner) ?? throw new InjectionException($"The method bound for {binding.ContractNames} returned null");

    /// <summary>
    /// The delegate is not run here, so a null result shows only in Create.
    /// </summary>
    public override void Validate(Binding binding, Validation validation) { }

    public override string Describe() => $"method making {TypeNames.Of(made)}";
}
