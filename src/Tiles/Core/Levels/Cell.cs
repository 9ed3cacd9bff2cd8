/*
 * Holds a cell's position, size, type and modifiers for JSON, plus flags about its neighbours that
 * aren't saved. Changes to the type and the below flag raise events, which the owning Layer
 * forwards to Level.
 */
using Tiles.Core.Connected;
using Tiles.Core.Tiles;

namespace Tiles.Core.Levels;

/// <summary>One authored place of a level: a classic tile or a stack, with its modifiers.</summary>
public sealed class Cell : IGridElement
{
    private char tileType = global::Tiles.Core.Tiles.TileType.Classic;
    private bool hasElementBelow;

    public Cell() : this(Vector4Int.zero) { }

    /// <summary>
    /// A cell made from a position alone is 4 by 4 squares, so one at x 0 covers x 0 to 3.
    /// </summary>
    public Cell(Vector4Int position, char tileType = global::Tiles.Core.Tiles.TileType.Classic) : this(4, 4, position, tileType, null) { }

    public Cell(int width, int height, Vector4Int position, char tileType, List<ICellModifier>? modifiers)
    {
        Width = width;
        Height = height;
        Position = position;
        this.tileType = tileType;
        Modifiers = modifiers ?? [];
    }

    public event Action<char, Cell>? TileTypeChanged;

    public event Action<Cell>? HasElementBelowChanged;

    [JsonProperty("w")]
    public int Width { get; private set; }

    [JsonProperty("h")]
    public int Height { get; private set; }

    [JsonProperty("p")]
    [JsonConverter(typeof(Vector4IntWithoutMagnitudeConverter))]
    public Vector4Int Position { get; private set; }

    [JsonProperty("ms")]
    [JsonConverter(typeof(CellModifiersListIgnoringInvalidModifiersConverter))]
    public List<ICellModifier> Modifiers { get; private set; }

    [JsonProperty("t")]
    public char TileType
    {
        get => tileType;
        set
        {
            if (tileType == value)
                return;
            var old = tileType;
            tileType = value;
            // Raised after the new type is stored: listeners get the old type as the argument and
            // read the new one from the cell.
            TileTypeChanged?.Invoke(old, this);
        }
    }

    [JsonIgnore]
    public bool HasElementBelow
    {
        get => hasElementBelow;
        set
        {
            // An unchanged flag raises nothing, so Level can recompute it freely without flooding
            // its listeners.
            if (hasElementBelow == value)
                return;
            hasElementBelow = value;
            HasElementBelowChanged?.Invoke(this);
        }
    }

    [JsonIgnore]
    public bool HasElementAbove { get; set; }

    /// <summary>
    /// Holds just the cell's own (x, y), not every square under its width and height.
    /// </summary>
    [JsonIgnore]
    public IReadOnlyList<Vector2Int> Coverage => [new Vector2Int(Position.x, Position.y)];

    [JsonIgnore]
    public bool IsInFirstLayer => Position.z == 0;

    public CellBoundingBox GetBoundingBox() => new(Position, Width, Height);

    /// <summary>
    /// JSON with an explicit null would overwrite the constructor's empty list, so the list is
    /// restored after loading.
    /// </summary>
    [System.Runtime.Serialization.OnDeserialized]
    private void OnDeserialized(System.Runtime.Serialization.StreamingContext context) => Modifiers ??= [];
}
