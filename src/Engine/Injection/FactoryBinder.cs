namespace Engine.Injection;

/// <summary>
/// Says how a bound factory makes its product: by default the container constructs it with the factory's values
/// as arguments; or a custom factory class does; or a pool serves it.
/// </summary>
public sealed class FactoryBinder
{
    private readonly Binder binder;
    private readonly FactoryRecipe recipe;

    internal FactoryBinder(Binder binder, FactoryRecipe recipe)
    {
        this.binder = binder;
        this.recipe = recipe;
    }

    /// <summary>A custom factory class, made once per factory by the container, implementing the matching
    /// <c>IFactory</c> interface.</summary>
    public FactoryBinder FromFactory<TCustom>()
    {
        recipe.UseCustom(typeof(TCustom));
        return this;
    }

    /// <summary>Products come from a pool; they hear of spawn and return through <see cref="IPoolable"/> and
    /// go back with <see cref="IPool.Despawn"/>.</summary>
    public FactoryBinder FromPool(Action<PoolBinder> configure)
    {
        var source = new ItemSource(recipe.Value);
        recipe.Pooled = source;
        configure(new PoolBinder(binder, source, settings => recipe.PoolSettings = settings));
        return this;
    }

    public FactoryBinder AsSingle()
    {
        binder.AsSingle();
        return this;
    }

    public FactoryBinder AsCached()
    {
        binder.AsCached();
        return this;
    }

    public FactoryBinder AsTransient()
    {
        binder.AsTransient();
        return this;
    }

    public FactoryBinder WithId(object id)
    {
        binder.WithId(id);
        return this;
    }

    public FactoryBinder OnlyInto<T>() => OnlyInto(typeof(T));

    public FactoryBinder OnlyInto(params Type[] consumers)
    {
        binder.OnlyInto(consumers);
        return this;
    }

    public FactoryBinder NeverInto<T>()
    {
        binder.NeverInto<T>();
        return this;
    }

    public FactoryBinder NonLazy()
    {
        binder.NonLazy();
        return this;
    }
}
