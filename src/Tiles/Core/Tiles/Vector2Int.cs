namespace Tiles.Core.Tiles;

/// <summary>An integer pair: a grid square, or a size in squares.</summary>
public readonly record struct Vector2Int(int x, int y)
{
    public override string ToString() => $"({x}, {y})";
}
