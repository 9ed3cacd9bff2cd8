using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A surface the draw system paints a frame into: a raster bitmap or the window's GL framebuffer.</summary>
public interface IRenderTarget
{
    int Width { get; }

    int Height { get; }

    /// <summary>The canvas for this frame, in pixels, y down.</summary>
    SKCanvas BeginFrame();

    /// <summary>Submits the frame (flushes GPU work); the host presents it.</summary>
    void EndFrame();
}
