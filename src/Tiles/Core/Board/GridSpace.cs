/*
 * Answers which elements lie over or under others by keeping, for each grid square, a column of
 * slots ordered from the top layer down. Add writes an element into every column of its footprint,
 * and the queries walk those same columns. An element's Position and size must therefore not
 * change while it is in the grid, or Remove would look in the wrong slots. Add leaves
 * HasElementAbove alone, while Remove takes it again for the elements it may have uncovered. Two
 * scratch sets are reused between calls, so an instance must not be used from several threads at
 * once.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Board;

/// <summary>
/// The cover grid: one column of slots per grid square. An element is covered when, in any square of its
/// footprint, the topmost element is another one.
/// </summary>
public class GridSpace<T> where T : class, IGridElement
{
    public const int DefaultHashSetCapacity = 6;
    public const int VisibilityHashSetCapacity = 16;

    private readonly GridColumn<T>[,] gridColumns;
    private readonly HashSet<Vector2Int> visibilityHashSet = new(VisibilityHashSetCapacity);
    /// <summary>
    /// Compares by reference, so an element spread over several columns is handled once. Each use
    /// clears it first, so its contents last only until the next removal or refresh.
    /// </summary>
    private readonly HashSet<T> elementsCache = new(DefaultHashSetCapacity, ReferenceEqualityComparer.Instance);

    public GridSpace()
    {
        gridColumns = new GridColumn<T>[Constants.LayerWidthInGridSquares, Constants.LayerHeightInGridSquares];
        for (var x = 0; x < Constants.LayerWidthInGridSquares; x++)
            for (var y = 0; y < Constants.LayerHeightInGridSquares; y++)
                gridColumns[x, y] = new GridColumn<T>();
    }

    public HashSet<T> ElementsCache => elementsCache;

    public GridColumn<T>[,] GridColumns => gridColumns;

    /// <summary>
    /// The range is tested first because a column throws on a slot outside its 180.
    /// </summary>
    public T? this[Vector4Int v] =>
        InGrid(v.x, v.y) && GridColumn<T>.IsInRange(v.z, v.w) ? gridColumns[v.x, v.y][GridColumn<T>.GetElementColumnIndex(v.z, v.w)] : null;

    /// <summary>Whether an element of this size fits the grid's squares, layers and depths.</summary>
    public static bool Fits(Vector4Int p, int width, int height) =>
        width > 0 && height > 0 && InGrid(p.x, p.y) && InGrid(p.x + width - 1, p.y + height - 1) && GridColumn<T>.IsInRange(p.z, p.w);

    public void Add(T e)
    {
        foreach (var column in Footprint(e))
            column.Add(e);
    }

    public virtual void Remove(T e)
    {
        elementsCache.Clear();
        var p = e.Position;
        var slot = GridColumn<T>.GetElementColumnIndex(p.z, p.w);
        // The element leaves all its columns before any flag is taken again; otherwise it could
        // still be the top of a later column and keep a neighbour marked as covered.
        foreach (var column in Footprint(e))
            column.RemoveAt(slot);
        // Slots run downwards, so this range holds the element's own layer and those below: for z
        // = 2 it is slots 144 to 179, layers 2, 1 and 0. Elements of higher layers cannot be
        // uncovered by this removal.
        foreach (var column in Footprint(e))
            foreach (var other in column.Occupied(GridColumn<T>.GetElementColumnIndex(p.z, 0), GridColumn<T>.SlotCount))
                if (elementsCache.Add(other))
                    other.HasElementAbove = IsCoveredByOtherElements(other);
    }

    public bool IsCoveredByOtherElements(T e)
    {
        // One square is enough: if an element spans four columns and is the top of three, the
        // fourth still makes it covered. Empty columns are skipped.
        foreach (var column in Footprint(e))
            if (column.TopElement is { } top && top.Position != e.Position)
                return true;
        return false;
    }

    public bool HasBelowElements(T e)
    {
        foreach (var column in Footprint(e))
            if (column.BottomElement is { } bottom && bottom.Position != e.Position)
                return true;
        return false;
    }

    public virtual IEnumerable<T> GetElementsAbove(T e)
    {
        var p = e.Position;
        // Looks only at depth 0 of each higher layer. A wide element is met in several columns but
        // yielded once, at the first shared square: for origins (2, 2) and (3, 1) that is (3, 2),
        // if both reach it.
        for (var x = p.x; x < p.x + e.Width; x++)
            for (var y = p.y; y < p.y + e.Height; y++)
                for (var z = p.z + 1; z < Constants.MaxLayersCount; z++)
                    if (InGrid(x, y) && gridColumns[x, y][GridColumn<T>.GetElementColumnIndex(z, 0)] is { } above && IsFirstSharedSquare(e, above, x, y))
                        yield return above;
    }

    public IEnumerable<T> GetElementsBelow(T e)
    {
        // A set of its own rather than the shared cache, because it is returned to the caller.
        // Only elements at the same depth w in lower layers are found.
        var seen = new HashSet<T>(ReferenceEqualityComparer.Instance);
        var p = e.Position;
        if (!GridColumn<T>.IsInRange(0, p.w))
            return seen;
        foreach (var column in Footprint(e))
            for (var z = 0; z < p.z; z++)
                if (column[GridColumn<T>.GetElementColumnIndex(z, p.w)] is { } below)
                    seen.Add(below);
        return seen;
    }

    public bool IsVisible(T e)
    {
        // Starts from all the element's squares and strikes out those covered from above; one
        // square left over makes it visible. So an element can be covered and visible at once.
        visibilityHashSet.Clear();
        foreach (var square in e.Coverage)
            visibilityHashSet.Add(square);
        foreach (var above in GetElementsAbove(e))
            foreach (var square in above.Coverage)
                visibilityHashSet.Remove(square);
        return visibilityHashSet.Count > 0;
    }

    /// <summary>
    /// Whether (x, y) is the first in-grid square, in column order, that both elements cover. Each element fills
    /// every column of its footprint, so yielding it only there lists it once without a set.
    /// </summary>
    protected static bool IsFirstSharedSquare(T e, T other, int x, int y) =>
        x == Math.Max(0, Math.Max(e.Position.x, other.Position.x)) && y == Math.Max(0, Math.Max(e.Position.y, other.Position.y));

    /// <summary>The columns under the element's squares that lie inside the grid.</summary>
    protected IEnumerable<GridColumn<T>> Footprint(T e)
    {
        var p = e.Position;
        // Clips to the grid: p.x = -1 with width 4 gives columns 0 to 2.
        for (var x = Math.Max(0, p.x); x < Math.Min(Constants.LayerWidthInGridSquares, p.x + e.Width); x++)
            for (var y = Math.Max(0, p.y); y < Math.Min(Constants.LayerHeightInGridSquares, p.y + e.Height); y++)
                yield return gridColumns[x, y];
    }

    protected GridColumn<T> Column(int x, int y) => gridColumns[x, y];

    protected static bool InGrid(int x, int y) =>
        x is >= 0 and < Constants.LayerWidthInGridSquares && y is >= 0 and < Constants.LayerHeightInGridSquares;
}
