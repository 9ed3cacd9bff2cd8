/*
 * Axis-aligned world-space bounds, stored as the lowest corner plus size, with inclusive edge
 * tests.
 */
using System.Numerics;

namespace Engine.Drawing;

/// <summary>A rectangle in world units, y up.</summary>
public readonly record struct WorldRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>
    /// Touching counts: spans 0 to 2 and 2 to 5 overlap, since 2 &lt;= 2.
    /// </summary>
    public bool Overlaps(WorldRect other) => X <= other.XMax && other.X <= XMax && Y <= other.YMax && other.Y <= YMax;
}
