using Engine.Assets;
using Tiles.Core.Format;

namespace Tiles.Debug.Editor;

/// <summary>One built-in level file written in one cell encoding.</summary>
public sealed class CellConversionTypeBuiltInLevelData
{
    public CellConversionType CellConversionType { get; init; }

    public TextAsset? LevelData { get; init; }
}
