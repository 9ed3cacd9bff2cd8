/*
 * Looks a chapter up by index in ThemeAssetCache; null, for no chapter, no entry or a kept null,
 * sends the chain on to its next provider.
 */
using Tiles.Chapters;

namespace Tiles.Progression.Map.Themes;

/// <summary>The answer already given for the chapter.</summary>
public sealed class ThemeAssetProviderFromCache(ThemeAssetCache cache, ITileGameChapterLevelManager chapterLevelManager) : IThemeAssetsProvider
{
    public ThemeAssetInfo? GetThemeAssetInfoForChapter(TileGameChapterConfig? chapterConfig) =>
        chapterConfig is null ? null : cache.Get(chapterLevelManager.IndexOfChapter(chapterConfig));
}
