using System.Numerics;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// A region of an image with a pivot and a world size: <see cref="PixelsPerUnit"/> source pixels make one world
/// unit. <see cref="Border"/> gives the edges kept unscaled when the sprite is drawn sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(ImageSource source, SKRect? rect = null, Vector2? pivot = null, float pixelsPerUnit = 100f, SpriteBorder border = default, string name = "")
    {
        Source = source;
        Rect = rect ?? new SKRect(0, 0, source.Width, source.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : 100f;
        Border = border;
        Name = name;
    }

    public static Sprite Create(SKImage image, SKRect? rect = null, Vector2? pivot = null, float pixelsPerUnit = 100f) =>
        new(new RasterImage(image), rect, pivot, pixelsPerUnit);

    public string Name { get; set; }

    public ImageSource Source { get; }

    /// <summary>The region of the source, in source pixels, origin top left.</summary>
    public SKRect Rect { get; }

    /// <summary>The anchor point in 0..1 of the rectangle, origin bottom left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public SpriteBorder Border { get; }

    /// <summary>
    /// Where the art is wholly opaque, as insets from its edges in source pixels; null when that is not known. Drawn
    /// sliced, each inset lies within its border and keeps the border's scale; drawn whole, it stretches with the art.
    /// </summary>
    public SpriteBorder? Opaque { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>The local rectangle the sprite covers when drawn at its own size around its pivot.</summary>
    public WorldRect LocalBounds
    {
        get
        {
            var size = Size;
            return new WorldRect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The image to draw at <paramref name="pixelsPerSourcePixel"/> and the region of it to use.</summary>
    public SKImage GetImage(float pixelsPerSourcePixel, out SKRect source, bool exact = false)
    {
        var image = exact ? Source.GetExactImage(pixelsPerSourcePixel, out var scale) : Source.GetImage(pixelsPerSourcePixel, out scale);
        source = scale == 1f
            ? Rect
            : new SKRect(Rect.Left * scale, Rect.Top * scale, MathF.Min(Rect.Right * scale, image.Width), MathF.Min(Rect.Bottom * scale, image.Height));
        return image;
    }

    /// <summary>
    /// The opaque part of the sprite drawn over <paramref name="drawn"/>: whole, or sliced with
    /// <paramref name="unitsPerPixel"/> local units per border pixel (shrunk as <see cref="SpriteDrawing.DrawSliced"/>
    /// shrinks the borders). False when the art says none, or none is left.
    /// </summary>
    public bool TryGetOpaqueRect(WorldRect drawn, float? unitsPerPixel, out WorldRect opaque)
    {
        opaque = default;
        if (Opaque is not { } inset || Rect.Width <= 0 || Rect.Height <= 0)
            return false;
        float kx, ky;
        if (unitsPerPixel is { } units && !Border.IsEmpty)
        {
            if (inset.Left > Border.Left || inset.Right > Border.Right || inset.Bottom > Border.Bottom || inset.Top > Border.Top)
                return false;
            var across = (Border.Left + Border.Right) * units;
            var up = (Border.Bottom + Border.Top) * units;
            kx = units * (across > drawn.Width && across > 0 ? drawn.Width / across : 1f);
            ky = units * (up > drawn.Height && up > 0 ? drawn.Height / up : 1f);
        }
        else
        {
            kx = drawn.Width / Rect.Width;
            ky = drawn.Height / Rect.Height;
        }
        var width = drawn.Width - ((inset.Left + inset.Right) * kx);
        var height = drawn.Height - ((inset.Bottom + inset.Top) * ky);
        if (width <= 0 || height <= 0)
            return false;
        opaque = new WorldRect(drawn.X + (inset.Left * kx), drawn.Y + (inset.Bottom * ky), width, height);
        return true;
    }

    public override string ToString() => $"Sprite '{Name}' {Rect.Width}x{Rect.Height}";
}

/// <summary>Edges of a sliced sprite in source pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public bool IsEmpty => Left <= 0 && Bottom <= 0 && Right <= 0 && Top <= 0;
}
