/*
 * Holds the choices made for a bound factory and turns them into a delegate from values to
 * product. UseCustom, Pooled and PoolSettings are set while binding; MakerFor then picks the
 * custom class first, the pool second and plain construction last. Validate follows the same
 * order, so it checks the path that will run.
 */
using System.Reflection;

namespace Engine.Injection;

/// <summary>How a bound factory makes its product from the values it is given.</summary>
internal sealed class FactoryRecipe(Type value, Type[] parameters)
{
    /// <summary>
    /// Indexed by parameter count, so entry 2 is the interface with two parameters and a result;
    /// more than four parameters would run past the end.
    /// </summary>
    private static readonly Type[] Factories = [typeof(IFactory<>), typeof(IFactory<,>), typeof(IFactory<,,>), typeof(IFactory<,,,>), typeof(IFactory<,,,,>)];

    /// <summary>
    /// The product type is known only at run time, so the generic method is found by reflection and
    /// closed over it in MakerFor.
    /// </summary>
    private static readonly MethodInfo MakePooledMethod =
        typeof(FactoryRecipe).GetMethod(nameof(MakePooled), BindingFlags.NonPublic | BindingFlags.Instance)!;

    public Type Value => value;

    public Type? Custom { get; private set; }

    public ItemSource? Pooled { get; set; }

    public PoolSettings PoolSettings { get; set; } = PoolSettings.Default;

    /// <summary>The factory interface of this arity, which a custom factory class must implement.</summary>
    public Type Contract => Factories[parameters.Length].MakeGenericType([.. parameters, value]);

    public void UseCustom(Type custom)
    {
        if (!Contract.IsAssignableFrom(custom))
            throw new InjectionException($"{TypeNames.Of(custom)} does not implement {TypeNames.Of(Contract)}");
        Custom = custom;
    }

    /// <summary>The maker of one factory object, working in the binding's container.</summary>
    public Func<object?[], object> MakerFor(Container owner)
    {
        if (Custom is { } custom)
        {
            var create = Contract.GetMethod("Create")!;
            object? made = null;
            return values =>
            {
                // Built on the first call and then shared by all later calls of this maker.
                made ??= owner.Construct(custom, []);
                return Invoke(create, made, values);
            };
        }
        if (Pooled is { } source)
        {
            return (Func<object?[], object>)MakePooledMethod.MakeGenericMethod(value).Invoke(this, [owner, source])!;
        }
        // Each value travels with its declared parameter type, so a null still has a type to be
        // matched by.
        return values => owner.Construct(value, [.. parameters.Select((type, i) => new TypedArgument(type, values[i]))]);
    }

    public void Validate(Container owner, Validation validation)
    {
        if (Custom is not null)
            validation.CheckConstruct(owner, Custom, []);
        else if (Pooled is not null)
            Pooled.Validate(owner, validation, []);
        else
            validation.CheckConstruct(owner, value, parameters);
    }

    private Func<object?[], object> MakePooled<TValue>(Container owner, ItemSource source) where TValue : class
    {
        var pool = new FactoryPool<TValue>(parameters);
        // The settings and parent are read here, once, so they must be set before MakerFor runs;
        // the returned delegate keeps the pool alive.
        pool.Setup(() => (TValue)source.Make(owner, []), PoolSettings, source.Parent);
        return pool.SpawnWith;
    }

    private static object Invoke(MethodInfo method, object target, object?[] values)
    {
        try
        {
            return method.Invoke(target, values)!;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is not null)
        {
            // Rethrows what Create itself threw, with its stack trace, so callers do not see the
            // reflection wrapper.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(exception.InnerException).Throw();
            // Not reached, but the compiler needs it because it cannot tell that the call above
            // does not return.
            throw;
        }
    }
}
