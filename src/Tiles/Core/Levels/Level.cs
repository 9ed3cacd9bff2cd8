/*
 * Owns a level's layers and keeps the derived data in step through events. AddCell hands a cell to
 * its Layer, whose CellAdded event leads back to OnCellAdded; there the cell is checked, entered
 * in the cover grid and counted, and the below flags around it are refreshed. Removals and type
 * changes come back the same way. Count changes go through AddToCellsCountOfType, which then
 * spreads the tiles over the icons again. LevelDetails.TileIconsCount decides how many icons
 * exist, and a layer must exist before cells can go into it.
 */
using Tiles.Core.Board;
using Tiles.Core.Encodings;
using Tiles.Core.Geometry;
using Tiles.Core.Tiles;

namespace Tiles.Core.Levels;

/// <summary>
/// The in-memory form of one authored level. Every change to cells, types and icon counts is kept consistent:
/// cells sit in a cover grid, counts per type are kept, icon counts are spread in triples, and each change is announced.
/// </summary>
public sealed class Level
{
    private readonly Func<int, int, int, Layer> layerFactory;
    private readonly Func<int, LevelTileIcon> iconFactory;
    private readonly ITilePositionProvider positionProvider;
    private readonly Func<LevelCustomDataStackTiles> stackStoreFactory;
    private readonly List<Layer> layers = [];
    /// <summary>
    /// Scratch buffers, refilled on each lookup to avoid new arrays; their contents hold only until
    /// the next fill.
    /// </summary>
    private readonly Vector4Int[] positionsAbove = new Vector4Int[16];
    private readonly Vector4Int[] positionsBelow = new Vector4Int[16];
    private readonly List<LevelTileIcon> tileIcons = [];
    private readonly GridSpace<Cell> gridSpace;
    private readonly Dictionary<char, int> tileTypeCounts = [];
    /// <summary>
    /// Starts outside the allowed range so that the constructor's ActiveLayer = 0 counts as a
    /// change.
    /// </summary>
    private int activeLayer = -1;
    private string? name;
    private string type = LevelTypeConfigName;
    private int? timeForLevelSeconds;
    private LevelCustomDataStackTiles? customDataStackTiles;

    private const string LevelTypeConfigName = "classic";

    public Level() : this((w, h, i) => new Layer(w, h, i), id => new LevelTileIcon(id), new TilePositionProvider(), () => new LevelCustomDataStackTiles(new RleConverter())) { }

    [Inject]
    public Level(Layer.Factory layerFactory, Layout.TileIcon.Factory iconFactory, ITilePositionProvider positionProvider,
        LevelCustomDataStackTiles.Factory stackStoreFactory)
        : this(layerFactory.Create, iconFactory.Create, positionProvider, stackStoreFactory.Create)
    {
    }

    public Level(Func<int, int, int, Layer> layerFactory, Func<int, LevelTileIcon> iconFactory, ITilePositionProvider positionProvider,
        Func<LevelCustomDataStackTiles> stackStoreFactory)
    {
        this.layerFactory = layerFactory;
        this.iconFactory = iconFactory;
        this.positionProvider = positionProvider;
        this.stackStoreFactory = stackStoreFactory;
        // Every type but Empty gets a zero entry, because AddToCellsCountOfType throws for a type
        // that has none.
        foreach (var t in TileType.AllTypes.Where(t => t != TileType.Empty))
            tileTypeCounts[t] = 0;
        // Called by hand because a LevelDetail raises no event for its starting value. It makes
        // the first icon, id 0, and also leaves a new level dirty.
        OnTileIconsCountChanged(LevelDetails.TileIconsCount.Value);
        LevelDetails.TileIconsCount.ValueChanged += OnTileIconsCountChanged;
        ActiveLayer = 0;
        gridSpace = new GridSpace<Cell>();
    }

