/*
 * Builds a Level from a LevelConfig and writes a Level back into one. Reading fills in missing
 * layer sizes, refuses unsupported types and sizes, then adds layers, icon counts, custom data,
 * stacks, modifiers and placeholders in that order, and ends with a check of what the cells deal.
 * ConvertFromLevelConfig wraps these steps and turns an exception into an invalid level. Layer
 * cells and each kind of custom data are delegated to their own converters, and the level type
 * selects the custom-data converter.
 */
using Tiles.Core.CustomData;
using Tiles.Core.Encodings;
using Tiles.Core.Hand;
using Tiles.Core.Levels;
using Tiles.Core.Tiles;

namespace Tiles.Core.Format;

/// <summary>
/// Turns a level record into the level model and back. A record the model cannot hold never throws out of here:
/// the reason is logged and the level comes back with <see cref="Level.IsValid"/> false.
/// </summary>
public sealed class LevelConverter
{
    private readonly Func<Level> levelFactory;
    private readonly LayerConverter layerConverter;
    /// <summary>
    /// Keyed by level type; when two configs share a type, TryAdd keeps the first one supplied.
    /// </summary>
    private readonly Dictionary<string, LevelTypeConfig> levelTypeConfigs = [];
    private readonly LevelCustomDataConverterStacks stacksConverter;
    private readonly LevelCustomDataCellModifiersConverter cellModifiersConverter;
    private readonly LevelPlaceholderConverter placeholderConverter;

    /// <summary>
    /// The container uses this constructor; it passes the factory's Create method on as a delegate,
    /// so the other constructor can be called with a plain lambda.
    /// </summary>
    [Inject]
    public LevelConverter(Level.Factory levelFactory, LayerConverter layerConverter, IEnumerable<LevelTypeConfig> levelTypeConfigs,
        LevelCustomDataConverterStacks stacksConverter, LevelCustomDataCellModifiersConverter cellModifiersConverter, LevelPlaceholderConverter placeholderConverter)
        : this(levelFactory.Create, layerConverter, levelTypeConfigs, stacksConverter, cellModifiersConverter, placeholderConverter)
    {
    }

    public LevelConverter(Func<Level> levelFactory, LayerConverter layerConverter, IEnumerable<LevelTypeConfig> levelTypeConfigs,
        LevelCustomDataConverterStacks stacksConverter, LevelCustomDataCellModifiersConverter cellModifiersConverter, LevelPlaceholderConverter placeholderConverter)
    {
        this.levelFactory = levelFactory;
        this.layerConverter = layerConverter;
        foreach (var config in levelTypeConfigs)
            this.levelTypeConfigs.TryAdd(config.LevelType, config);
        this.stacksConverter = stacksConverter;
        this.cellModifiersConverter = cellModifiersConverter;
        this.placeholderConverter = placeholderConverter;
    }

    /// <summary>The converter with the game's one level type.</summary>
    public static LevelConverter CreateDefault()
    {
        var rle = new RleConverter();
        var utils = new CellsConverterUtils();
        // Level, stack data and modifier data are passed as delegates that create a new object on
        // each call, while the RLE helper and cell utilities are single instances shared by the
        // converters.
        return new LevelConverter(() => new Level(), new LayerConverter(new CellsConverterRle1(utils), new CellsConverterRle2(utils)),
            [LevelTypeConfig.CreateClassic()], new LevelCustomDataConverterStacks(() => new LevelCustomDataStackTiles(rle), rle, utils),
            new LevelCustomDataCellModifiersConverter(() => new LevelCustomDataCellModifiers(), utils), new LevelPlaceholderConverter());
    }

    /// <summary>
    /// Null in gives null out without a log entry. Other failures give a level object, so a caller
    /// has to look at IsValid as well as test for null.
    /// </summary>
    public Level? ConvertFromLevelConfig(LevelConfig? record)
    {
        if (record is null)
            return null;
        // What was read before a fault stays on the level, so callers can still name and inspect it.
        var level = levelFactory();
        try
        {
            return Convert(record, level);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The original exception is kept as the inner one. Id is set again because the fault
            // may have come before Convert assigned it, and IsValid is cleared because Convert
            // sets it to true before reading custom data.
            Log.Exception(new InvalidDataException($"Level with id {record.Id} can't be read: {e.Message}", e));
            level.Id = record.Id;
            level.IsValid = false;
            return level;
        }
    }

