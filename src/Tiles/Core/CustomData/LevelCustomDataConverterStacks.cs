/*
 * Reads and writes the contents of tile stacks, using RleConverter for the text and a store on the
 * level for the result. FillFromDictionary builds a new store on each call and assigns it after
 * the last entry, so a failure midway leaves the level's old store in place.
 */
using Tiles.Core.Encodings;
using Tiles.Core.Format;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.CustomData;

/// <summary>Stack contents: "x,y,z" → run-length text of the stack's tiles, top first.</summary>
public sealed class LevelCustomDataConverterStacks(Func<LevelCustomDataStackTiles> storeFactory, RleConverter rleConverter, CellsConverterUtils utils)
{
    /// <summary>
    /// The container uses this constructor with the injected factory; code that builds the
    /// converter by hand passes a delegate to the other one.
    /// </summary>
    [Inject]
    public LevelCustomDataConverterStacks(LevelCustomDataStackTiles.Factory storeFactory, RleConverter rleConverter, CellsConverterUtils utils)
        : this(storeFactory.Create, rleConverter, utils)
    {
    }

    public CellsConverterUtils Utils { get; } = utils;

    public void FillFromDictionary(Dictionary<string, string?> dictionary, Level level, CellConversionType type)
    {
        var store = storeFactory();
        foreach (var (key, value) in dictionary)
        {
            var contents = rleConverter.FromRle(value);
            var p = key.ToVector3IntFromShortString();
            // Rle2 keys alone are converted; keys of other formats are used as read.
            if (type == CellConversionType.Rle2)
            {
                var squares = CellsConverterUtils.ConvertRleCoordinateToFlexible(new Vector4Int(p.x, p.y, p.z, 0));
                // The layer comes from the key itself, and just x and y from the conversion.
                p = new Vector3Int(squares.x, squares.y, p.z);
            }
            store.StacksByCellPosition.Add(p, contents);
        }
        level.CustomDataStackTiles = store;
    }

    public Dictionary<string, string?> ToDictionary(Level level)
    {
        var result = new Dictionary<string, string?>();
        foreach (var (position, contents) in level.CustomDataStackTiles.StacksByCellPosition)
            result[position.ToShortString()] = rleConverter.ToRle(contents);
        return result;
    }
}
