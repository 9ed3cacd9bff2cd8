namespace Engine.Injection;

/// <summary>Builds a child container by an installer method, once, and hands out what the child resolves.</summary>
internal sealed class SubContainerProvider(Action<Container> install) : Provider
{
    private Container? child;

    /// <summary>The binding's child container, built on first need.</summary>
    public Container ChildOf(Binding binding) => child ?? Build(binding, shared: true);

    /// <summary>A transient binding builds a child for every object; the others share one.</summary>
    public override object Create(Binding binding, InjectContext context, Action<object> constructed)
    {
        var from = binding.Lifetime == Lifetime.Transient ? Build(binding, shared: false) : ChildOf(binding);
        return from.Resolve(InjectContext.Direct(Target(binding)))!;
    }

    private Container Build(Binding binding, bool shared)
    {
        var built = binding.Owner.CreateChild($"{binding.ContractNames} sub-container");
        // Kept before it is installed, so that its services may reach the binding again while it is built.
        if (shared)
            child = built;
        install(built);
        built.ResolveRoots();
        return built;
    }

    public override void Validate(Binding binding, Validation validation)
    {
        var probe = binding.Owner.CreateChild($"{binding.ContractNames} sub-container", validating: true);
        install(probe);
        probe.ValidateInto(validation);
        validation.CheckResolvable(probe, InjectContext.Direct(Target(binding)),
            $"the sub-container of {binding.ContractNames}");
    }

    public override string Describe() => "sub-container";

    private static Type Target(Binding binding) => binding.Concrete ?? binding.Contracts[0];
}

/// <summary>Carries a sub-container's lifecycle into its owner: its kernel is started, ticked and disposed there.</summary>
internal sealed class KernelProvider(SubContainerProvider subContainer, Binding main) : Provider
{
    public override object Create(Binding binding, InjectContext context, Action<object> constructed)
    {
        var child = subContainer.ChildOf(main);
        child.PrepareLifecycle();
        return new Kernel(child);
    }

    public override void Validate(Binding binding, Validation validation) { }

    public override string Describe() => "sub-container lifecycle";
}