    /// <summary>
    /// Fills the level passed in rather than creating one, so that the caller still holds the
    /// partly read level if a step throws.
    /// </summary>
    private Level Convert(LevelConfig record, Level level)
    {
        var layout = record.LayoutConfig ?? new LevelLayoutConfig();
        var layerConfigs = layout.Layers ?? [];
        for (var i = 0; i < layerConfigs.Count; i++)
        {
            // A width or height below 1 counts as missing and is written into the record itself.
            // The default follows the index parity: layer 0 gets the even size, layer 1 the odd
            // size. This must happen before the layers are converted below.
            var layerConfig = layerConfigs[i] ?? throw new InvalidDataException($"Layer {i} is null.");
            if (layerConfig.Width < 1)
                layerConfig.Width = i.IsEven() ? Constants.LayerWidthEven : Constants.LayerWidthOdd;
            if (layerConfig.Height < 1)
                layerConfig.Height = i.IsEven() ? Constants.LayerHeightEven : Constants.LayerHeightOdd;
        }
        if (!LevelType.IsLevelTypeSupported(record.Type ?? "classic"))
        {
            Log.Exception($"Level with id {record.Id} has unsupported level type - {record.Type}");
            return level;
        }
        // A layout without layers is stopped here, which keeps layerConfigs[0] in range when the
        // stacks are read.
        if (!IsWithinBounds(record, layout, layerConfigs))
            return level;
        level.Id = record.Id;
        level.Name = record.Name;
        level.Hash = record.ContentHash;
        level.Type = record.Type ?? "classic";
        level.Seeds = record.Seeds ?? [];
        level.TimeForLevelSeconds = layout.TimeForLevelSeconds;
        var tileIcons = layout.TileIcons ?? [];
        // Set from the record before the layers are added; the individual icon counts are copied
        // only after all layers are converted.
        level.LevelDetails.TileIconsCount.Value = tileIcons.Count;
        for (var i = 0; i < layerConfigs.Count; i++)
        {
            // Each model layer gets the full grid size, whatever the record says; the record's own
            // width and height reach the layer converter through its config.
            var layer = level.AddNewLayerToTop(Constants.LayerWidthInGridSquares, Constants.LayerHeightInGridSquares, true);
            // A layer that fails to convert ends the work before IsValid is set to true.
            if (!layerConverter.ConvertLayerFromConfig(layer, layerConfigs[i], i, layerConfigs[i].CellConversionType))
                return level;
        }
        // The loop runs over the model's icons, so a record list that is shorter throws here, and
        // ConvertFromLevelConfig reports the level as unreadable.
        for (var i = 0; i < level.TileIcons.Count; i++)
            level.TileIcons[i].Count = tileIcons[i];
        // Provisional: an exception in the custom data or a failed CanBeDealt check below still
        // turns it back to false.
        level.IsValid = true;
        level.IsDirty = false;
        if (layout.CustomData is not null)
        {
            if (!levelTypeConfigs.TryGetValue(level.Type, out var typeConfig))
            {
                Log.Warning("No level config available for level type " + level.Type + ". Deserialization might fail.");
                return level;
            }
            typeConfig.LevelCustomDataConverter.FillFromDictionary(layout.CustomData, level, layout.CellConversionType);
        }
        if (layout.CustomDataStacks is { Count: > 0 } stacks)
        {
            // Positions are read with the first layer's encoding. Each stacked tile is then added
            // to the count of its type, so a stack of three classic tiles adds three. The dirty
            // flag is cleared again because loading is not an edit.
            stacksConverter.FillFromDictionary(stacks, level, layerConfigs[0].CellConversionType);
            foreach (var contents in level.CustomDataStackTiles.StacksByCellPosition.Values)
                foreach (var t in contents ?? throw new InvalidDataException("A stack's contents can't be read."))
                    level.AddToCellsCountOfType(t, 1);
            level.IsDirty = false;
        }
        if (layout.CustomDataCellModifiers is not null)
            cellModifiersConverter.FillFromDictionary(layout.CustomDataCellModifiers, level, layout.CellConversionType);
        if (layout.Placeholders is not null)
            placeholderConverter.FillFromList(layout.Placeholders, level);
        // Has to come after the stacks are filled, since it looks up each stack cell's contents by
        // position.
        if (!CanBeDealt(level))
            level.IsValid = false;
        return level;
    }

