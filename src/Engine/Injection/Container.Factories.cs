namespace Engine.Injection;

public sealed partial class Container
{
    /// <summary>Binds a product's factory class (single by default); see <see cref="FactoryBinder"/> for how it makes.</summary>
    public FactoryBinder BindFactory<TValue, TFactory>() where TFactory : Factory<TValue> =>
        BindFactory(typeof(TFactory), typeof(TValue), []);

    public FactoryBinder BindFactory<TParam1, TValue, TFactory>() where TFactory : Factory<TParam1, TValue> =>
        BindFactory(typeof(TFactory), typeof(TValue), [typeof(TParam1)]);

    public FactoryBinder BindFactory<TParam1, TParam2, TValue, TFactory>() where TFactory : Factory<TParam1, TParam2, TValue> =>
        BindFactory(typeof(TFactory), typeof(TValue), [typeof(TParam1), typeof(TParam2)]);

    public FactoryBinder BindFactory<TParam1, TParam2, TParam3, TValue, TFactory>()
        where TFactory : Factory<TParam1, TParam2, TParam3, TValue> =>
        BindFactory(typeof(TFactory), typeof(TValue), [typeof(TParam1), typeof(TParam2), typeof(TParam3)]);

    public FactoryBinder BindFactory<TParam1, TParam2, TParam3, TParam4, TValue, TFactory>()
        where TFactory : Factory<TParam1, TParam2, TParam3, TParam4, TValue> =>
        BindFactory(typeof(TFactory), typeof(TValue), [typeof(TParam1), typeof(TParam2), typeof(TParam3), typeof(TParam4)]);

    /// <summary>
    /// Binds a pool under its class and as <see cref="IPool"/> (single by default). Members are constructed by the
    /// container unless the binder names a template or a new component; all are made in this container.
    /// </summary>
    public PoolBinder BindPool<TValue, TPool>() where TValue : class where TPool : PoolBase<TValue>
    {
        var binder = Bind(typeof(TPool), typeof(IPool)).To<TPool>();
        var source = new ItemSource(typeof(TValue));
        var settings = PoolSettings.Default;
        binder.OnInstantiated<TPool>(pool => pool.Setup(() => (TValue)source.Make(this, []), settings, source.Parent));
        bindings[^1].Checks.Add(validation => source.Validate(this, validation, []));
        return new PoolBinder(binder, source, value => settings = value);
    }

    private FactoryBinder BindFactory(Type factory, Type value, Type[] parameters)
    {
        var recipe = new FactoryRecipe(value, parameters);
        var binder = Bind(factory);
        binder.OnInstantiated<FactoryBase>(made => made.Attach(recipe.MakerFor(this)));
        bindings[^1].Checks.Add(validation => recipe.Validate(this, validation));
        return new FactoryBinder(binder, recipe);
    }
}
