/*
 * Looks up a chapter's theme for Theme, which asks again after null.
 */
using Tiles.Chapters;

namespace Tiles.Progression.Map.Themes;

/// <summary>Finds a chapter's theme.</summary>
public interface IThemeAssetsProvider
{
    ThemeAssetInfo? GetThemeAssetInfoForChapter(TileGameChapterConfig? chapterConfig);
}