    public event Action<Layer>? LayerRemoving;
    public event Action<int>? ActiveLayerChanged;
    public event Action<char, int>? TilesCountChanged;
    public event Action<LevelTileIcon>? NewTileIcon;
    public event Action<LevelTileIcon>? TileIconRemoved;
    public event Action<char, Cell>? TileTypeChanged;
    public event Action<Cell>? CellHasTileBelowChanged;
    public event Action<(Cell NewCell, Vector4Int OldPosition)[]>? CellPositionsChanged;
    public event Action? InsertLayersHandled;
    public event Action<Cell>? CellAdded;
    public event Action<Cell>? CellRemoved;

    public IReadOnlyList<Layer> Layers => layers;

    public IReadOnlyList<LevelTileIcon> TileIcons => tileIcons;

    public LevelDetails LevelDetails { get; } = new();

    public int Id { get; set; } = -1;

    public int BankId { get; set; } = -1;

    public string? Hash { get; set; }

    public int[] Seeds { get; set; } = [];

    public bool IsTutorial { get; set; }

    public bool IsValid { get; set; }

    public bool IsDirty { get; set; }

    public LevelCustomDataCellModifiers? CustomDataCellModifiers { get; set; }

    public LevelPlaceholderTiles PlaceholderTiles { get; set; } = new();

    public Vector2Int LayerDimensions { get; set; } = new(Constants.LayerWidthInGridSquares, Constants.LayerHeightInGridSquares);

    public string? Name
    {
        get => name;
        set
        {
            // Writing an equal value doesn't mark the level dirty; Type and TimeForLevelSeconds
            // follow the same rule.
            if (name == value)
                return;
            name = value;
            IsDirty = true;
        }
    }

    public string Type
    {
        get => type;
        set
        {
            if (type == value)
                return;
            type = value;
            IsDirty = true;
        }
    }

    public int? TimeForLevelSeconds
    {
        get => timeForLevelSeconds;
        set
        {
            if (timeForLevelSeconds == value)
                return;
            timeForLevelSeconds = value;
            IsDirty = true;
        }
    }

    public LevelCustomDataStackTiles CustomDataStackTiles
    {
        // Built on first read and then kept, unless a store was set before.
        get => customDataStackTiles ??= stackStoreFactory();
        set => customDataStackTiles = value;
    }

    public int ActiveLayer
    {
        get => activeLayer;
        set
        {
            // The range is 0 to LayersCount - 1: with a count of 3, 7 becomes 2. The inner Max
            // keeps the upper bound from falling below the lower one, which would make Math.Clamp
            // throw.
            var v = Math.Clamp(value, LevelDetails.LayersCount.Min - 1, Math.Max(LevelDetails.LayersCount.Min - 1, LevelDetails.LayersCount.Value - 1));
            if (v == activeLayer)
                return;
            // Layers are relabelled before the event, so its listeners find the new states in
            // place.
            foreach (var layer in layers)
                layer.State = GetLayerState(layer.Index, v);
            activeLayer = v;
            ActiveLayerChanged?.Invoke(v);
        }
    }

    /// <summary>
    /// Finds a cell only under its exact stored position; a z without a layer gives null, not an
    /// exception.
    /// </summary>
    public Cell? this[Vector4Int position] => position.z < 0 || position.z >= layers.Count ? null : layers[position.z][position];

    /// <summary>
    /// With layer 2 active, layer 1 is BelowActive, layer 3 is AboveActive, and layers 0 and 4 are
    /// Inactive.
    /// </summary>
    public static LayerStates GetLayerState(int layerIndex, int active) =>
        layerIndex == active ? LayerStates.Active
        : active == layerIndex + 1 ? LayerStates.BelowActive
        : layerIndex == active + 1 ? LayerStates.AboveActive
        : LayerStates.Inactive;

    /// <summary>
    /// Reads the cover grid, so any square a cell covers finds it, while the indexer needs the
    /// cell's own position.
    /// </summary>
    public Cell? LookupAtPosition(Vector3Int p) => gridSpace[new Vector4Int(p.x, p.y, p.z, 0)];

