namespace Engine.Injection;

/// <summary>One request for a dependency: what is wanted, by whom, and through which member.</summary>
public sealed record InjectContext(Type Contract, Type? Consumer, string? Member, object? Id = null, bool Optional = false)
{
    /// <summary>A request made straight to the container, with no consumer.</summary>
    public static InjectContext Direct(Type contract, object? id = null) => new(contract, null, null, id);

    /// <summary>Who wanted it, as the error messages name it.</summary>
    public string Describe()
    {
        if (Consumer is null)
            return "a direct resolve";
        return Member is null ? TypeNames.Of(Consumer) : $"{TypeNames.Of(Consumer)} ({Member})";
    }

    public string DescribeContract() =>
        Id is null ? TypeNames.Of(Contract) : $"{TypeNames.Of(Contract)} with id \"{Id}\"";
}
