/*
 * Creates background pools on first use, keyed by template instance id. Spawn stamps that id on
 * the view, and Despawn reads it to find the pool the view goes back to.
 */
namespace Tiles.Progression.Map.Themes;

/// <summary>One pool of background views per template, each under a holder named like its template.</summary>
public sealed class ThemeBackgroundPoolContainer(Transform root)
{
    private readonly Dictionary<int, ThemeBackgroundPool> pools = [];

    public ThemeBackgroundPool GetPool(MapTemplate<ThemeBackground> template)
    {
        if (pools.TryGetValue(template.InstanceId, out var pool))
            return pool;
        var holder = new GameObject(template.Name);
        // Keeping the local transform lets the holder sit relative to the root.
        holder.Transform.SetParent(root, worldPositionStays: false);
        pool = new ThemeBackgroundPool(template, holder.Transform);
        pools[template.InstanceId] = pool;
        return pool;
    }

    public ThemeBackground Spawn(MapTemplate<ThemeBackground> template)
    {
        var pool = GetPool(template);
        var background = pool.Spawn();
        background.TemplateInstanceId = template.InstanceId;
        return background;
    }

    public void Despawn(ThemeBackground background)
    {
        // An id without a pool means the view was not spawned here or its TemplateInstanceId was
        // changed, so this throws.
        if (!pools.TryGetValue(background.TemplateInstanceId, out var pool))
            throw new InvalidOperationException($"There is no background pool for template {background.TemplateInstanceId}.");
        pool.Despawn(background);
    }
}
