using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// A typed property that clips can animate: how to find the component on a scene object and how to read and write
/// the value. Built-ins are in <see cref="AnimatedProperties"/>; any other float (or value) on a component is animated
/// by registering its getter and setter with <see cref="Of"/>.
/// </summary>
public sealed class AnimatedProperty<TComponent, TValue>
    where TComponent : class
{
    private readonly Func<GameObject, TComponent?> find;

    private AnimatedProperty(string name, Func<GameObject, TComponent?> find, Func<TComponent, TValue> get, Action<TComponent, TValue> set)
    {
        Name = name;
        this.find = find;
        Get = get;
        Set = set;
    }

    public string Name { get; }

    public Func<TComponent, TValue> Get { get; }

    public Action<TComponent, TValue> Set { get; }

    /// <summary>A property of the first component of type <typeparamref name="TComponent"/> on the object.</summary>
    public static AnimatedProperty<TComponent, TValue> Of(string name, Func<TComponent, TValue> get, Action<TComponent, TValue> set) =>
        new(name, static go => go.GetComponent<TComponent>(), get, set);

    /// <summary>A property of something found on the object in a custom way (its transform, the object itself).</summary>
    public static AnimatedProperty<TComponent, TValue> Custom(
        string name, Func<GameObject, TComponent?> find, Func<TComponent, TValue> get, Action<TComponent, TValue> set) =>
        new(name, find, get, set);

    public TComponent? Find(GameObject owner) => find(owner);
}
