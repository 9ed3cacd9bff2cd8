/*
 * Turns SVG text into one picture and hands out bitmaps of it at the density a caller asks for.
 * GetImage rounds the density up to a step, looks that step up in a small cache and rasterises on
 * a miss. The cache keeps ownership of its images, so a returned one lasts only until it is
 * evicted or the source is disposed.
 */
using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Engine.UI.Graphics;

/// <summary>
/// Vector art drawn sharp at any size: rasterised once per density step (steps of a quarter octave) and cached.
/// One SVG user unit is one canvas unit.
/// </summary>
public sealed class SvgImageSource : ImageSource, IDisposable
{
    private const int MaxCached = 4;
    private readonly SKPicture picture;
    private readonly List<(int Step, SKImage Image)> cache = [];

    public SvgImageSource(string svg)
    {
        using var document = new SKSvg();
        picture = document.FromSvg(svg) ?? throw new ArgumentException("The SVG could not be read.", nameof(svg));
        var bounds = picture.CullRect;
        Size = new Vector2(bounds.Width, bounds.Height);
    }

    public override Vector2 Size { get; }

    public override SKImage GetImage(float pixelsPerUnit)
    {
        // Rounding up keeps the raster at least as dense as the clamped request: 1.5 gives 0.585 ×
        // 4 = 2.34, so step 3 and a scale of about 1.68.
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixelsPerUnit, 1f / 16, 16f)) * 4f);
        for (var i = 0; i < cache.Count; i++)
        {
            if (cache[i].Step == step)
                return cache[i].Image;
        }
        var scale = MathF.Pow(2f, step / 4f);
        var width = Math.Max(1, (int)MathF.Ceiling(Size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(Size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        surface.Canvas.DrawPicture(picture);
        var image = surface.Snapshot();
        // Eviction goes by insertion order, as a hit does not move its entry.
        if (cache.Count >= MaxCached)
        {
            cache[0].Image.Dispose();
            cache.RemoveAt(0);
        }
        cache.Add((step, image));
        return image;
    }

    public void Dispose()
    {
        foreach (var (_, image) in cache)
            image.Dispose();
        cache.Clear();
        picture.Dispose();
    }
}