    public bool HasCellAt(Vector4Int p) => gridSpace[p] is not null;

    public int CountCellsOfType(char t) => tileTypeCounts.GetValueOrDefault(t);

    public int CountCellsSupportingTileIcons() => TileType.TypesSupportingTileIcons.Sum(CountCellsOfType);

    public void AddToCellsCountOfType(char t, int amount)
    {
        // A stack cell has no count of its own; RemoveLastLayer, for one, subtracts the tiles
        // inside it by their own types.
        if (t is TileType.Empty or TileType.Stack)
            return;
        if (!tileTypeCounts.TryGetValue(t, out var count))
            throw new InvalidDataException($"Tile type {t} is not a known tile type.");
        tileTypeCounts[t] = count + amount;
        TilesCountChanged?.Invoke(t, count + amount);
        RedistributeTileIcons();
    }

    public void RedistributeTileIcons()
    {
        var k = tileIcons.Count;
        if (k < 1)
            return;
        var n = CountCellsSupportingTileIcons();
        // Dividing by 3 first gives each icon the same number of whole triples. For 20 tiles and 4
        // icons, 20 / 3 = 6 triples and 6 / 4 = 1 each, so baseCount is 3 and rest is 8.
        var baseCount = n / 3 / k * 3;
        var rest = n - baseCount * k;
        foreach (var icon in tileIcons)
        {
            if (rest < 1)
            {
                // The icon clamps its count to 3 to 99, so a baseCount of 0 is stored as 3.
                icon.Count = baseCount;
            }
            else if (rest <= 2)
            {
                // One icon takes the last one or two tiles. In the example the icons get 6, 6, 5
                // and 3, and the 5 makes its icon invalid.
                icon.Count = baseCount + rest;
                rest = 0;
            }
            else
            {
                icon.Count = baseCount + 3;
                rest -= 3;
            }
        }
    }

    /// <summary>
    /// Lazy and read from the live layers, so don't add cells while looping over it.
    /// </summary>
    public IEnumerable<Cell> GetCells() => layers.SelectMany(l => l);

    public float GetWidth()
    {
        // Odd layers sit half a square to the right. Cells at x 0 in layer 0 and x 3 in layer 1
        // give 3.5 - 0 + 1 = 4.5; cell widths play no part.
        var xs = GetCells().Select(c => c.Position.z % 2 != 0 ? c.Position.x + 0.5f : c.Position.x).ToList();
        return xs.Count == 0 ? 0 : xs.Max() - xs.Min() + 1;
    }

    /// <summary>
    /// The layer at Position.z must already exist. Grid, counts and flags are updated in
    /// OnCellAdded, once the layer raises CellAdded.
    /// </summary>
    public void AddCell(Cell cell) => layers[cell.Position.z].AddCell(cell);

    public void RemoveCell(Cell cell) => layers[cell.Position.z].RemoveCell(cell);

    public void RemoveAllCells()
    {
        foreach (var layer in layers)
        {
            // Cells is a copy, so removal doesn't disturb the loop, and RemoveCell keeps grid,
            // counts and stacks in step.
            var cells = layer.Cells;
            for (var i = cells.Count - 1; i >= 0; i--)
                RemoveCell(cells[i]);
        }
    }

    public Layer AddNewLayerToTop(int width, int height, bool shouldUpdateLevelDetails)
    {
        var layer = AddLayerAt(layers.Count, width, height);
        // ActiveLayer is limited by the number in LevelDetails, so a layer added without this
        // update may not be selectable yet.
        if (shouldUpdateLevelDetails)
            UpdateLayerCount();
        return layer;
    }

