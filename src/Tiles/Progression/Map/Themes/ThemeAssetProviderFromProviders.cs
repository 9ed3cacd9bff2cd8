using Tiles.Chapters;

namespace Tiles.Progression.Map.Themes;

/// <summary>Asks the cache, the bundles and the built-in themes in turn, and caches whatever answer it gives.</summary>
public sealed class ThemeAssetProviderFromProviders(IThemeAssetsProvider[] providers, ThemeAssetCache cache) : IThemeAssetsProvider
{
    public ThemeAssetInfo? GetThemeAssetInfoForChapter(TileGameChapterConfig? chapterConfig)
    {
        ThemeAssetInfo? answer = null;
        foreach (var provider in providers)
        {
            answer = provider.GetThemeAssetInfoForChapter(chapterConfig);
            if (answer is not null)
                break;
        }
        if (chapterConfig is not null)
            cache.AddThemeAssetForChapter(chapterConfig, answer);
        return answer;
    }
}
