namespace Engine.Injection;

/// <summary>How a binding makes its object.</summary>
internal abstract class Provider
{
    /// <summary>Makes the object in the binding's own container. <paramref name="constructed"/> is called as soon as
    /// the object exists, before its members are injected, so that injection methods may meet it again.</summary>
    public abstract object Create(Binding binding, InjectContext context, Action<object> constructed);

    /// <summary>Checks what <see cref="Create"/> would need, creating nothing.</summary>
    public abstract void Validate(Binding binding, Validation validation);

    public abstract string Describe();
}

/// <summary>Constructs the concrete class and injects it.</summary>
internal sealed class ConstructProvider(Type concrete) : Provider
{
    public Type Concrete => concrete;

    public override object Create(Binding binding, InjectContext context, Action<object> constructed) =>
        binding.Owner.Construct(concrete, binding.Arguments, constructed);

    public override void Validate(Binding binding, Validation validation) =>
        validation.CheckConstruct(binding.Owner, concrete, binding.Arguments.Select(a => a.Type));

    public override string Describe() => TypeNames.Of(concrete);
}

/// <summary>An object made outside the container, handed over ready-made.</summary>
internal sealed class InstanceProvider(object instance) : Provider
{
    public object Instance => instance;

    public override object Create(Binding binding, InjectContext context, Action<object> constructed) => instance;

    public override void Validate(Binding binding, Validation validation) { }

    public override string Describe() => $"instance of {TypeNames.Of(instance.GetType())}";
}

/// <summary>An object made by a method of the installer.</summary>
internal sealed class MethodProvider(Func<Container, object> method, Type made) : Provider
{
    public override object Create(Binding binding, InjectContext context, Action<object> constructed) =>
        method(binding.Owner) ?? throw new InjectionException($"The method bound for {binding.ContractNames} returned null");

    public override void Validate(Binding binding, Validation validation) { }

    public override string Describe() => $"method making {TypeNames.Of(made)}";
}
