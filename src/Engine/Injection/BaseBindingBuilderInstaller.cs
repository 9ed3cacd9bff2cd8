namespace Engine.Injection;

/// <summary>Default builders under fixed keys; callers replace an entry by key before installing.</summary>
public abstract class BaseBindingBuilderInstaller : IBindingBuilder
{
    public Dictionary<string, IBindingBuilder> BindingBuilders { get; } = [];

    public virtual void Install(Container container)
    {
        foreach (var builder in BindingBuilders.Values)
            builder.Install(container);
    }
}
