namespace Engine.Injection;

/// <summary>
/// The base of a product's nested factory (<c>class Factory : Factory&lt;Level, Game&gt;</c>), bound with
/// <see cref="Container.BindFactory{TValue, TFactory}"/>. How it makes its product is the binding's business:
/// constructed by the container from the parameters, through a custom factory class, or from a pool.
/// </summary>
public abstract class FactoryBase
{
    private Func<object?[], object?>? make;

    internal void Attach(Func<object?[], object?> maker) => make = maker;

    /// <summary>The product; a custom factory may return null for a product that cannot be made.</summary>
    protected object? Make(params object?[] values) =>
        make is null ? throw new InvalidOperationException($"{GetType().Name} was not made by a container binding") : make(values);
}

public class Factory<TValue> : FactoryBase, IFactory<TValue>
{
    public virtual TValue Create() => (TValue)Make()!;
}

public class Factory<TParam1, TValue> : FactoryBase, IFactory<TParam1, TValue>
{
    public virtual TValue Create(TParam1 param1) => (TValue)Make(param1)!;
}

public class Factory<TParam1, TParam2, TValue> : FactoryBase, IFactory<TParam1, TParam2, TValue>
{
    public virtual TValue Create(TParam1 param1, TParam2 param2) => (TValue)Make(param1, param2)!;
}

public class Factory<TParam1, TParam2, TParam3, TValue> : FactoryBase, IFactory<TParam1, TParam2, TParam3, TValue>
{
    public virtual TValue Create(TParam1 param1, TParam2 param2, TParam3 param3) => (TValue)Make(param1, param2, param3)!;
}

public class Factory<TParam1, TParam2, TParam3, TParam4, TValue> : FactoryBase, IFactory<TParam1, TParam2, TParam3, TParam4, TValue>
{
    public virtual TValue Create(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4) =>
        (TValue)Make(param1, param2, param3, param4)!;
}
