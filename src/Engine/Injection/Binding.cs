namespace Engine.Injection;

/// <summary>One binding statement: the contracts it serves, how it makes its object, for whom and how many.</summary>
internal sealed class Binding
{
    private ConstructProvider? fallback;

    public Binding(Container owner, IReadOnlyList<Type> contracts)
    {
        Owner = owner;
        Contracts = [.. contracts];
        Concrete = contracts.Count == 1 ? contracts[0] : null;
    }

    public Container Owner { get; }

    public List<Type> Contracts { get; }

    /// <summary>The class that is made (set by To; the contract itself when there is one).</summary>
    public Type? Concrete { get; set; }

    public Provider? Provider { get; set; }

    public Lifetime Lifetime { get; set; } = Lifetime.Single;

    public object? Id { get; set; }

    public List<Type> OnlyInto { get; } = [];

    public List<Type> NeverInto { get; } = [];

    public Func<InjectContext, bool>? When { get; set; }

    public TypedArgument[] Arguments { get; set; } = [];

    public bool NonLazy { get; set; }

    public List<Action<object>> OnInstantiated { get; } = [];

    /// <summary>Further checks of the validation pass (what a factory or pool will make).</summary>
    public List<Action<Validation>> Checks { get; } = [];

    /// <summary>Set on a hidden binding that only carries a sub-container's lifecycle.</summary>
    public bool IsLifecycleCarrier { get; init; }

    public bool HasCondition => OnlyInto.Count > 0 || NeverInto.Count > 0 || When is not null;

    public Provider EffectiveProvider
    {
        get
        {
            if (Provider is not null)
                return Provider;
            var concrete = Concrete ?? throw new InjectionException($"The binding of {ContractNames} names no class to make: call To");
            if (fallback?.Concrete != concrete)
                fallback = new ConstructProvider(concrete);
            return fallback;
        }
    }

    public string ContractNames => string.Join(", ", Contracts.Select(TypeNames.Of));

    /// <summary>Where the made object is kept: singles of one class share it unless they carry their own arguments.</summary>
    public object CacheKey => Lifetime == Lifetime.Single && Provider is null && Arguments.Length == 0 && Concrete is not null
        ? Concrete
        : this;

    public bool Serves(Type contract) => Contracts.Contains(contract);

    public bool Matches(InjectContext context)
    {
        if (!Equals(Id, context.Id))
            return false;
        if (OnlyInto.Count > 0 && (context.Consumer is null || !OnlyInto.Any(t => t.IsAssignableFrom(context.Consumer))))
            return false;
        if (context.Consumer is not null && NeverInto.Any(t => t.IsAssignableFrom(context.Consumer)))
            return false;
        return When?.Invoke(context) ?? true;
    }

    public override string ToString()
    {
        var made = Provider?.Describe() ?? (Concrete is null ? "?" : TypeNames.Of(Concrete));
        return $"{ContractNames} -> {made}";
    }
}
