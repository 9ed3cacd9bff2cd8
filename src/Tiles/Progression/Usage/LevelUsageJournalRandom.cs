/*
 * Keeps a single record and replaces it as soon as another level number is asked for. Reads and
 * writes share that path, so even a lookup can drop the counts.
 */
using Tiles.Core.Game;

namespace Tiles.Progression.Usage;

/// <summary>The random saga's journal: only consecutive attempts at the same random level count, and only in memory.</summary>
public sealed class LevelUsageJournalRandom : ILevelUsageJournal
{
    private int lastRandomLevelNumber;
    private LevelUsageData? randomLevelUsage;

    public string GameTypeFlow => Core.GameTypes.GameTypeFlow.SagaRandom;

    public LevelUsageData? GetLevelUsageData(int levelNumber, bool createIfMissing)
    {
        // Asking for levels 5, 5, 6, 5 keeps the record once and then starts afresh twice;
        // createIfMissing has no effect, and the result is never null.
        if (levelNumber != lastRandomLevelNumber || randomLevelUsage is null)
            randomLevelUsage = new LevelUsageData();
        lastRandomLevelNumber = levelNumber;
        return randomLevelUsage;
    }

    public void AddLevelUsagesFromGameState(GameStateData gameStateData) =>
        GetLevelUsageData(gameStateData.LevelNumber, true)!.AppendNewUsages(gameStateData);

    public void AddRetry(int levelNumber, int amount, int gameConfigId) =>
        GetLevelUsageData(levelNumber, true)!.RetryUsage += amount;
}
