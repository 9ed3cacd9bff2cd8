namespace Engine.Injection;

/// <summary>Which contracts a binding answers for and which types implement them.</summary>
public sealed class BindingInfo
{
    public HashSet<Type> ContractTypes { get; set; } = [];

    public HashSet<Type> ToTypes { get; set; } = [];
}
