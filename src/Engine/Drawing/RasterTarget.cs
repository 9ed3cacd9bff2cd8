/*
 * Owns one in-memory Skia surface and lends out its canvas. A frame runs from BeginFrame through
 * drawing to EndFrame, after which Snapshot or GetPixel can read it. Resize to another size
 * replaces the surface, so a canvas or surface obtained earlier must not be used afterwards.
 */
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A CPU bitmap to draw into: where there is no GL, in the harness and for screenshots.</summary>
public sealed class RasterTarget : IRenderTarget, IDisposable
{
    private SKSurface surface;

    public RasterTarget(int width, int height)
    {
        // Skia cannot make an empty surface, so 0x0 becomes 1x1.
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        surface = Create(Width, Height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public SKSurface Surface => surface;

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
            return;
        surface.Dispose();
        Width = width;
        Height = height;
        surface = Create(width, height);
    }

    public SKCanvas BeginFrame()
    {
        var canvas = surface.Canvas;
        // Only the matrix is reset; earlier pixels remain until the caller clears or covers them.
        canvas.ResetMatrix();
        return canvas;
    }

    public void EndFrame() => surface.Flush();

    /// <summary>The last frame as an image.</summary>
    public SKImage Snapshot() => surface.Snapshot();

    /// <summary>Reads one pixel of the last frame, origin top left.</summary>
    public SKColor GetPixel(int x, int y)
    {
        // The unpremultiplied format makes Skia undo the surface's premultiplied alpha, so
        // half-transparent red reads as full red at half alpha.
        using var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, x, y);
        return bitmap.GetPixel(0, 0);
    }

    public void Dispose() => surface.Dispose();

    private static SKSurface Create(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidOperationException($"Could not make a {width}x{height} raster surface.");
}
