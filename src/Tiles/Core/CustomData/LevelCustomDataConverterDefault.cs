using Tiles.Core.Format;
using Tiles.Core.Levels;

namespace Tiles.Core.CustomData;

/// <summary>The classic type keeps no custom data of its own.</summary>
public sealed class LevelCustomDataConverterDefault : ILevelCustomDataConverter
{
    public void FillFromDictionary(Dictionary<string, string>? dictionary, Level level, CellConversionType type) { }

    public Dictionary<string, string>? ToDictionary(Level level) => null;
}
