/*
 * Reads modifiers into two places, the level's cells and a store kept on the level, and writes
 * them back from the store. Entries of unsupported kinds are collected on the way and reported
 * after the loop, once per kind instead of once per cell.
 */
using Newtonsoft.Json.Linq;
using Tiles.Core.Connected;
using Tiles.Core.Encodings;
using Tiles.Core.Format;
using Tiles.Core.Levels;

namespace Tiles.Core.CustomData;

/// <summary>Cell modifiers: "x,y,z,w" → JSON array of modifier objects; unsupported kinds are dropped.</summary>
public sealed class LevelCustomDataCellModifiersConverter(Func<LevelCustomDataCellModifiers> storeFactory, CellsConverterUtils utils) : ILevelCustomDataConverter
{
    public CellsConverterUtils Utils { get; } = utils;

    public void FillFromDictionary(Dictionary<string, string>? dictionary, Level? level, CellConversionType type)
    {
        // A level without this data keeps its CustomDataCellModifiers as it was.
        if (dictionary is null || level is null)
            return;
        var store = storeFactory();
        var dropped = new List<ICellModifier>();
        foreach (var (key, value) in dictionary)
        {
            var p = key.ToVector4IntFromShortString();
            // Both run-length formats use other coordinates than the level's cells, so the key is
            // converted before any lookup.
            if (type is CellConversionType.Rle1 or CellConversionType.Rle2)
                p = CellsConverterUtils.ConvertRleCoordinateToFlexible(p);
            var modifiers = new List<ICellModifier>();
            if (JToken.Parse(value) is not JArray array)
                throw new JsonSerializationException($"Cell modifiers at {key} are not an array.");
            // Unlike the list converter, this loop does not catch: an unreadable entry stops the
            // load.
            foreach (var element in array)
                modifiers.Add(CellModifierConverter.FromToken(element));
            dropped.AddRange(modifiers.Where(m => m is InvalidTileCellModifier or InvalidTileCellModifierCobweb));
            modifiers.RemoveAll(m => m is InvalidTileCellModifier or InvalidTileCellModifierCobweb);
            // A cell whose entries were all dropped is skipped before the layer check, so its
            // layer number is not tested.
            if (modifiers.Count == 0)
                continue;
            if (p.z < 0 || p.z >= level.Layers.Count)
                throw new InvalidDataException($"Cell modifiers at {key} name a layer the level does not have.");
            // If the layer has no cell at this position nothing is attached, but the store still
            // keeps the modifiers and ToDictionary writes them.
            level.Layers[p.z][p]?.Modifiers.AddRange(modifiers);
            store.CellModifiersData.Add(p, modifiers);
        }
        if (dropped.Any(m => m is InvalidTileCellModifier))
            Log.Exception("unsupported unrecognized tile type");
        if (dropped.Any(m => m is InvalidTileCellModifierCobweb))
            Log.Exception("unsupported tile type: Cobweb.");
        // Set even when everything was dropped; ToDictionary then returns an empty dictionary, not
        // null.
        level.CustomDataCellModifiers = store;
    }

    public Dictionary<string, string>? ToDictionary(Level level)
    {
        if (level.CustomDataCellModifiers is not { } store)
            return null;
        var converter = new CellModifiersListIgnoringInvalidModifiersConverter();
        var result = new Dictionary<string, string>();
        // Keys come from the store, so they are in the converted coordinates, not those of a
        // run-length source.
        foreach (var (position, modifiers) in store.CellModifiersData)
            result[position.ToShortString()] = JsonConvert.SerializeObject(modifiers, converter);
        return result;
    }
}
