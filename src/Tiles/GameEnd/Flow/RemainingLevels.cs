using Tiles.Chapters;
using Tiles.Core.Records;

namespace Tiles.GameEnd.Flow;

/// <summary>How many levels of its chapter the player still has to win after a level.</summary>
public static class RemainingLevels
{
    /// <summary>
    /// Counted from the furthest of the level and the highest level won, so a level played again (the tutorial
    /// replayed from the settings) tells the levels really left, not those after it. 0 on the chapter's last
    /// level, once the chapter is won, and for a level that lies in no chapter.
    /// </summary>
    public static int OnChapter(ITileGameChapterLevelManager chapterLevelManager, IRecords records, int levelNumber)
    {
        if (chapterLevelManager.ChaptersConfig?.GetChapter(levelNumber) is not { } chapter)
            return 0;
        var reached = Math.Max(levelNumber, records.MaxLevelNumberWon);
        return Math.Max(0, chapter.LevelNumberFinish - reached);
    }

    /// <summary>A level without a chapter counts as not the last.</summary>
    public static bool IsLastOfChapter(ITileGameChapterLevelManager chapterLevelManager, int levelNumber) =>
        chapterLevelManager.ChaptersConfig?.GetChapter(levelNumber) is { } chapter && chapter.LevelNumberFinish == levelNumber;
}
