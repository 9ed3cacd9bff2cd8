namespace Engine.Injection;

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
