namespace Tiles.Core.Rules;

/// <summary>Makes plain objects whose dependencies the container fills in.</summary>
public sealed class SimpleFactory(Container container)
{
    public T Create<T>() where T : new()
    {
        var made = new T();
        container.Inject(made!);
        return made;
    }
}
