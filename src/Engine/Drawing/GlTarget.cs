using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// The window's OpenGL framebuffer. The host makes the GL context current, hands over a context made with
/// <see cref="GlInterfaceFactory"/>, resizes on window changes and swaps buffers after each frame.
/// </summary>
public sealed class GlTarget : IRenderTarget, IDisposable
{
    private readonly GRContext context;
    private readonly int framebuffer;
    private readonly int sampleCount;
    private readonly int stencilBits;
    private SKSurface? surface;
    private GRBackendRenderTarget? renderTarget;

    public GlTarget(GRContext context, int width, int height, int framebuffer = 0, int sampleCount = 0, int stencilBits = 8)
    {
        this.context = context;
        this.framebuffer = framebuffer;
        this.sampleCount = sampleCount;
        this.stencilBits = stencilBits;
        Resize(width, height);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public GRContext Context => context;

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (surface is not null && width == Width && height == Height)
            return;
        surface?.Dispose();
        renderTarget?.Dispose();
        Width = width;
        Height = height;
        // 0x8058 is GL_RGBA8.
        renderTarget = new GRBackendRenderTarget(width, height, sampleCount, stencilBits, new GRGlFramebufferInfo((uint)framebuffer, 0x8058));
        surface = SKSurface.Create(context, renderTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Could not wrap the window's framebuffer in a Skia surface.");
    }

    public SKCanvas BeginFrame()
    {
        var canvas = surface!.Canvas;
        canvas.ResetMatrix();
        return canvas;
    }

    public void EndFrame()
    {
        surface!.Flush();
        context.Flush();
    }

    /// <summary>The last frame read back to the CPU, for screenshots.</summary>
    public SKImage Snapshot()
    {
        using var image = surface!.Snapshot();
        return image.ToRasterImage(true);
    }

    public void Dispose()
    {
        surface?.Dispose();
        renderTarget?.Dispose();
    }
}
