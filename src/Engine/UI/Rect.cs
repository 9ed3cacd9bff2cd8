/*
 * Gives UI code an immutable rectangle stored as a corner and a size, with the other edges and
 * points computed from those on each read.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>An axis-aligned rectangle in a y-up space: (X, Y) is the bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMin => X;

    public float YMin => Y;

    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(XMax, YMax);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// All four edges count as inside, so a point on a border shared by two rects is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>
    /// The order is left, right, bottom, top, unlike RectOffset, which puts top before bottom.
    /// </summary>
    public Rect Inset(float left, float right, float bottom, float top) =>
        new(X + left, Y + bottom, Width - left - right, Height - bottom - top);

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Keeps max from falling below min: spans 0 to 10 and 20 to 30 give 20 to 20, a width of
        // zero and not -10.
        var max = Vector2.Max(min, Vector2.Min(Max, other.Max));
        return FromMinMax(min, max);
    }

    /// <summary>The point at normalized coordinates (0,0 bottom-left, 1,1 top-right).</summary>
    public Vector2 PointAt(Vector2 normalized) => new(X + (Width * normalized.X), Y + (Height * normalized.Y));
}
