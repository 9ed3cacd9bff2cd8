/*
 * Maps each stack position (x, y, layer) to its TilesStack and routes tiles there by their own
 * position. InitializeStacks must run first, because tiles at a position without a stack are
 * ignored.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Board;

public sealed class TilesStacksContainer
{
    public Dictionary<Vector3Int, TilesStack> Stacks { get; } = [];

    public void InitializeStacks(IReadOnlyDictionary<Vector3Int, char[]?>? stacks)
    {
        if (stacks is null)
            return;
        // Only the length of the contents matters here; null contents give a stack of length 0,
        // which accepts no tile.
        foreach (var (position, types) in stacks)
            Stacks[position] = new TilesStack(types?.Length ?? 0);
    }

    public bool IsStack(int x, int y, int z) => Stacks.ContainsKey(new Vector3Int(x, y, z));

    public void AddTileToStack(Tile tile)
    {
        if (Stacks.TryGetValue((Vector3Int)tile.Position, out var stack) && !stack.Contains(tile))
            stack.Add(tile);
    }

    public void RemoveTileFromStack(Tile tile)
    {
        // Contains guards Remove, which clears a depth without checking which tile lies there.
        if (Stacks.TryGetValue((Vector3Int)tile.Position, out var stack) && stack.Contains(tile))
            stack.Remove(tile);
    }
}
