/*
 * Converts between cells and bare run lengths, where only the place in the list tells the kind:
 * even indexes are empty runs, odd ones are tiles.
 */
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Encodings;

/// <summary>Alternating runs of empty places and classic tiles, beginning with an empty run.</summary>
public sealed class CellsConverterRle1(CellsConverterUtils utils)
{
    public const bool StartHasTile = false;

    public CellsConverterUtils Utils { get; } = utils;

    public bool ConvertFromListInt(List<Cell> cells, IReadOnlyList<int> runs, int layerWidth, int layerIndex)
    {
        // Counts places in reading order; with a width of 3, the runs 2, 2 put tiles at places 2
        // and 3, which are column 2 of row 0 and column 0 of row 1.
        long k = 0;
        var hasTile = StartHasTile;
        foreach (var n in runs)
        {
            if (hasTile)
            {
                for (long i = 0; i < n; i++, k++)
                {
                    var cell = CellsConverterUtils.MakeCell(k % layerWidth, k / layerWidth, layerIndex, TileType.Classic);
                    if (cell is null)
                    {
                        Log.Error("There are more cells than convertedCells.");
                        return false;
                    }
                    cells.Add(cell);
                }
            }
            else if (n > 0)
            {
                k += n;
            }
            // Flips after a zero run too, so 0, 3 starts the layer with three tiles.
            hasTile = !hasTile;
        }
        return true;
    }

    /// <summary>
    /// Gaps must be present as Empty cells, because positions are not encoded and the run kind
    /// merely toggles.
    /// </summary>
    public void ConvertToListInt(IReadOnlyList<Cell> cells, List<int> runs, int maxWidth)
    {
        runs.Clear();
        var runType = TileType.Empty;
        var length = 0;
        foreach (var cell in cells)
        {
            if (maxWidth != -1 && cell.Position.x >= (CellsConverterUtils.IsOdd(cell.Position.z) ? maxWidth - 1 : maxWidth))
                continue;
            if (cell.TileType == runType)
            {
                length++;
                continue;
            }
            // If the first cell is a tile, this writes the leading 0 that stands for the empty
            // run.
            runs.Add(length);
            runType = runType == TileType.Empty ? TileType.Classic : TileType.Empty;
            length = 1;
        }
        if (length > 0)
            runs.Add(length);
    }
}
