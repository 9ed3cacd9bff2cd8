using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Whole-image passes: blurs and material blits, for stills behind popups and end screens.</summary>
public static class ImageEffects
{
    /// <summary>A Gaussian blur of the image; edges are clamped so the border does not fade to transparent.</summary>
    public static SKImage Blur(SKImage source, float sigma)
    {
        using var surface = Surface(source.Width, source.Height);
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.DrawImage(source, 0, 0, DrawContext.Sampling, paint);
        return surface.Snapshot();
    }

    /// <summary>The image drawn through a material into a new image of the same size (one pass of a blur material).</summary>
    public static SKImage Apply(SKImage source, Material material)
    {
        using var surface = Surface(source.Width, source.Height);
        using var paint = new SKPaint { IsAntialias = false };
        var rect = new SKRect(0, 0, source.Width, source.Height);
        if (material.Apply(paint, source, SKMatrix.Identity))
            surface.Canvas.DrawRect(rect, paint);
        else
            surface.Canvas.DrawImage(source, rect, DrawContext.Sampling, paint);
        return surface.Snapshot();
    }

    /// <summary>The image scaled to a new size with smooth filtering.</summary>
    public static SKImage Resize(SKImage source, int width, int height)
    {
        using var surface = Surface(width, height);
        surface.Canvas.DrawImage(source, new SKRect(0, 0, width, height), DrawContext.Sampling);
        return surface.Snapshot();
    }

    private static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidOperationException($"Could not make a {width}x{height} image.");
}
