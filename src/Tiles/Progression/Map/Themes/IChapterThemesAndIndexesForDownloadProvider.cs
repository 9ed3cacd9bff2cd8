namespace Tiles.Progression.Map.Themes;

/// <summary>Which chapters' theme bundles to fetch ahead of the player.</summary>
public interface IChapterThemesAndIndexesForDownloadProvider
{
    IEnumerable<(int ChapterIndex, string ThemeBundleId)> GetChapterThemesAndIndexesForDownload(int levelNumber);
}
