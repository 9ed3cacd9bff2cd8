using Engine.Scenes;

namespace Engine.Templates;

/// <summary>
/// Copies of UI templates built ahead, outside every scene and never woken, for a tree that would otherwise build
/// many of them in one frame: its maker builds them a few at a time in frames of its choosing, and the tree takes
/// them as it is built. A copy taken is moved under its new parent and wakes with the tree, as if built there.
/// </summary>
public sealed class TemplateSpares
{
    private readonly TemplateRegistry registry;
    private readonly Dictionary<string, Queue<GameObject>> held = new(StringComparer.Ordinal);
    private GameObject? holder;

    internal TemplateSpares(TemplateRegistry registry) => this.registry = registry;

    /// <summary>How many copies of the template wait to be taken.</summary>
    public int Count(string key) => held.TryGetValue(key, out var copies) ? copies.Count : 0;

    /// <summary>Builds one more copy of the template, its root a UI rect.</summary>
    public void BuildOne(string key)
    {
        var build = registry.Builder(key);
        holder ??= GameObject.CreateDetached("Spares", active: false);
        var root = GameObject.Create<UI.RectTransform>(key);
        root.Transform.SetParent(holder.Transform, false);
        build(root);
        if (!held.TryGetValue(key, out var copies))
            held[key] = copies = new Queue<GameObject>();
        copies.Enqueue(root);
    }

    /// <summary>A copy built ahead, now under <paramref name="parent"/>; null when none waits.</summary>
    public GameObject? Take(string key, Transform parent)
    {
        if (!held.TryGetValue(key, out var copies))
            return null;
        while (copies.TryDequeue(out var copy))
        {
            if (copy.IsDestroyed)
                continue;
            copy.Transform.SetParent(parent, false);
            return copy;
        }
        return null;
    }

    /// <summary>Lets go of the copies of a template, when the tree that takes them is no longer near.</summary>
    public void Release(string key)
    {
        if (!held.Remove(key, out var copies))
            return;
        foreach (var copy in copies)
        {
            if (!copy.IsDestroyed)
                EngineObject.DestroyImmediate(copy);
        }
    }
}
