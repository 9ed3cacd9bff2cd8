using Tiles.Chapters;

namespace Tiles.Progression.Map.Themes;

/// <summary>Finds a chapter's theme.</summary>
public interface IThemeAssetsProvider
{
    ThemeAssetInfo? GetThemeAssetInfoForChapter(TileGameChapterConfig? chapterConfig);
}

/// <summary>Lets go of a theme that is no longer wanted.</summary>
public interface IThemeAssetUnloader
{
    void Unload(ThemeAssetInfo themeAssetInfo);
}

/// <summary>Which chapters' theme bundles to fetch ahead of the player.</summary>
public interface IChapterThemesAndIndexesForDownloadProvider
{
    IEnumerable<(int ChapterIndex, string ThemeBundleId)> GetChapterThemesAndIndexesForDownload(int levelNumber);
}
