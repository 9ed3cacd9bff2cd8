/*
 * Ends the binding that the base class's Install has built by giving it the single lifetime.
 */
namespace Engine.Injection;

public sealed class BindingBuilderWithInfoAsSingle(BindingInfo bindingInfo) : BaseBindingBuilderWithInfo(bindingInfo)
{
    protected override void FinishBinding(Binder fromBinderNonGeneric) => fromBinderNonGeneric.AsSingle();
}
