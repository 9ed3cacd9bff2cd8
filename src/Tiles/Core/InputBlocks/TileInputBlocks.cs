/*
 * Keeps one block per tile type, created up front, and a separate one for all tiles. Blocking all
 * tiles does not mark the single types as blocked, so both have to be checked.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.InputBlocks;

public sealed class TileInputBlocks
{
    private readonly Dictionary<char, CommonBlock> blocks = [];

    public TileInputBlocks()
    {
        foreach (var type in TileType.AllTypes)
            blocks[type] = new CommonBlock();
    }

    public CommonBlock AllTilesBlock { get; } = new();

    public CommonBlock? GetTileTypeBlock(char tileType)
    {
        if (blocks.TryGetValue(tileType, out var block))
            return block;
        Log.Error($"There is no tile type block for tile type {tileType}");
        return null;
    }
}
