/*
 * Reads help counts of daily-challenge segments by scrapbook; asking for fewer than one past
 * segment gives null.
 */
namespace Tiles.Progression.Usage;

public interface ILevelUsageDailyChallengeJournal
{
    LevelUsageData? GetLevelUsageData(int scrapbookId, int levelNumber, bool createIfMissing);

    LevelUsageData[]? GetPastSegments(int numberOfLevels);

    List<PastSegmentUsageDataWithScrapbookId>? GetPastSegmentsWithScrapbookIds(int numberOfLevels);
}