    public void InsertLayers(int index, int count)
    {
        // Inserting 2 layers at index 1 puts them at 1 and 2 and pushes the old layer 1 up to 3.
        for (var i = 0; i < count; i++)
            AddLayerAt(index + i, LayerDimensions.x, LayerDimensions.y);
        // Pushed-up layers still carry their old Index, and the states are worked out from it, so
        // renumbering comes first.
        for (var i = 0; i < layers.Count; i++)
            layers[i].Index = i;
        foreach (var layer in layers)
            layer.State = GetLayerState(layer.Index, activeLayer);
        UpdateLayerCount();
        var moved = new List<(Cell, Vector4Int)>();
        for (var i = 0; i < layers.Count; i++)
        {
            var cells = layers[i].Cells;
            for (var c = cells.Count - 1; c >= 0; c--)
            {
                var old = cells[c];
                // A cell whose z already equals its layer's index was not pushed up and stays.
                if (old.Position.z == i)
                    continue;
                var replacement = new Cell(new Vector4Int(old.Position.x, old.Position.y, i, 0));
                layers[i].RemoveCell(old);
                layers[i].AddCell(replacement);
                moved.Add((replacement, old.Position));
            }
        }
        // Listeners get one batch that pairs each new cell with its old position;
        // InsertLayersHandled follows even when nothing moved.
        if (moved.Count > 0)
            CellPositionsChanged?.Invoke([.. moved]);
        InsertLayersHandled?.Invoke();
    }

    public void RemoveLastLayer()
    {
        // Needs at least one layer. LayerRemoving is raised while the layer is still in the list,
        // so listeners can look it up.
        var top = layers[^1];
        LayerRemoving?.Invoke(top);
        layers.RemoveAt(layers.Count - 1);
        top.TileTypeChanged -= OnTileTypeChanged;
        top.CellHasTileBelowChanged -= OnCellHasTileBelowChanged;
        // No CellRemoved is raised for these cells, so their types are subtracted here, a stack's
        // by its contents; a stack without data subtracts nothing.
        foreach (var cell in top)
        {
            if (cell.TileType == TileType.Stack)
            {
                foreach (var t in CustomDataStackTiles.GetStackedTileTypesOnCellPosition((Vector3Int)cell.Position) ?? [])
                    AddToCellsCountOfType(t, -1);
            }
            else
            {
                AddToCellsCountOfType(cell.TileType, -1);
            }
        }
        IsDirty = true;
    }

    private Layer AddLayerAt(int index, int width, int height)
    {
        IsDirty = true;
        var layer = layerFactory(width, height, index);
        layers.Insert(index, layer);
        // The layer that was at this index now rests on an empty one, so its cells lose their
        // below flag.
        if (index + 1 < layers.Count)
            foreach (var cell in layers[index + 1].Cells.Where(c => c.HasElementBelow))
                cell.HasElementBelow = false;
        layer.CellAdded += OnCellAdded;
        layer.CellRemoved += OnCellRemoved;
        layer.TileTypeChanged += OnTileTypeChanged;
        layer.CellHasTileBelowChanged += OnCellHasTileBelowChanged;
        layer.State = GetLayerState(layer.Index, activeLayer);
        return layer;
    }

    /// <summary>
    /// Only raises the number, so RemoveLastLayer leaves LayersCount as it was.
    /// </summary>
    private void UpdateLayerCount()
    {
        if (LevelDetails.LayersCount.Value < layers.Count)
            LevelDetails.LayersCount.Value = layers.Count;
    }

    private void OnTileIconsCountChanged(int n)
    {
        // The list's length is the next id and removal takes the last icon, so with the default
        // icon factory the ids run from 0 to n - 1.
        while (tileIcons.Count < n)
        {
            var icon = iconFactory(tileIcons.Count);
            icon.OnCountChanged += OnIconCountChanged;
            tileIcons.Add(icon);
            NewTileIcon?.Invoke(icon);
        }
        while (tileIcons.Count > n)
        {
            var icon = tileIcons[^1];
            icon.OnCountChanged -= OnIconCountChanged;
            tileIcons.RemoveAt(tileIcons.Count - 1);
            TileIconRemoved?.Invoke(icon);
        }
        // The same tiles are now shared by a different number of icons.
        RedistributeTileIcons();
        IsDirty = true;
    }

