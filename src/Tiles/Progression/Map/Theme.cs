using Tiles.Chapters;
using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.Map;

/// <summary>One chapter of the map: its levels and, looked up when first needed, its look.</summary>
public sealed class Theme(TileGameChapterConfig chapterConfig, int startLevel, int endLevel, IThemeAssetsProvider themeAssetsProvider)
{
    private ThemeAsset? themeAsset;

    public int StartLevel { get; } = startLevel;

    public int EndLevel { get; } = endLevel;

    public TileGameChapterConfig ChapterConfig { get; } = chapterConfig;

    /// <summary>A found look is kept; a missing one is asked for again next time.</summary>
    /// <summary>Whether the look has been found already, so reading it costs nothing.</summary>
    public bool IsLookLoaded => themeAsset is not null;

    public ThemeAsset? ThemeAsset => themeAsset ??= themeAssetsProvider.GetThemeAssetInfoForChapter(ChapterConfig)?.ThemeAsset;
}
