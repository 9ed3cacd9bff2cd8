using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Encodings;

/// <summary>Places of the run-length encodings to squares: odd layers sit half a tile right and down.</summary>
public sealed class CellsConverterUtils
{
    public const int CellWidth = 4;
    public const int CellHeight = 4;

    public static Vector4Int ConvertRleCoordinateToFlexible(Vector4Int p)
    {
        var a = IsOdd(p.z) ? 2 : 0;
        return new Vector4Int(CellWidth * p.x + a, CellHeight * p.y + a, p.z, p.w);
    }

    public static Vector2Int GetCellAdjustmentFromRleToFlexible(int layerIndex, int cellWidth, int cellHeight) =>
        IsOdd(layerIndex) ? new Vector2Int(cellWidth / 2, cellHeight / 2) : new Vector2Int(0, 0);

    /// <summary>The cell of a place, or nothing when the place lies outside the layer's squares.</summary>
    public static Cell? MakeCell(long column, long row, int layerIndex, char type)
    {
        var a = IsOdd(layerIndex) ? 2 : 0;
        var x = CellWidth * column + a;
        var y = CellHeight * row + a;
        if (x < 0 || y < 0 || x + CellWidth > Constants.LayerWidthInGridSquares || y + CellHeight > Constants.LayerHeightInGridSquares)
            return null;
        return new Cell(new Vector4Int((int)x, (int)y, layerIndex, 0), type);
    }

    public static bool IsOdd(int value) => (value & 1) != 0;
}
