namespace Engine.Injection;

/// <summary>
/// Fills a <see cref="BindingInfo"/> of one contract type and one implementation type, for an installer binding through
/// <see cref="BindingBuilderWithInfoAsSingle"/>; the live-ops events' binding builder writes its binding info directly.
/// </summary>
public sealed class BindingInfoBuilder
{
    private readonly BindingInfo bindingInfo = new();

    public BindingInfoBuilder Bind<T>()
    {
        bindingInfo.ContractTypes = [typeof(T)];
        return this;
    }

    public BindingInfoBuilder To<T>()
    {
        bindingInfo.ToTypes = [typeof(T)];
        return this;
    }

    public BindingInfo Build() => bindingInfo;
}
