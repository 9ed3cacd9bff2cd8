using System.Reflection;

namespace Engine.Injection;

/// <summary>The pool behind a pooled factory: members hear of their spawn with the factory's values (and the
/// pool, when they ask for it) and of their return.</summary>
internal sealed class FactoryPool<TValue> : PoolBase<TValue> where TValue : class
{
    private static readonly Type[] Poolables = [typeof(IPoolable), typeof(IPoolable<>), typeof(IPoolable<,>), typeof(IPoolable<,,>)];
    private readonly MethodInfo? onSpawned;
    private readonly bool passesPool;

    public FactoryPool(Type[] parameters)
    {
        (onSpawned, passesPool) = Find([.. parameters, typeof(IPool)]) is { } withPool ? (withPool, true) : (Find(parameters), false);
    }

    public TValue SpawnWith(object?[] values)
    {
        var item = Take();
        Show(item);
        onSpawned?.Invoke(item, passesPool ? [.. values, this] : values);
        return item;
    }

    protected override void OnDespawned(TValue item) => (item as IDespawnable)?.OnDespawned();

    private static MethodInfo? Find(Type[] parameters)
    {
        if (parameters.Length >= Poolables.Length)
            return null;
        var contract = parameters.Length == 0 ? typeof(IPoolable) : Poolables[parameters.Length].MakeGenericType(parameters);
        return contract.IsAssignableFrom(typeof(TValue)) ? contract.GetMethod(nameof(IPoolable.OnSpawned)) : null;
    }
}
