namespace Tiles.Progression.Map;

/// <summary>A box by its centre and half sizes, in map space.</summary>
public readonly record struct MapBounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2f;

    public bool Contains2D(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
