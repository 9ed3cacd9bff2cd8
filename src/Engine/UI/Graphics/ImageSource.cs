using System.Numerics;
using SkiaSharp;

namespace Engine.UI.Graphics;

/// <summary>
/// Art that an image shows: a native size in canvas units, an optional nine-slice border, and pixels on demand at a
/// given density (vector art rasterises once per density and keeps the result).
/// </summary>
public abstract class ImageSource
{
    /// <summary>Native size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Nine-slice border in canvas units: corners keep their size, edges and centre stretch.</summary>
    public RectOffset Border { get; init; }

    public bool HasBorder => Border.Horizontal > 0 || Border.Vertical > 0;

    /// <summary>The art rasterised for drawing at about this many pixels per canvas unit.</summary>
    public abstract SKImage GetImage(float pixelsPerUnit);
}
