/*
 * Holds the places of one layer as characters, where 'e' is empty and anything else counts as
 * occupied. Even layers are 8 by 10 and odd ones 7 by 9 with centres shifted by 2 squares, so an
 * upper tile straddles those below. LevelDesigner fills Places, tests support with Rests and
 * writes the result with ToRle.
 */
using System.Globalization;
using System.Text;

namespace Workshop.Levels;

/// <summary>One layer of a level being designed: its places, which hold a tile, a stack or nothing.</summary>
public sealed class LayerGrid
{
    public LayerGrid(int index)
    {
        Index = index;
        Width = index % 2 == 0 ? 8 : 7;
        Height = index % 2 == 0 ? 10 : 9;
        Places = new char[Width, Height];
        for (var c = 0; c < Width; c++)
            for (var r = 0; r < Height; r++)
                Places[c, r] = 'e';
    }

    public int Index { get; }

    public int Width { get; }

    public int Height { get; }

    public char[,] Places { get; }

    public int Count => Cells().Count();

    /// <summary>Centre of a place in grid squares.</summary>
    public (int X, int Y) Centre(int c, int r) => Index % 2 == 0 ? (4 * c + 2, 4 * r + 2) : (4 * c + 4, 4 * r + 4);

    public int Mirror(int c) => Width - 1 - c;

    /// <summary>
    /// Walks row by row, left to right, and reads Places lazily; take a list before changing places
    /// inside a loop over it.
    /// </summary>
    public IEnumerable<(int C, int R)> Cells()
    {
        for (var r = 0; r < Height; r++)
            for (var c = 0; c < Width; c++)
                if (Places[c, r] != 'e')
                    yield return (c, r);
    }

    public bool Has(int c, int r) => c >= 0 && r >= 0 && c < Width && r < Height && Places[c, r] != 'e';

    /// <summary>Whether a tile of this layer at (c, r) would rest on some tile of the layer below.</summary>
    public static bool Rests(LayerGrid below, LayerGrid self, int c, int r)
    {
        var (x, y) = self.Centre(c, r);
        foreach (var (bc, br) in below.Cells())
        {
            var (bx, by) = below.Centre(bc, br);
            // Tiles are 4 squares wide, so centres exactly 4 apart only touch. Odd place (0,0) at
            // (4,4) rests on even (0,0) at (2,2).
            if (Math.Abs(bx - x) < 4 && Math.Abs(by - y) < 4)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Writes count then type, row by row, and drops the empties after the last tile: a first row
    /// of two empties and two tiles gives "2e2t", an empty layer gives "".
    /// </summary>
    public string ToRle()
    {
        var text = new StringBuilder();
        var last = Cells().Select(p => p.R * Width + p.C).DefaultIfEmpty(-1).Max();
        char? run = null;
        var length = 0;
        for (var k = 0; k <= last; k++)
        {
            var type = Places[k % Width, k / Width];
            if (type == run)
            {
                length++;
                continue;
            }
            if (run is { } previous)
                text.Append(length.ToString(CultureInfo.InvariantCulture)).Append(previous);
            run = type;
            length = 1;
        }
        if (run is { } final)
            text.Append(length.ToString(CultureInfo.InvariantCulture)).Append(final);
        return text.ToString();
    }
}
