
/*
 * Adds a search by theme to the chapter set.
 */
namespace Tiles.Chapters;

/// <summary>The game's chapter set.</summary>
public sealed class TileGameChaptersConfig : ChaptersConfig<TileGameChapterConfig, TileGameSpecificChapterConfig>
{
    /// <summary>
    /// The first exact, case-sensitive match wins; a null theme matches a chapter without one.
    /// </summary>
    public int GetChapterIndexForTheme(string? theme) =>
        Chapters?.FindIndex(c => string.Equals(c.Config?.Theme, theme, StringComparison.Ordinal)) ?? -1;
}
