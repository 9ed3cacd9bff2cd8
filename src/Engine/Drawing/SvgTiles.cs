using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Vector art shown far larger than the screen (a map's mist or barrier, a full-screen dim) rasterised only where
/// it is seen, in square tiles of the same raster its whole would be: the pixels on screen are the same, and a
/// screen's worth of tiles is kept rather than tens of megabytes of raster that lie off it.
/// </summary>
internal sealed class SvgTiles(SKPicture picture, string name) : IDisposable
{
    internal const int Side = 256;

    /// <summary>Pixels rasterised past each edge, so filtering at a tile's edge reads its neighbour's pixels.</summary>
    private const int Margin = 2;

    /// <summary>Tiles kept: a screen of them and some slack for scrolling.</summary>
    internal const int MaxKept = 16;

    /// <summary>Pixel bytes of one tile, its margins included.</summary>
    internal const long TileBytes = 4L * (Side + (2 * Margin)) * (Side + (2 * Margin));

    private readonly List<(float Scale, int X, int Y, SKImage Image)> kept = [];

    /// <summary>Tiles kept now (for tests).</summary>
    public int Count => kept.Count;

    /// <summary>
    /// Draws the region <paramref name="source"/> of the raster at <paramref name="scale"/> (whose size is
    /// <paramref name="rasterWidth"/> by <paramref name="rasterHeight"/>) into <paramref name="destination"/> of the
    /// canvas, tile by tile, skipping those the clip leaves out.
    /// </summary>
    public void Draw(SKCanvas canvas, float scale, int rasterWidth, int rasterHeight, SKRect source, SKRect destination, SKSamplingOptions sampling, SKPaint paint)
    {
        if (source.Width <= 0 || source.Height <= 0)
            return;
        var kx = destination.Width / source.Width;
        var ky = destination.Height / source.Height;
        // Tiles meet edge to edge: antialiased edges would let what lies behind show through the seams.
        var antialias = paint.IsAntialias;
        paint.IsAntialias = false;
        for (var ty = (int)(source.Top / Side); ty * Side < source.Bottom && ty * Side < rasterHeight; ty++)
        {
            for (var tx = (int)(source.Left / Side); tx * Side < source.Right && tx * Side < rasterWidth; tx++)
            {
                var part = SKRect.Intersect(source, new SKRect(tx * Side, ty * Side, (tx + 1) * Side, (ty + 1) * Side));
                if (part.Width <= 0 || part.Height <= 0)
                    continue;
                var onto = new SKRect(
                    destination.Left + ((part.Left - source.Left) * kx),
                    destination.Top + ((part.Top - source.Top) * ky),
                    destination.Left + ((part.Right - source.Left) * kx),
                    destination.Top + ((part.Bottom - source.Top) * ky));
                if (canvas.QuickReject(onto))
                    continue;
                var tile = Get(scale, tx, ty);
                var origin = new SKPoint((tx * Side) - Margin, (ty * Side) - Margin);
                canvas.DrawImage(tile, SKRect.Create(part.Left - origin.X, part.Top - origin.Y, part.Width, part.Height), onto, sampling, paint);
            }
        }
        paint.IsAntialias = antialias;
    }

    private SKImage Get(float scale, int x, int y)
    {
        for (var i = 0; i < kept.Count; i++)
        {
            var entry = kept[i];
            if (entry.X != x || entry.Y != y || entry.Scale != scale)
                continue;
            if (i != 0)
            {
                kept.RemoveAt(i);
                kept.Insert(0, entry);
            }
            return entry.Image;
        }
        var image = Rasterise(scale, x, y);
        kept.Insert(0, (scale, x, y, image));
        if (kept.Count > MaxKept)
        {
            kept[^1].Image.Dispose();
            kept.RemoveAt(kept.Count - 1);
        }
        return image;
    }

    private SKImage Rasterise(float scale, int x, int y)
    {
        const int size = Side + (2 * Margin);
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Could not rasterise a tile of '{name}'.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // The whole raster's transform, moved by whole pixels: the tile's pixels are the whole raster's.
        canvas.Translate(Margin - (x * Side), Margin - (y * Side));
        canvas.Scale(scale);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var entry in kept)
            entry.Image.Dispose();
        kept.Clear();
    }
}
