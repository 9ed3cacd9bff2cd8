namespace Tiles.Progression.Map;

/// <summary>
/// A map renderer's drawing kept as a picture at the pixel scale it is shown at: strokes and composed gradients
/// cost far more to paint each frame than one cached image, and the map's look changes only now and then.
/// </summary>
public sealed class MapRaster : IDisposable
{
    /// <summary>Larger pictures than this are painted directly rather than cached.</summary>
    public const long MaxPixels = 2048L * 2048L;

    private SKImage? image;
    private int builtKey;

    /// <summary>
    /// Draws <paramref name="paint"/>'s output over <paramref name="bounds"/> (local units, y up), from the cache
    /// while <paramref name="lookKey"/> and the scale stay the same. <paramref name="resolution"/> below 1 keeps
    /// smooth pictures (gradients) at a fraction of the screen's pixels.
    /// </summary>
    public void Draw(DrawContext context, SKRect bounds, int lookKey, float resolution, Action<SKCanvas> paint)
    {
        var scale = context.PixelScale * resolution;
        var width = (int)MathF.Ceiling(bounds.Width * scale);
        var height = (int)MathF.Ceiling(bounds.Height * scale);
        if (width <= 0 || height <= 0)
            return;
        if ((long)width * height > MaxPixels)
        {
            paint(context.Canvas);
            return;
        }
        var key = HashCode.Combine(lookKey, MathF.Round(scale * 1024f), bounds);
        if (image is null || key != builtKey)
        {
            image?.Dispose();
            image = Build(bounds, width, height, scale, paint);
            builtKey = key;
        }
        var imagePaint = context.Paint(SKColors.White);
        context.DrawImage(image, new SKRect(0, 0, width, height), new WorldRect(bounds.Left, bounds.Bottom - (height / scale), width / scale, height / scale), imagePaint);
    }

    /// <summary>Forgets the picture, so the next draw paints it again.</summary>
    public void Invalidate()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose() => Invalidate();

    private static SKImage Build(SKRect bounds, int width, int height, float scale, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No {width}x{height} surface for a map picture.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // Local y runs up; the picture's rows run down from the top of the bounds.
        canvas.Scale(scale, -scale);
        canvas.Translate(-bounds.Left, -bounds.Bottom);
        paint(canvas);
        return surface.Snapshot();
    }
}
