namespace Tiles.Progression.Map.Look;

/// <summary>The map's themes: those built into the game, and those that come as bundles from the server.</summary>
public static class MapThemes
{
    /// <summary>Built in, in the order of the theme address table (chapter index modulo the count).</summary>
    public static IReadOnlyList<string> BuiltIn { get; } = ["meadow", "seaside", "forest"];

    /// <summary>Downloaded as bundles "map_theme_" + id.</summary>
    public static IReadOnlyList<string> Downloaded { get; } = ["canyon", "snow", "lagoon", "volcano", "farm"];

    public const string BundlePrefix = "map_theme_";
}
