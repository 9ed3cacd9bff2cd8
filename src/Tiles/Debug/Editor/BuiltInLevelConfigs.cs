namespace Tiles.Debug.Editor;

/// <summary>Built-in level files, looked up by level type or position.</summary>
public sealed class BuiltInLevelConfigs
{
    public List<BuiltInLevelData> LevelsData { get; init; } = [];

    public BuiltInLevelData? GetLevelByType(string levelType) =>
        LevelsData.FirstOrDefault(data => string.Equals(data.LevelType, levelType, StringComparison.Ordinal));

    public BuiltInLevelData? GetLevelByIndex(int levelIndex) =>
        levelIndex >= 0 && levelIndex < LevelsData.Count ? LevelsData[levelIndex] : null;
}
