namespace Tiles.Progression.Map.Look;

/// <summary>The map's themes: those built into the game, and those that come as bundles from the server.</summary>
public static class MapThemes
{
    /// <summary>Built in, in the order of the theme address table (chapter index modulo the count).</summary>
    public static IReadOnlyList<string> BuiltIn { get; } = ["meadow", "seaside", "forest"];

    /// <summary>Downloaded as bundles "map_theme_" + id.</summary>
    public static IReadOnlyList<string> Downloaded { get; } = ["canyon", "snow", "lagoon", "volcano", "farm"];

    public const string BundlePrefix = "map_theme_";

    /// <summary>Bundle ids of the themes that are downloaded; the chapter set names the built-in ones too.</summary>
    public static bool IsDownloaded(string bundleId) =>
        bundleId.StartsWith(BundlePrefix, StringComparison.Ordinal) && Downloaded.Contains(bundleId[BundlePrefix.Length..]);
}