    /// <summary>Limits the model has no room beyond; they are refused before anything is built.</summary>
    private static bool IsWithinBounds(LevelConfig record, LevelLayoutConfig layout, List<LayerConfig> layerConfigs)
    {
        if (layerConfigs.Count == 0)
            return Refuse(record, "it has no layers");
        if (layerConfigs.Count > Constants.MaxLayersCount)
            return Refuse(record, $"it has {layerConfigs.Count} layers, more than {Constants.MaxLayersCount}");
        // Exactly 100 icons pass and 101 are refused; a null list counts as zero.
        if ((layout.TileIcons?.Count ?? 0) > 100)
            return Refuse(record, $"it has {layout.TileIcons!.Count} tile icons, more than 100");
        return true;
    }

    /// <summary>Every stack cell must name its tiles, no more than a stack holds, and every dealt tile must be classic.</summary>
    private static bool CanBeDealt(Level level)
    {
        // Stack cells are checked first and the first failure ends the search, so one reason is
        // logged per level. A stack holding exactly MaxTilesInStack tiles passes.
        foreach (var cell in level.GetCells())
        {
            if (cell.TileType != TileType.Stack)
                continue;
            var contents = level.CustomDataStackTiles.GetStackedTileTypesOnCellPosition((Vector3Int)cell.Position);
            if (contents is null)
                return Refuse(level, $"the stack at {cell.Position} has no contents");
            if (contents.Length > Constants.MaxTilesInStack)
                return Refuse(level, $"the stack at {cell.Position} holds {contents.Length} tiles, more than {Constants.MaxTilesInStack}");
            if (contents.Any(t => t != TileType.Classic))
                return Refuse(level, $"the stack at {cell.Position} deals a tile that is not classic");
        }
        foreach (var cell in level.GetCells())
            if (cell.TileType is not (TileType.Classic or TileType.Stack))
                return Refuse(level, $"the cell at {cell.Position} deals a tile of type {cell.TileType}");
        return true;
    }

    /// <summary>
    /// Returns false so that a caller can log the reason and fail in a single return statement.
    /// </summary>
    private static bool Refuse(LevelConfig record, string reason)
    {
        Log.Exception($"Level with id {record.Id} can't be played: {reason}.");
        return false;
    }

    private static bool Refuse(Level level, string reason)
    {
        Log.Exception($"Level with id {level.Id} can't be played: {reason}.");
        return false;
    }

    /// <summary>
    /// A maxWidth below 1 means no limit on the written width. The level is only read; layers are
    /// written in index order because the reader derives defaults from that index.
    /// </summary>
    public LevelConfig ConvertToLevelConfig(Level level, string levelEditorVersion, CellConversionType conversionType, int maxWidth)
    {
        var layout = new LevelLayoutConfig
        {
            TileIcons = [.. level.TileIcons.Select(i => i.Count)],
            LevelEditorVersion = levelEditorVersion,
            TimeForLevelSeconds = level.TimeForLevelSeconds,
        };
        var record = new LevelConfig
        {
            Id = level.Id,
            Name = level.Name,
            Type = level.Type,
            LayoutConfig = layout,
            LevelEditorVersion = levelEditorVersion,
        };
        layout.Layers = [];
        for (var i = 0; i < level.Layers.Count; i++)
        {
            var layer = level.Layers[i];
            var layerConfig = new LayerConfig();
            layout.Layers.Add(layerConfig);
            layerConverter.ConvertToLayerConfig(layer, layerConfig, conversionType, maxWidth);
            if (conversionType == CellConversionType.Flexible)
            {
                // Flexible layers are written with the full grid size, so maxWidth does not affect
                // their recorded width.
                layerConfig.Width = Constants.LayerWidthInGridSquares;
                layerConfig.Height = Constants.LayerHeightInGridSquares;
            }
            else
            {
                // With maxWidth 7 and a layer 8 wide, even layers are written as 7 and odd layers
                // as 6. A layer 7 wide or narrower keeps its own width.
                layerConfig.Width = maxWidth >= 1 && maxWidth < layer.Width ? (i.IsEven() ? maxWidth : maxWidth - 1) : layer.Width;
                layerConfig.Height = layer.Height;
            }
        }
        // A type without a registered config yields an empty dictionary instead of an error.
        layout.CustomData = levelTypeConfigs.TryGetValue(level.Type, out var typeConfig) ? typeConfig.LevelCustomDataConverter.ToDictionary(level) : [];
        layout.CustomDataStacks = stacksConverter.ToDictionary(level);
        layout.CustomDataCellModifiers = cellModifiersConverter.ToDictionary(level);
        layout.Placeholders = placeholderConverter.ToList(level);
        return record;
    }
}
