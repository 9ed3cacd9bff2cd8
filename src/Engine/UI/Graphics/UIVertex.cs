using System.Numerics;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>One vertex of a UI mesh, in the graphic's local space (pivot at the origin, y up).</summary>
public struct UIVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector4 Tangent;
    public SKColor Color;

    /// <summary>Texture coordinate: (0,0) the bottom-left of the art, (1,1) its top-right.</summary>
    public Vector4 Uv0;
    public Vector4 Uv1;

    public static UIVertex Simple(Vector2 position, SKColor color, Vector2 uv) => new()
    {
        Position = new Vector3(position, 0),
        Color = color,
        Uv0 = new Vector4(uv, 0, 0),
    };
}
