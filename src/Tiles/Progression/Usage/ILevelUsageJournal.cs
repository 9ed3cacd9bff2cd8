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
