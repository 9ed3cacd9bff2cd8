/*
 * Carries modifier lists keyed by cell position, starting empty; it does no checking itself.
 */
using Tiles.Core.Connected;
using Tiles.Core.Tiles;

namespace Tiles.Core.Levels;

public sealed class LevelCustomDataCellModifiers
{
    public Dictionary<Vector4Int, List<ICellModifier>> CellModifiersData { get; set; } = [];

    public sealed class Factory : Factory<LevelCustomDataCellModifiers>;
}
