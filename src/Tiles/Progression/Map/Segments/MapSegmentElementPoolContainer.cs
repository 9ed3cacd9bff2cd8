/*
 * Creates a pool the first time a template is spawned and reuses it from then on. Spawn stamps
 * each view with its template's id, and Despawn uses that stamp to find the pool again.
 */
namespace Tiles.Progression.Map.Segments;

/// <summary>One pool of decoration views per template, under a shared "ProgressionMapPools" object.</summary>
public sealed class MapSegmentElementPoolContainer(Transform? rootParent = null)
{
    private readonly Dictionary<int, Pool<MapSegmentElement>> pools = [];
    private GameObject? root;

    public int PoolCount => pools.Count;

    public MapSegmentElement Spawn(MapTemplate<MapSegmentElement> template)
    {
        if (!pools.TryGetValue(template.InstanceId, out var pool))
        {
            // The shared root is made with the first pool, so a container that never spawns adds
            // no object to the scene.
            root ??= CreateRoot();
            var holder = new GameObject(template.Name);
            holder.Transform.SetParent(root.Transform, worldPositionStays: false);
            pool = new Pool<MapSegmentElement>(template.Instantiate, holder.Transform);
            pools[template.InstanceId] = pool;
        }
        var element = pool.Spawn();
        element.TemplateInstanceId = template.InstanceId;
        return element;
    }

    public void Despawn(MapSegmentElement element)
    {
        // Only views spawned here can be returned; an id without a pool throws instead of losing
        // the view unnoticed.
        if (!pools.TryGetValue(element.TemplateInstanceId, out var pool))
            throw new InvalidOperationException($"There is no decoration pool for template {element.TemplateInstanceId}.");
        pool.Despawn(element);
    }

    private GameObject CreateRoot()
    {
        var created = new GameObject("ProgressionMapPools");
        if (rootParent is not null)
            created.Transform.SetParent(rootParent, worldPositionStays: false);
        return created;
    }
}
