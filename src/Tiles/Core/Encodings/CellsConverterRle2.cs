/*
 * Converts between cells and a text of counted letters, which, unlike bare run lengths, can carry
 * different tile types. Decoding first parses the whole text into runs and then walks a column and
 * row cursor over them; encoding merges neighbouring cells of equal type. Bad text is logged and
 * gives a null or false result.
 */
using System.Text;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Encodings;

/// <summary>A text of runs: a count followed by a tile-type letter, covering places in reading order.</summary>
public sealed class CellsConverterRle2(CellsConverterUtils utils)
{
    /// <summary>
    /// Shared by Parse and ConvertToRle, so one instance must not be used from two threads at once.
    /// </summary>
    private readonly StringBuilder builder = new();

    public CellsConverterUtils Utils { get; } = utils;

    public bool ConvertFromRle(List<Cell> cells, string? text, int layerWidth, int layerIndex)
    {
        var runs = Parse(text, 0);
        if (runs is null)
            return false;
        long c = 0;
        long r = 0;
        foreach (var (count, letter) in runs)
        {
            // Zero and negative counts place nothing. A negative one can occur after the first
            // run, because RunReader takes a run's first character unchecked and "-3" parses as a
            // number.
            if (count <= 0)
                continue;
            if (letter == TileType.Empty)
            {
                // Empty places only move the cursor, however long the run.
                var k = r * layerWidth + c + count;
                // With a width of 5, a cursor at column 3 of row 1 and a run of 4, k is 12, which
                // gives column 2 of row 2.
                c = k % layerWidth;
                r = k / layerWidth;
                continue;
            }
            for (var i = 0; i < count; i++)
            {
                var cell = CellsConverterUtils.MakeCell(c, r, layerIndex, letter);
                if (cell is null)
                {
                    Log.Error("There are more cells than convertedCells.");
                    return false;
                }
                cells.Add(cell);
                if (++c >= layerWidth)
                {
                    c = 0;
                    r++;
                }
            }
        }
        return true;
    }

    public List<(int Count, char Letter)>? Parse(string? text, int numCells)
    {
        // The shortest valid text is one digit and one letter.
        if (string.IsNullOrEmpty(text) || text.Length < 2 || !char.IsAsciiDigit(text[0]))
        {
            Log.Error("Level parsing error: invalid RLE string");
            return null;
        }
        if (char.IsAsciiDigit(text[^1]))
        {
            Log.Error("Level parsing error: RLE ends with a digit (should be char)");
            return null;
        }
        var runs = new List<(int, char)>();
        var i = 0;
        while (i < text.Length)
        {
            if (!RunReader.Next(text, ref i, builder, out var letter))
                break;
            if (!TileType.IsType(letter))
            {
                Log.Error($"Level parsing error: RLE contains unknown tile type ({letter})");
                return null;
            }
            var countText = builder.ToString();
            // Fails on a count too large for an int and on a run whose first character is neither
            // a digit nor a sign followed by digits.
            if (!int.TryParse(countText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
            {
                Log.Error("Level parsing error: could not parse " + countText + " to int");
                return null;
            }
            runs.Add((count, letter));
        }
        return runs;
    }

    public string? ConvertToRle(IReadOnlyList<Cell> cells, int maxWidth)
    {
        if (cells.Count == 0)
            return null;
        builder.Clear();
        // Null equals no cell type, so the first cell kept always opens a run, and the check below
        // writes nothing for it.
        char? runType = null;
        var length = 0;
        foreach (var cell in cells)
        {
            // Odd layers hold one column fewer: a maxWidth of 8 keeps x from 0 to 7 on even layers
            // and 0 to 6 on odd ones. A maxWidth of -1 keeps all cells.
            if (maxWidth != -1 && cell.Position.x >= (CellsConverterUtils.IsOdd(cell.Position.z) ? maxWidth - 1 : maxWidth))
                continue;
            if (cell.TileType == runType)
            {
                length++;
                continue;
            }
            if (runType is { } type)
                builder.Append(length.ToString(CultureInfo.InvariantCulture)).Append(type);
            runType = cell.TileType;
            length = 1;
        }
        // The loop writes a run only when the next one starts, so the last is written here: types
        // a, a, b give "2a1b".
        if (runType is { } last)
            builder.Append(length.ToString(CultureInfo.InvariantCulture)).Append(last);
        return builder.ToString();
    }
}
