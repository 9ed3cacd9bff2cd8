using Quorvex.Platform.Downloads;
using Tiles.Core.Format;

namespace Tiles.Chapters;

/// <summary>The game's level supply: the current chapter set, its packs and each level's record.</summary>
public interface ITileGameChapterLevelManager
{
    event Action? ChaptersConfigLoaded;

    string? ChaptersConfigUrl { get; set; }

    int DownloadTillLevelNumber { get; set; }

    int ChaptersConfigId { get; }

    IFileDownloader FileDownloader { get; }

    TileGameChaptersConfig? ChaptersConfig { get; }

    Task Update();

    LevelConfig? GetLevelConfig(int levelNumber);

    bool DoesLevelExist(int levelNumber);

    List<LevelWithRewards> GetLevelsWithRewards();

    void ResolveCurrentConfig();

    int IndexOfChapter(TileGameChapterConfig chapterConfig);
}
