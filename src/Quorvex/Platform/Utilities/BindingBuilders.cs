/*
 * Describes container bindings as objects that can be swapped before anything reaches the
 * container. BindingInfoBuilder fills a BindingInfo, a BaseBindingBuilderWithInfo subclass turns
 * it into container calls, and BindingBuilderWithMethod runs a delegate instead.
 * BaseBindingBuilderInstaller holds such builders by key and is a builder itself, so installers
 * can nest.
 */
using Engine.Injection;

namespace Quorvex.Platform.Utilities;

/// <summary>Which contracts a binding answers for and which types implement them.</summary>
public sealed class BindingInfo
{
    public HashSet<Type> ContractTypes { get; set; } = [];

    public HashSet<Type> ToTypes { get; set; } = [];
}

public sealed class BindingInfoBuilder
{
    private readonly BindingInfo bindingInfo = new();

    public BindingInfoBuilder Bind<T>()
    {
        // Replaces the set instead of adding to it: Bind<A>().Bind<B>() leaves only B. To<T> works
        // the same way.
        bindingInfo.ContractTypes = [typeof(T)];
        return this;
    }

    public BindingInfoBuilder To<T>()
    {
        bindingInfo.ToTypes = [typeof(T)];
        return this;
    }

    /// <summary>
    /// Hands out the builder's own instance, so a later Bind or To on this builder also changes the
    /// info already returned.
    /// </summary>
    public BindingInfo Build() => bindingInfo;
}

/// <summary>One replaceable part of an installation.</summary>
public interface IBindingBuilder
{
    void Install(Container diContainer);
}

/// <summary>Binds the contracts to the implementation and lets the subclass finish the binding.</summary>
public abstract class BaseBindingBuilderWithInfo(BindingInfo bindingInfo) : IBindingBuilder
{
    protected BindingInfo bindingInfo = bindingInfo;

    public virtual void Install(Container container)
    {
        var binder = container.Bind([.. bindingInfo.ContractTypes]);
        // Each To call returns the binder for the next step; with no ToTypes, FinishBinding gets
        // the binder as Bind returned it.
        foreach (var type in bindingInfo.ToTypes)
            binder = binder.To(type);
        FinishBinding(binder);
    }

    protected abstract void FinishBinding(Binder fromBinderNonGeneric);
}

public sealed class BindingBuilderWithInfoAsSingle(BindingInfo bindingInfo) : BaseBindingBuilderWithInfo(bindingInfo)
{
    protected override void FinishBinding(Binder fromBinderNonGeneric) => fromBinderNonGeneric.AsSingle();
}

public sealed class BindingBuilderWithMethod : IBindingBuilder
{
    private Action<Container>? bindingMethod;

    /// <summary>
    /// Does nothing until WithMethod has supplied a delegate; a second WithMethod call replaces the
    /// first.
    /// </summary>
    public void Install(Container diContainer) => bindingMethod?.Invoke(diContainer);

    public BindingBuilderWithMethod WithMethod(Action<Container> bindingMethod)
    {
        this.bindingMethod = bindingMethod;
        return this;
    }
}

/// <summary>Default builders under fixed keys; callers replace an entry by key before installing.</summary>
public abstract class BaseBindingBuilderInstaller : IBindingBuilder
{
    public Dictionary<string, IBindingBuilder> BindingBuilders { get; } = [];

    public virtual void Install(Container container)
    {
        foreach (var builder in BindingBuilders.Values)
            builder.Install(container);
    }
}
