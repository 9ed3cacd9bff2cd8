namespace Tiles.Core.Tiles;

/// <summary>What the cover grid needs of an element: where it lies, how big it is, and its cover flag.</summary>
public interface IGridElement
{
    Vector4Int Position { get; }

    int Width { get; }

    int Height { get; }

    bool HasElementAbove { get; set; }

    IReadOnlyList<Vector2Int> Coverage { get; }
}
