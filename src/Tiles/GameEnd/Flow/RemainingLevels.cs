using Tiles.Progression.Chapters;

namespace Tiles.GameEnd.Flow;

/// <summary>How many levels of its chapter follow a level.</summary>
public static class RemainingLevels
{
    /// <summary>0 on the chapter's last level, and for a level that lies in no chapter.</summary>
    public static int OnChapter(ITileGameChapterLevelManager chapterLevelManager, int levelNumber) =>
        chapterLevelManager.ChaptersConfig?.GetChapter(levelNumber) is { } chapter ? Math.Max(0, chapter.LevelNumberFinish - levelNumber) : 0;

    /// <summary>A level without a chapter counts as not the last.</summary>
    public static bool IsLastOfChapter(ITileGameChapterLevelManager chapterLevelManager, int levelNumber) =>
        chapterLevelManager.ChaptersConfig?.GetChapter(levelNumber) is { } chapter && chapter.LevelNumberFinish == levelNumber;
}
