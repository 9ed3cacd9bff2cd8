using Tiles.Core.Encodings;
using Tiles.Core.Tiles;

namespace Tiles.Core.Levels;

/// <summary>What each stack cell holds, top first, keyed by the stack cell's (x, y, z) in squares.</summary>
public sealed class LevelCustomDataStackTiles(RleConverter rleConverter)
{
    public event Action<(Vector3Int Position, string? New, string? Old)>? StackModified;

    public Dictionary<Vector3Int, char[]?> StacksByCellPosition { get; set; } = [];

    public char[]? GetStackedTileTypesOnCellPosition(Vector3Int p) => StacksByCellPosition.GetValueOrDefault(p);

    public void RemovePosition(Vector3Int p)
    {
        var old = StacksByCellPosition.TryGetValue(p, out var stack) ? rleConverter.ToRle(stack) ?? "" : "";
        StacksByCellPosition.Remove(p);
        StackModified?.Invoke((p, null, old));
    }

    public sealed class Factory : Factory<LevelCustomDataStackTiles>;
}
