using Tiles.Progression.Usage;

namespace Tiles.Progression.Difficulty;

/// <summary>One level's journal record (shared) with its weighted usage and pain.</summary>
public sealed record LevelDdaBasedOnUsageState(LevelUsageData LevelUsageData, float LevelUsage, float Pain);
