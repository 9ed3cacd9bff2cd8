/*
 * Finds a built-in level file by type, cell encoding or position and turns its JSON text into a
 * Level. Type and position use one optional configuration, encoding the other, so either can be
 * absent without affecting the other's lookups.
 */
using Engine.Assets;
using Tiles.Core.Format;
using Tiles.Core.Levels;

namespace Tiles.Debug.Editor;

/// <summary>Reads the built-in level files; an absent configuration or a missing entry gives no level.</summary>
public sealed class EditorLevelProviderFromConfigAsset(LevelConverter levelConverter, BuiltInLevelConfigs? builtInLevelConfigs = null,
    BuiltInLevelConfigsByCellConversionType? builtInLevelConfigsByCellConversionType = null) : IEditorLevelProvider
{
    public Level? GetLevelByType(string levelType) => Convert(builtInLevelConfigs?.GetLevelByType(levelType)?.LevelData);

    public Level? GetLevelByCellConversionType(CellConversionType cellConversionType) =>
        Convert(builtInLevelConfigsByCellConversionType?.GetLevelByCellConversionType(cellConversionType)?.LevelData);

    public Level? GetLevelByIndex(int levelIndex) => Convert(builtInLevelConfigs?.GetLevelByIndex(levelIndex)?.LevelData);

    /// <summary>
    /// A null asset stops here, before parsing; otherwise the parsed level config goes to
    /// levelConverter.
    /// </summary>
    private Level? Convert(TextAsset? levelData) =>
        levelData is null ? null : levelConverter.ConvertFromLevelConfig(LevelJsonConverter.Parse(levelData.Text));
}
