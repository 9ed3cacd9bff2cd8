using SkiaSharp;

namespace Engine.Loop;

/// <summary>
/// Where the draw phase draws this frame: set by the host before a frame (or a screenshot) and read by the draw
/// system. No canvas means nothing is drawn (minimised, or a harness frame without a picture).
/// </summary>
public sealed class DrawTarget
{
    public SKCanvas? Canvas { get; private set; }

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>The canvas still holds the last frame drawn into it, so only what changed need be drawn again.</summary>
    public bool KeepsFrames { get; private set; }

    public void Set(SKCanvas? canvas, int pixelWidth, int pixelHeight, bool keepsFrames = false)
    {
        Canvas = canvas;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        KeepsFrames = keepsFrames;
    }

    public void Clear()
    {
        Canvas = null;
        KeepsFrames = false;
    }
}
