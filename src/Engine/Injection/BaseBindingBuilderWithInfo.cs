namespace Engine.Injection;

/// <summary>Binds the contracts to the implementation and lets the subclass finish the binding.</summary>
public abstract class BaseBindingBuilderWithInfo(BindingInfo bindingInfo) : IBindingBuilder
{
    protected BindingInfo bindingInfo = bindingInfo;

    public virtual void Install(Container container)
    {
        var binder = container.Bind([.. bindingInfo.ContractTypes]);
        foreach (var type in bindingInfo.ToTypes)
            binder = binder.To(type);
        FinishBinding(binder);
    }

    protected abstract void FinishBinding(Binder fromBinderNonGeneric);
}
