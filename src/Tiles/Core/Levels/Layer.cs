/*
 * Stores cells by position and passes their events on, so that Level subscribes once per layer and
 * not once per cell. Adding a cell hooks its events and removing it unhooks them; both then tell
 * Level, which does the counting.
 */
using System.Collections;
using Tiles.Core.Tiles;

namespace Tiles.Core.Levels;

/// <summary>The cells of one layer, keyed by position.</summary>
public sealed class Layer(int width, int height, int index) : IEnumerable<Cell>
{
    private readonly Dictionary<Vector4Int, Cell> cells = [];

    public event Action<char, Cell>? TileTypeChanged;

    public event Action<Cell>? CellHasTileBelowChanged;

    public event Action<Cell>? CellAdded;

    public event Action<Cell>? CellRemoved;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int Index { get; set; } = index;

    public LayerStates State { get; set; }

    public int Count => cells.Count;

    public Cell? this[Vector4Int position] => cells.GetValueOrDefault(position);

    /// <summary>
    /// A new list on each read, so callers can remove cells from the layer while looping over it.
    /// </summary>
    public List<Cell> Cells => [.. cells.Values];

    public void AddCell(Cell cell)
    {
        if (cells.TryGetValue(cell.Position, out var held))
        {
            // Adding the same instance again does nothing, which keeps its events from being
            // hooked twice; a different cell at that position is an error.
            if (ReferenceEquals(held, cell))
                return;
            throw new InvalidDataException($"There already is a cell at {cell.Position} in layer {Index}.");
        }
        cell.TileTypeChanged += OnTileTypeChanged;
        cell.HasElementBelowChanged += OnHasElementBelowChanged;
        cells.Add(cell.Position, cell);
        CellAdded?.Invoke(cell);
    }

    public void RemoveCell(Cell cell)
    {
        // Without unhooking, a later type change on the removed cell would still alter the level's
        // counts.
        cell.TileTypeChanged -= OnTileTypeChanged;
        cell.HasElementBelowChanged -= OnHasElementBelowChanged;
        cells.Remove(cell.Position);
        CellRemoved?.Invoke(cell);
    }

    public IEnumerator<Cell> GetEnumerator() => cells.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void OnTileTypeChanged(char old, Cell cell) => TileTypeChanged?.Invoke(old, cell);

    private void OnHasElementBelowChanged(Cell cell) => CellHasTileBelowChanged?.Invoke(cell);

    public sealed class Factory : Factory<int, int, int, Layer>;
}
