using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Pixels a sprite is cut from: a decoded bitmap, or vector art rasterised on demand at the scale it is shown at.
/// Sizes are in source pixels at scale 1.
/// </summary>
public abstract class ImageSource
{
    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>
    /// An image good for drawing at <paramref name="scale"/> device pixels per source pixel, and the scale it was
    /// made at (source rectangles are multiplied by it).
    /// </summary>
    public abstract SKImage GetImage(float scale, out float imageScale);

    /// <summary>An image made for exactly this scale where the source can (vector art); others give their one image.</summary>
    public virtual SKImage GetExactImage(float scale, out float imageScale) => GetImage(scale, out imageScale);
}

/// <summary>A decoded bitmap; its resolution is fixed.</summary>
public sealed class RasterImage(SKImage image) : ImageSource
{
    public SKImage Image { get; } = image;

    public override int Width => Image.Width;

    public override int Height => Image.Height;

    public override SKImage GetImage(float scale, out float imageScale)
    {
        imageScale = 1f;
        return Image;
    }

    public static RasterImage Decode(byte[] data) =>
        new(SKImage.FromEncodedData(data) ?? throw new InvalidDataException("The image could not be decoded."));

    /// <summary>Plain white: what graphics without art are drawn with.</summary>
    public static RasterImage White { get; } = Solid(SKColors.White);

    /// <summary>A bitmap filled with one colour.</summary>
    public static RasterImage Solid(SKColor color, int width = 4, int height = 4)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(color);
        return new RasterImage(SKImage.FromBitmap(bitmap));
    }
}
