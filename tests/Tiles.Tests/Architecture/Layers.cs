namespace Tiles.Tests.Architecture;

/// <summary>
/// The layers of the game as <c>docs/architecture.md</c> draws them, bottom first. A folder may use the folders
/// listed before it and never one after it; the order inside a layer is the written direction between its folders.
/// </summary>
public static class Layers
{
    public static readonly (string Layer, string[] Folders)[] Picture =
    [
        ("rules", ["Core"]),
        ("shared services", ["Notices", "App", "Assets", "Skins", "AssetBundles", "Haptics", "UI", "Analytics", "Ads", "Sound", "Popups", "Push", "Experiments", "Authentication"]),
        ("features", ["Chapters", "Economy", "LiveOpsEvents", "Aids", "BoardView", "GameEnd", "Progression", "DailyChallenges", "Shop", "AppUpdates", "Support", "Screens", "Process", "Debug"]),
        ("start-up and compositions", ["Composition", "BoardOnly", "Showcase", "Startup"]),
    ];

    private static readonly Dictionary<string, int> Rank = Picture
        .SelectMany(l => l.Folders)
        .Select((folder, i) => (folder, i))
        .ToDictionary(x => x.folder, x => x.i);

    /// <summary>The top folder of a namespace of the game (<c>Tiles.Core.Game</c> is <c>Core</c>).</summary>
    public static string TopFolder(string ns)
    {
        var parts = ns.Split('.');
        return parts.Length > 1 ? parts[1] : string.Empty;
    }

    public static bool IsPlaced(string folder) => Rank.ContainsKey(folder);

    /// <summary>One line for each reference that runs up the picture (or to a folder the picture leaves out).</summary>
    public static IEnumerable<string> Violations(IEnumerable<TypeReference> references) => references
        .Select(r => (r, From: TopFolder(r.FromNamespace), To: TopFolder(r.ToNamespace)))
        .Where(x => x.From != x.To && (!IsPlaced(x.From) || !IsPlaced(x.To) || Rank[x.From] < Rank[x.To]))
        .Select(x => $"{x.r.File}: {x.From} -> {x.To} ({x.r.FromType} uses {x.r.ToNamespace}.{x.r.ToType}); {x.To} sits above {x.From} in the layers")
        .Distinct()
        .Order(StringComparer.Ordinal);
}
