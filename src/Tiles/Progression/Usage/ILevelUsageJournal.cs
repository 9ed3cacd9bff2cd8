using Tiles.Core.Game;

namespace Tiles.Progression.Usage;

/// <summary>One game-type flow's counts of the help taken per level.</summary>
public interface ILevelUsageJournal
{
    string GameTypeFlow { get; }

    void AddLevelUsagesFromGameState(GameStateData gameStateData);

    void AddRetry(int levelNumber, int amount, int gameConfigId);

    LevelUsageData? GetLevelUsageData(int levelNumber, bool createIfMissing);
}

public interface ILevelUsageDailyChallengeJournal
{
    LevelUsageData? GetLevelUsageData(int scrapbookId, int levelNumber, bool createIfMissing);

    LevelUsageData[]? GetPastSegments(int numberOfLevels);

    List<PastSegmentUsageDataWithScrapbookId>? GetPastSegmentsWithScrapbookIds(int numberOfLevels);
}

public interface ILevelUsageJournalProvider
{
    ILevelUsageJournal? GetJournal(string? gameFlowType);
}

public interface ILevelUsageLogger
{
    void HandleGameFinished(bool justWon, GameStateData gameStateData);
}
