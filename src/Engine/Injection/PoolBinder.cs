using Engine.Scenes;

namespace Engine.Injection;

/// <summary>Says how a pool makes its members: <c>container.BindPool&lt;View, ViewPool&gt;().FromTemplate(t).UnderParent(p)</c>.</summary>
public sealed class PoolBinder
{
    private readonly Binder binder;
    private readonly ItemSource source;
    private readonly Action<PoolSettings> setSettings;

    internal PoolBinder(Binder binder, ItemSource source, Action<PoolSettings> setSettings)
    {
        this.binder = binder;
        this.source = source;
        this.setSettings = setSettings;
    }

    public PoolBinder WithSettings(PoolSettings settings)
    {
        setSettings(settings);
        return this;
    }

    public PoolBinder WithInitialSize(int size) => WithSettings(PoolSettings.Default with { InitialSize = size });

    /// <summary>New members are injected copies of the template registered under the key.</summary>
    public PoolBinder FromTemplate(string key)
    {
        source.TemplateKey = key;
        return this;
    }

    /// <summary>New members are injected copies of a template given as a builder of its root.</summary>
    public PoolBinder FromTemplate(Action<GameObject> build)
    {
        source.TemplateBuild = build;
        return this;
    }

    /// <summary>New members come from the factory, which makes them whole: the pool injects nothing more.</summary>
    public PoolBinder FromFactory<TValue>(IFactory<TValue> factory) where TValue : class
    {
        if (!typeof(TValue).IsAssignableTo(source.Item))
            throw new InjectionException($"A factory of {TypeNames.Of(typeof(TValue))} cannot fill a pool of {TypeNames.Of(source.Item)}");
        source.Custom = () => factory.Create();
        return this;
    }

    /// <summary>New members are new components, each on a new scene object.</summary>
    public PoolBinder FromNewComponentOnNewGameObject()
    {
        source.NewComponent = true;
        return this;
    }

    /// <summary>Where new scene members are placed and where despawned ones go back to.</summary>
    public PoolBinder UnderParent(Transform parent)
    {
        source.Parent = parent;
        return this;
    }

    /// <summary>Constructor values for the pool class itself.</summary>
    public PoolBinder WithArguments(params object[] arguments)
    {
        binder.WithArguments(arguments);
        return this;
    }

    public PoolBinder WithId(object id)
    {
        binder.WithId(id);
        return this;
    }

    public PoolBinder OnlyInto(params Type[] consumers)
    {
        binder.OnlyInto(consumers);
        return this;
    }

    public PoolBinder NonLazy()
    {
        binder.NonLazy();
        return this;
    }
}
