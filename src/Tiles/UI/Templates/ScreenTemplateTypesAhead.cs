namespace Tiles.UI.Templates;

/// <summary>
/// Learns what the roots of the listed screen templates carry while the splash stands, one template a frame. A
/// stack's first lookup of a screen type builds every template it passes that it has not yet learnt, and a tree's
/// first build pays its art and texts once; a tap that opens a screen would otherwise pay both in its frame. What the
/// splash's time did not cover is left to the lookups, so no build lands in the frames of play. Each tree built so
/// also has the types of all its parts planned for injection: the first injection of
/// a screen type reads its members by reflection, a few milliseconds for a screen of many kinds of part.
/// </summary>
public static class ScreenTemplateTypesAhead
{
    public static async Task Learn(IReadOnlyList<string> keys, Func<bool> splashStands, Action<Type> planAhead, CancellationToken lifetime)
    {
        var parts = new List<Component>();
        var planned = new HashSet<Type>();
        foreach (var key in keys)
        {
            await Wait.NextFrame(lifetime);
            if (!splashStands())
                return;
            LearnNow(key, planAhead, parts, planned);
        }
    }

    /// <summary>Learns one template's root types and plans its parts now, unless they are known already.</summary>
    public static void LearnNow(string key, Action<Type> planAhead) => LearnNow(key, planAhead, [], []);

    private static void LearnNow(string key, Action<Type> planAhead, List<Component> parts, HashSet<Type> planned)
    {
        var registry = Template.Registry;
        if (registry.Contains(key) && !registry.KnowsRootTypes(key))
            _ = registry.RootTypes(key, root => PlanParts(root, parts, planned, planAhead));
    }

    /// <summary>Plans injection for every type of part in the tree not yet in <paramref name="planned"/>.</summary>
    public static void PlanParts(GameObject root, List<Component> parts, HashSet<Type> planned, Action<Type> planAhead)
    {
        root.GetComponentsInChildren(parts, includeInactive: true);
        foreach (var part in parts)
        {
            if (planned.Add(part.GetType()))
                planAhead(part.GetType());
        }
        parts.Clear();
    }
}
