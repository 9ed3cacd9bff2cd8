using SkiaSharp;
using Svg.Skia;

namespace Engine.Drawing;

/// <summary>
/// Vector art, rasterised once per scale bucket and cached, so drawing it costs one image blit. Buckets are steps
/// of a quarter power of two, so a tween that scales a sprite reuses a raster rather than redrawing the art.
/// </summary>
public sealed class SvgImage : ImageSource, IDisposable
{
    /// <summary>Rasters kept per picture: the resting sizes (board, hand) and a few animated ones.</summary>
    private const int MaxCached = 6;

    /// <summary>No raster beyond this side length; larger views upscale the biggest one.</summary>
    private const int MaxSide = 4096;

    private readonly SKPicture picture;
    private readonly object gate = new();
    private readonly List<(int Bucket, float Scale, SKImage Image)> cache = [];

    private SvgImage(SKPicture picture, string name)
    {
        this.picture = picture;
        Name = name;
        var bounds = picture.CullRect;
        Width = Math.Max(1, (int)MathF.Ceiling(bounds.Width));
        Height = Math.Max(1, (int)MathF.Ceiling(bounds.Height));
    }

    public string Name { get; }

    public override int Width { get; }

    public override int Height { get; }

    /// <summary>Rasters made so far, for tests and the frame statistics.</summary>
    public int RasterCount { get; private set; }

    public static SvgImage FromText(string svg, string name = "svg")
    {
        var document = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = document.FromSvg(svg);
        }
        catch (System.Xml.XmlException exception)
        {
            throw new InvalidDataException($"The vector art '{name}' is not well-formed: {exception.Message}", exception);
        }
        return new SvgImage(picture ?? throw new InvalidDataException($"The vector art '{name}' could not be read."), name);
    }

    public static SvgImage FromStream(Stream stream, string name = "svg")
    {
        using var reader = new StreamReader(stream);
        return FromText(reader.ReadToEnd(), name);
    }

    public override SKImage GetImage(float scale, out float imageScale) => Get(Bucket(scale), float.NaN, out imageScale);

    /// <summary>
    /// A raster made at exactly this scale, for art that rests at one size: drawn pixel for pixel, it is both the
    /// sharpest and the cheapest to draw. Animated sizes should use <see cref="GetImage"/>, which reuses rasters.
    /// </summary>
    public override SKImage GetExactImage(float scale, out float imageScale) => Get(int.MinValue, Math.Clamp(scale, 1f / 64f, 64f), out imageScale);

    private SKImage Get(int bucket, float exact, out float imageScale)
    {
        var wanted = float.IsNaN(exact) ? ScaleOf(bucket) : exact;
        lock (gate)
        {
            for (var i = 0; i < cache.Count; i++)
            {
                var entry = cache[i];
                var match = float.IsNaN(exact) ? entry.Bucket == bucket : entry.Bucket == int.MinValue && MathF.Abs(entry.Scale - exact) <= exact * 0.0005f;
                if (!match)
                    continue;
                if (i != 0)
                {
                    cache.RemoveAt(i);
                    cache.Insert(0, entry);
                }
                imageScale = entry.Scale;
                return entry.Image;
            }
            var image = Rasterise(wanted, out imageScale);
            cache.Insert(0, (bucket, imageScale, image));
            if (cache.Count > MaxCached)
            {
                cache[^1].Image.Dispose();
                cache.RemoveAt(cache.Count - 1);
            }
            return image;
        }
    }

    /// <summary>
    /// The bucket at or above a scale, less a tenth of slack: a raster is never blown up by more than 10%, and a
    /// tile that swells slightly when pressed keeps its raster.
    /// </summary>
    internal static int Bucket(float scale)
    {
        var clamped = Math.Clamp(scale / 1.1f, 1f / 64f, 64f);
        return (int)MathF.Ceiling((MathF.Log2(clamped) * 4f) - 1e-4f);
    }

    internal static float ScaleOf(int bucket) => MathF.Pow(2f, bucket / 4f);

    private SKImage Rasterise(float scale, out float imageScale)
    {
        imageScale = scale;
        var largest = Math.Max(Width, Height) * imageScale;
        if (largest > MaxSide)
            imageScale *= MaxSide / largest;
        var width = Math.Max(1, (int)MathF.Ceiling(Width * imageScale));
        var height = Math.Max(1, (int)MathF.Ceiling(Height * imageScale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Could not rasterise '{Name}' at {width}x{height}.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(imageScale);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        RasterCount++;
        return surface.Snapshot();
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var entry in cache)
                entry.Image.Dispose();
            cache.Clear();
        }
        picture.Dispose();
    }
}
