/*
 * Collects the icons of the tiles on the board into a pool, optionally holds some of one icon
 * back, then gives each tile that is not skipped a new draw. Counting and dealing are separate
 * passes, so the pool is complete before any icon changes.
 */
using Tiles.Core.Board;
using Tiles.Core.Layout;
using Tiles.Core.Tiles;

namespace Tiles.Core.Deal;

/// <summary>Re-deals the icons of the tiles still on the board among themselves; positions, stacks and behaviours stay.</summary>
public sealed class BoardShuffler(IRandomNumberProvider randomNumberProvider, TileFactory tileFactory)
    : BoardIconsRandomizer(randomNumberProvider, tileFactory), IConfigurableShuffler, IShuffler
{
    public void Shuffle(IBoard board) => Shuffle(board, 0, 0, null);

    public void Shuffle(IBoard board, int iconId, int count, Func<Tile, bool>? shouldSkipTilePredicate)
    {
        var counts = new List<TileIcon>();
        foreach (var layer in board.Tiles)
        {
            foreach (var tile in layer.Values)
            {
                if (tile.State != TileStates.OnBoard)
                    continue;
                var entry = counts.Find(i => i.Id == tile.TileIcon);
                if (entry is null)
                    counts.Add(new TileIcon(tile.TileIcon, 1));
                else
                    entry.Count++;
            }
        }
        var pool = BuildPool(counts);
        // Holds back count pieces of one icon: with six of icon 5 and a count of 2, four remain to
        // be dealt. An entry that reaches zero must go, since GetRandomIcon rejects it.
        if (iconId >= 0 && count != 0 && pool.FindLastIndex(i => i.Id == iconId) is var last and >= 0)
        {
            pool[last].Count = Math.Max(0, pool[last].Count - count);
            if (pool[last].Count < 1)
                pool.RemoveAt(last);
        }
        foreach (var tile in board.ToList())
        {
            // A skipped tile draws nothing, so its icon has to be held back through iconId and
            // count for the pool to come out even.
            if (shouldSkipTilePredicate?.Invoke(tile) == true)
                continue;
            if (!GetRandomIcon(pool, tile.TileType, out var icon))
                return;
            tile.AnimateTileIconChange = false;
            tile.TileIcon = icon;
        }
        CheckLeftovers(pool);
    }
}
