using System.Numerics;

namespace Engine.UI;

/// <summary>Where content sits inside a rect.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    /// <summary>Normalized position in a y-up rect: (0,0) bottom-left, (1,1) top-right.</summary>
    public static Vector2 ToPivot(this Alignment alignment)
    {
        var index = (int)alignment;
        return new Vector2(index % 3 * 0.5f, 1f - (index / 3 * 0.5f));
    }
}
