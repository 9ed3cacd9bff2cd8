/*
 * Translates between a layer and its stored record in one of three encodings: a plain list of
 * cells, run lengths, or run-length text. The two run encodings are left to their converters.
 * Reading reports bad data by returning false, while writing throws on an unknown type.
 */
using Tiles.Core.Format;
using Tiles.Core.Levels;

namespace Tiles.Core.Encodings;

/// <summary>Picks a layer record's encoding and moves its cells between the record and the layer.</summary>
public sealed class LayerConverter(CellsConverterRle1 rle1, CellsConverterRle2 rle2)
{
    public LayerConverter() : this(new CellsConverterRle1(new CellsConverterUtils()), new CellsConverterRle2(new CellsConverterUtils())) { }

    public bool ConvertLayerFromConfig(Layer layer, LayerConfig record, int layerIndex, CellConversionType type)
    {
        if (type == CellConversionType.Flexible)
        {
            foreach (var cell in record.FlexibleCells ?? [])
            {
                // Cells are added as they are checked, so those before a mismatch are already in
                // the layer when this returns false.
                if (cell is null || cell.Position.z != layerIndex)
                {
                    Log.Error($"Level parsing error: a cell of layer {layerIndex} names layer {cell?.Position.z}");
                    return false;
                }
                layer.AddCell(cell);
            }
            return true;
        }
        // Decoding goes into a separate list first, so a failed run encoding adds nothing to the
        // layer.
        var cells = new List<Cell>();
        // A type other than Flexible and Rle1 is read as Rle2. A missing run list decodes as an
        // empty layer, but a missing text is an error.
        var decoded = type == CellConversionType.Rle1
            ? rle1.ConvertFromListInt(cells, record.CellsRle ?? [], record.Width, layerIndex)
            : rle2.ConvertFromRle(cells, record.CellsRle2, record.Width, layerIndex);
        if (!decoded)
            return false;
        foreach (var cell in cells)
            layer.AddCell(cell);
        return true;
    }

    public void ConvertToLayerConfig(Layer layer, LayerConfig record, CellConversionType type, int maxWidth)
    {
        switch (type)
        {
            case CellConversionType.Flexible:
                record.FlexibleCells = layer.Cells;
                break;
            case CellConversionType.Rle2:
                record.CellsRle2 = rle2.ConvertToRle(layer.Cells, maxWidth);
                break;
            case CellConversionType.Rle1:
                var runs = new List<int>();
                // The -1 turns the column limit off, so maxWidth affects only Rle2.
                rle1.ConvertToListInt(layer.Cells, runs, -1);
                record.CellsRle = runs;
                break;
            default:
                throw new ArgumentOutOfRangeException("conversionType", type, null);
        }
    }
}
