using Engine.Scenes;

namespace Engine.Injection;

/// <summary>
/// The fluent face of one binding: <c>container.Bind&lt;IFoo&gt;().To&lt;Foo&gt;().AsSingle()</c>. Every call returns
/// the same binder. A binding without a lifetime is single.
/// </summary>
public sealed class Binder
{
    private readonly Binding binding;

    internal Binder(Binding binding) => this.binding = binding;

    /// <summary>The class that is made; it must fit every contract.</summary>
    public Binder To<T>() => To(typeof(T));

    public Binder To(Type concrete)
    {
        foreach (var contract in binding.Contracts)
        {
            if (!contract.IsAssignableFrom(concrete))
                throw new InjectionException($"{TypeNames.Of(concrete)} cannot be bound as {TypeNames.Of(contract)}");
        }
        binding.Concrete = concrete;
        return this;
    }

    /// <summary>An object made outside the container. It is injected only if queued for injection.</summary>
    public Binder FromInstance(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        To(instance.GetType());
        binding.Provider = new InstanceProvider(instance);
        return this;
    }

    /// <summary>An object made by a method, given the binding's own container.</summary>
    public Binder FromMethod<T>(Func<Container, T> method) where T : class
    {
        To(typeof(T));
        binding.Provider = new MethodProvider(c => method(c), typeof(T));
        return this;
    }

    /// <summary>
    /// The object that a child container resolves (the concrete class, or else the first contract); the method
    /// installs the child, once per binding. The child's services are not started unless <see cref="WithLifecycle"/>.
    /// </summary>
    public Binder FromSubContainer(Action<Container> install)
    {
        binding.Provider = new SubContainerProvider(install);
        return this;
    }

    /// <summary>A child container with its own lifecycle: the owner starts, ticks and disposes its services,
    /// at this binding's place in the owner's order.</summary>
    public Binder WithLifecycle()
    {
        if (binding.Provider is not SubContainerProvider subContainer)
            throw new InjectionException($"WithLifecycle needs FromSubContainer first ({binding.ContractNames})");
        var carrier = new Binding(binding.Owner, [typeof(IInitializable), typeof(ITickable), typeof(ILateTickable), typeof(IDisposable)])
        {
            Concrete = typeof(Kernel),
            Provider = new KernelProvider(subContainer, binding),
            Lifetime = Lifetime.Cached,
            IsLifecycleCarrier = true,
        };
        binding.Owner.Add(carrier);
        return this;
    }

    /// <summary>The component made on a new scene object, injected before it wakes.</summary>
    public Binder FromNewComponentOnNewGameObject(string? name = null)
    {
        var component = binding.Concrete ?? binding.Contracts[0];
        if (!typeof(Component).IsAssignableFrom(component))
            throw new InjectionException($"{TypeNames.Of(component)} is not a component");
        binding.Provider = new NewComponentProvider(component, name);
        return this;
    }

    public Binder AsSingle() => As(Lifetime.Single);

    public Binder AsCached() => As(Lifetime.Cached);

    public Binder AsTransient() => As(Lifetime.Transient);

    public Binder WithId(object id)
    {
        binding.Id = id;
        return this;
    }

    /// <summary>Values given to the constructor (or injection methods), each to the first parameter of its type.</summary>
    public Binder WithArguments(params object[] arguments)
    {
        binding.Arguments = TypedArgument.From(arguments);
        return this;
    }

    /// <summary>Visible only to consumers of these classes (or classes derived from or implementing them).</summary>
    public Binder OnlyInto<T>() => OnlyInto(typeof(T));

    public Binder OnlyInto(params Type[] consumers)
    {
        binding.OnlyInto.AddRange(consumers);
        return this;
    }

    /// <summary>Visible to every consumer except these classes.</summary>
    public Binder NeverInto<T>() => NeverInto(typeof(T));

    public Binder NeverInto(params Type[] consumers)
    {
        binding.NeverInto.AddRange(consumers);
        return this;
    }

    /// <summary>A custom condition on the request.</summary>
    public Binder When(Func<InjectContext, bool> condition)
    {
        binding.When = condition;
        return this;
    }

    /// <summary>Made when the container starts, even if nothing asks for it.</summary>
    public Binder NonLazy()
    {
        binding.NonLazy = true;
        return this;
    }

    /// <summary>Called with each new object of this binding, once it is injected.</summary>
    public Binder OnInstantiated<T>(Action<T> callback)
    {
        binding.OnInstantiated.Add(o => callback((T)o));
        return this;
    }

    private Binder As(Lifetime lifetime)
    {
        binding.Lifetime = lifetime;
        return this;
    }
}
