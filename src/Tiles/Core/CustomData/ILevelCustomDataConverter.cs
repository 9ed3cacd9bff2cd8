/*
 * Moves one kind of custom data between a level and its stored text dictionary, in both
 * directions.
 */
using Tiles.Core.Format;
using Tiles.Core.Levels;

namespace Tiles.Core.CustomData;

public interface ILevelCustomDataConverter
{
    void FillFromDictionary(Dictionary<string, string>? dictionary, Level level, CellConversionType type);

    Dictionary<string, string>? ToDictionary(Level level);
}
