namespace Desktop.Tests.Architecture;

/// <summary>
/// The layers of one project as <c>docs/architecture.md</c> draws them, bottom first. A folder may use the folders
/// listed before it and never one after it; the order inside a layer is the written direction between its folders.
/// The project's own root namespace (its entry point, if any) sits above every folder.
/// </summary>
public sealed class ProjectLayers(string project, string assembly, params (string Layer, string[] Folders)[] picture)
{
    private readonly Dictionary<string, int> rank = picture
        .SelectMany(l => l.Folders)
        .Select((folder, i) => (folder, i))
        .ToDictionary(x => x.folder, x => x.i);

    /// <summary>The project's folder under <c>src/</c>, which is also its root namespace.</summary>
    public string Project => project;

    /// <summary>The compiled assembly's file name, without its extension.</summary>
    public string Assembly => assembly;

    public IReadOnlyList<(string Layer, string[] Folders)> Picture => picture;

    /// <summary>The top folder of a namespace of the project (<c>Tiles.Core.Game</c> is <c>Core</c>).</summary>
    public static string TopFolder(string ns)
    {
        var parts = ns.Split('.');
        return parts.Length > 1 ? parts[1] : string.Empty;
    }

    public bool IsPlaced(string folder) => folder.Length == 0 || rank.ContainsKey(folder);

    /// <summary>One line for each reference that runs up the picture (or to a folder the picture leaves out).</summary>
    public IEnumerable<string> Violations(IEnumerable<TypeReference> references) => references
        .Select(r => (r, From: TopFolder(r.FromNamespace), To: TopFolder(r.ToNamespace)))
        .Where(x => x.From != x.To && (!IsPlaced(x.From) || !IsPlaced(x.To) || Rank(x.From) < Rank(x.To)))
        .Select(x => $"{x.r.File}: {Name(x.From)} -> {Name(x.To)} ({x.r.FromType} uses {x.r.ToNamespace}.{x.r.ToType}); {Name(x.To)} sits above {Name(x.From)} in the layers")
        .Distinct()
        .Order(StringComparer.Ordinal);

    private int Rank(string folder) => folder.Length == 0 ? int.MaxValue : rank[folder];

    private string Name(string folder) => folder.Length == 0 ? project : folder;

    public override string ToString() => project;
}

/// <summary>The layer picture of each project under <c>src/</c> that has top folders.</summary>
public static class Layers
{
    public static readonly ProjectLayers Tiles = new(
        "Tiles",
        "Tiles",
        ("rules", ["Core"]),
        ("shared services", ["Notices", "App", "Assets", "Skins", "AssetBundles", "Haptics", "UI", "Analytics", "Ads", "Sound", "Popups", "Push", "Experiments", "Authentication"]),
        ("features", ["Chapters", "Economy", "LiveOpsEvents", "Aids", "BoardView", "GameEnd", "Progression", "DailyChallenges", "Shop", "AppUpdates", "Support", "Screens", "Process", "Debug"]),
        ("start-up and compositions", ["Composition", "BoardOnly", "Showcase", "Startup"]));

    public static readonly ProjectLayers Engine = new(
        "Engine",
        "Engine",
        ("the run", ["Logging", "Loop", "Tasks", "Scenes"]),
        ("what a run keeps", ["Storage", "Settings", "Links"]),
        ("pictures, text, sound and input", ["Drawing", "Text", "Audio", "Input"]),
        ("what moves on screen", ["UI", "Animation", "Particles"]),
        ("content", ["Assets", "Localization", "Templates"]),
        ("composition", ["Injection", "Hosting"]));

    public static readonly ProjectLayers StandIns = new(
        "StandIns",
        "StandIns",
        ("the stand-ins' own look", ["Look"]),
        ("what the others keep", ["Analytics", "Telemetry", "Storage", "Backend"]),
        ("one stand-in each", ["Ads", "Consent", "Push", "Store", "Support"]),
        ("the device and its plugins, which install the others", ["Device"]));

    public static readonly ProjectLayers Quorvex = new(
        "Quorvex",
        "Quorvex",
        ("the platform core", ["Platform"]),
        ("what the libraries share", ["Validation", "Configs", "Analytics"]),
        ("the libraries", ["Haptics", "Sound", "Consent", "UI", "Push", "Ads", "InApps"]),
        ("the SDK's composition", ["Sdk"]),
        ("the libraries over the SDK", ["Notices", "Support", "LiveOpsClient", "Popups"]));

    public static readonly ProjectLayers Desktop = new(
        "Desktop",
        "TileGame",
        ("the window", ["Window"]),
        ("what the window carries", ["Rendering", "Input", "Audio", "Device", "Links", "Logging"]),
        ("one run in the window", ["Hosting"]));

    public static readonly ProjectLayers[] Every = [Engine, Quorvex, Tiles, StandIns, Desktop];

    public static TheoryData<string> Projects => [.. Every.Select(p => p.Project)];

    public static ProjectLayers Of(string project) => Every.Single(p => p.Project == project);
}
