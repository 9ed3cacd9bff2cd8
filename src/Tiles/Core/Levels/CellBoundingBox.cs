/*
 * Holds a cell's rectangle and tests two for overlap by x and y alone, so boxes on different
 * layers can overlap too.
 */
using Tiles.Core.Tiles;

namespace Tiles.Core.Levels;

public readonly record struct CellBoundingBox(Vector4Int Position, int Width, int Height)
{
    /// <summary>Half-open ranges: touching edges do not overlap.</summary>
    public bool Overlaps(CellBoundingBox other) =>
        Position.x < other.Position.x + other.Width && other.Position.x < Position.x + Width
        && Position.y < other.Position.y + other.Height && other.Position.y < Position.y + Height;
}
