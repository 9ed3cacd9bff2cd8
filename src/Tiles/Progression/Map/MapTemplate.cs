namespace Tiles.Progression.Map;

/// <summary>An authored piece of the map (a segment, a decoration, a background) with the id its pool is kept under.</summary>
public sealed class MapTemplate<T>(string name, Func<Transform, T> create) where T : Component
{
    private static int lastId;

    public string Name { get; } = name;

    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    public T Instantiate(Transform parent) => create(parent);
}
