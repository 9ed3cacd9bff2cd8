namespace Tiles.Analytics.LiveOps;

/// <summary>
/// The analytics name of each event kind by its type key. The kinds declare their names above the analytics, so the
/// event framework's composition hands them here before anything logs; a key it never handed over has no name.
/// </summary>
public static class LiveOpsEventTypeNames
{
    private static volatile IReadOnlyDictionary<string, string> names = new Dictionary<string, string>();

    /// <summary>Takes the kinds' names in place of any taken before; every run hands over the same table.</summary>
    public static void Use(IEnumerable<(string TypeKey, string Name)> kinds) =>
        names = kinds.ToDictionary(kind => kind.TypeKey, kind => kind.Name, StringComparer.Ordinal);

    /// <summary>The analytics name of a type key (exact and case-sensitive), or empty for a key no kind declares.</summary>
    public static string Of(string? typeKey) => typeKey is not null && names.TryGetValue(typeKey, out var name) ? name : string.Empty;
}
