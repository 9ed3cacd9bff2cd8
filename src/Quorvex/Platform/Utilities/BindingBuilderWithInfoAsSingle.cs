/*
 * Finishes a contract-to-type binding with AsSingle, on top of the shared base builder's Install.
 */
using Engine.Injection;

namespace Quorvex.Platform.Utilities;

public sealed class BindingBuilderWithInfoAsSingle(BindingInfo bindingInfo) : BaseBindingBuilderWithInfo(bindingInfo)
{
    protected override void FinishBinding(Binder fromBinderNonGeneric) => fromBinderNonGeneric.AsSingle();
}
