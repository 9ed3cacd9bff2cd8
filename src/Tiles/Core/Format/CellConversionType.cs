/*
 * Names the three cell encodings that a layer record can use.
 */
namespace Tiles.Core.Format;

public enum CellConversionType
{
    Rle1 = 0,
    Rle2 = 1,
    Flexible = 2,
}
