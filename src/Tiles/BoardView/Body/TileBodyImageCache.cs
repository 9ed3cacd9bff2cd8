using Tiles.BoardView.Art;

namespace Tiles.BoardView.Body;

/// <summary>
/// Finished tile pictures (body, icon and tint in one raster) by device size, one per run. A resting tile is one
/// unfiltered image copy per frame, the cheapest thing the raster path can draw.
/// </summary>
public sealed class TileBodyImageCache : IDisposable
{
    /// <summary>A loose upper bound: every icon in a few tints at a few sizes.</summary>
    private const int MaxImages = 2048;

    private readonly Dictionary<Key, SKImage> images = [];

    public static TileBodyImageCache ForCurrentRun => Runtime.Current.Service<TileBodyImageCache>();

    public int Count => images.Count;

    /// <summary>Pictures composed so far, for tests and the frame statistics.</summary>
    public int Composed { get; private set; }

    /// <summary>The longest side of any picture composed so far, in pixels.</summary>
    public int LargestSide { get; private set; }

    /// <summary>The picture of a body with an icon, tinted, at exactly <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public SKImage Get(Sprite body, Sprite? icon, int width, int height, SKColor tint)
    {
        var key = new Key(body, icon, width, height, (uint)tint);
        if (images.TryGetValue(key, out var image))
            return image;
        if (images.Count >= MaxImages)
            Clear();
        image = Compose(body, icon, Math.Max(1, width), Math.Max(1, height), tint);
        images[key] = image;
        Composed++;
        LargestSide = Math.Max(LargestSide, Math.Max(width, height));
        return image;
    }

    public void Clear()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
    }

    public void Dispose() => Clear();

    private static SKImage Compose(Sprite body, Sprite? icon, int width, int height, SKColor tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bodySize = body.Rect.Size;
        var sx = width / bodySize.Width;
        var sy = height / bodySize.Height;
        using var paint = new SKPaint { IsAntialias = true };
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var bodyImage = body.GetImage(MathF.Max(sx, sy), out var bodySource);
        canvas.DrawImage(bodyImage, bodySource, new SKRect(0, 0, width, height), sampling, paint);
        if (icon is not null)
        {
            var face = BoardArtCatalogue.TileFace;
            var destination = new SKRect(face.Left * sx, face.Top * sy, (face.Left + face.Width) * sx, (face.Top + face.Height) * sy);
            var iconImage = icon.GetImage(MathF.Max(destination.Width / icon.Rect.Width, destination.Height / icon.Rect.Height), out var iconSource);
            canvas.DrawImage(iconImage, iconSource, destination, sampling, paint);
        }
        return surface.Snapshot();
    }

    private readonly record struct Key(Sprite Body, Sprite? Icon, int Width, int Height, uint Tint);
}
