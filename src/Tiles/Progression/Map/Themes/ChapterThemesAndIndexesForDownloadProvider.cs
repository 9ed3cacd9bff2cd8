using Tiles.App.Config;
using Tiles.Chapters;
using Tiles.Progression.Map.Look;

namespace Tiles.Progression.Map.Themes;

/// <summary>
/// The theme bundles of the chapters up to a few beyond the player's; never the last chapter's. Chapters drawn in a
/// built-in theme name its bundle id too, but no server serves it, so only downloadable themes are listed.
/// </summary>
public sealed class ChapterThemesAndIndexesForDownloadProvider(ITileGameChapterLevelManager chapterLevelManager) : IChapterThemesAndIndexesForDownloadProvider
{
    public IEnumerable<(int ChapterIndex, string ThemeBundleId)> GetChapterThemesAndIndexesForDownload(int levelNumber)
    {
        var config = chapterLevelManager.ChaptersConfig;
        var chapters = config?.Chapters;
        if (config is null || chapters is null)
            yield break;
        var c = config.GetChapterIndexForLevel(levelNumber);
        var ahead = TileGameConfig.MapConfig.ThemesToDownloadAhead;
        var end = Math.Min(c + ahead, chapters.Count - 1);
        for (var i = 0; i < end; i++)
        {
            var id = chapters[i].Config?.Theme;
            if (!string.IsNullOrEmpty(id) && MapThemes.IsDownloaded(id))
                yield return (i, id);
        }
    }
}
