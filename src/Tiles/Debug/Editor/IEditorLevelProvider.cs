/*
 * Offers built-in levels by level type, cell encoding or position; null means there is no such
 * level.
 */
using Tiles.Core.Format;
using Tiles.Core.Levels;

namespace Tiles.Debug.Editor;

/// <summary>Levels from the built-in level files.</summary>
public interface IEditorLevelProvider
{
    Level? GetLevelByType(string levelType);

    Level? GetLevelByCellConversionType(CellConversionType cellConversionType);

    Level? GetLevelByIndex(int levelIndex);
}