    private void OnIconCountChanged(int count) => IsDirty = true;

    private void OnCellAdded(Cell cell)
    {
        // Both checks come before the bookkeeping, so a rejected cell never reaches the grid or
        // the counts. Fits goes first, so Overlaps looks only at squares on the board.
        if (!GridSpace<Cell>.Fits(cell.Position, cell.Width, cell.Height))
            throw new InvalidDataException($"The cell at {cell.Position} lies outside the board.");
        if (Overlaps(cell))
            throw new InvalidDataException($"The cell at {cell.Position} overlaps another cell of its layer.");
        // The grid must hold the cell before UpdateBelowFlags queries it; CellAdded comes last, so
        // listeners see current counts and flags.
        gridSpace.Add(cell);
        AddToCellsCountOfType(cell.TileType, 1);
        UpdateBelowFlags(cell);
        CellAdded?.Invoke(cell);
    }

    // Two cells of one layer on one square would share a slot of the cover grid.
    private bool Overlaps(Cell cell)
    {
        var p = cell.Position;
        // The far edge is left out: a cell 4 wide at x 2 checks x 2 to 5, so a neighbour at x 6 is
        // no overlap.
        for (var x = p.x; x < p.x + cell.Width; x++)
            for (var y = p.y; y < p.y + cell.Height; y++)
                if (gridSpace[new Vector4Int(x, y, p.z, p.w)] is { } other && !ReferenceEquals(other, cell))
                    return true;
        return false;
    }

    private void OnCellRemoved(Cell cell)
    {
        // A cell that doesn't fit was refused by OnCellAdded and never entered the grid.
        if (GridSpace<Cell>.Fits(cell.Position, cell.Width, cell.Height))
            gridSpace.Remove(cell);
        AddToCellsCountOfType(cell.TileType, -1);
        // Runs after the grid removal so that cells above no longer find this one beneath them.
        UpdateBelowFlags(cell);
        // Drops the stack's contents, so a later stack at this position doesn't inherit them.
        if (cell.TileType == TileType.Stack)
            CustomDataStackTiles.RemovePosition((Vector3Int)cell.Position);
        CellRemoved?.Invoke(cell);
    }

    private void OnTileTypeChanged(char old, Cell cell)
    {
        // The cell already holds its new type, so the old one comes as an argument. Turning a
        // classic tile into a stack only lowers the classic count.
        AddToCellsCountOfType(old, -1);
        AddToCellsCountOfType(cell.TileType, 1);
        TileTypeChanged?.Invoke(old, cell);
        IsDirty = true;
    }

    private void OnCellHasTileBelowChanged(Cell cell) => CellHasTileBelowChanged?.Invoke(cell);

    private void UpdateBelowFlags(Cell cell)
    {
        // Positions without a cell, or above the top layer, give null and are skipped. Each flag
        // is recomputed from the grid because a cell above may still rest on another cell.
        positionProvider.FillPositionsAbove(cell.Position, positionsAbove);
        foreach (var p in positionsAbove)
            if (this[p] is { } above)
                above.HasElementBelow = gridSpace.HasBelowElements(above);
        if (GridSpace<Cell>.Fits(cell.Position, cell.Width, cell.Height))
            cell.HasElementBelow = gridSpace.HasBelowElements(cell);
    }

    /// <summary>Kept for tooling: true in layer 0, else whether a cell lies in the block below.</summary>
    internal bool HasTileBelow(Vector4Int position)
    {
        if (position.z == 0)
            return true;
        // The indexer wants exact positions, so a cell counts only if it is stored under one of
        // those filled in here.
        positionProvider.FillPositionsBelow(position, positionsBelow);
        return positionsBelow.Any(p => this[p] is not null);
    }

    public sealed class Factory : Factory<Level>;
}
