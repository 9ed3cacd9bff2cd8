/*
 * Keeps theme answers by chapter index and unloads them when they are invalidated.
 */
using Tiles.Chapters;

namespace Tiles.Progression.Map.Themes;

/// <summary>The answer given for each chapter, by chapter index; a null answer is kept too.</summary>
public sealed class ThemeAssetCache(ITileGameChapterLevelManager chapterLevelManager, IThemeAssetUnloader unloader)
{
    private readonly Dictionary<int, ThemeAssetInfo?> cache = [];

    public bool Contains(int chapterIndex) => cache.ContainsKey(chapterIndex);

    public void AddThemeAssetForChapter(TileGameChapterConfig chapterConfig, ThemeAssetInfo? themeAssetInfo) =>
        cache[chapterLevelManager.IndexOfChapter(chapterConfig)] = themeAssetInfo;

    /// <summary>
    /// Null means either no entry or a kept null answer; Contains tells the two apart.
    /// </summary>
    public ThemeAssetInfo? Get(int chapterIndex) => cache.GetValueOrDefault(chapterIndex);

    public void InvalidateCachedAssets(IEnumerable<int> chapterIndexes)
    {
        foreach (var index in chapterIndexes)
        {
            // Unloading comes before the entry is dropped, while the info is still at hand. A null
            // answer has nothing to unload but is removed too, so the chapter is looked up afresh.
            if (cache.TryGetValue(index, out var info) && info is not null)
                unloader.Unload(info);
            cache.Remove(index);
        }
    }
}
