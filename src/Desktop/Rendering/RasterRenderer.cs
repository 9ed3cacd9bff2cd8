using Desktop.Window;
using Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>Skia in memory, blitted to the window's surface by SDL: for machines without OpenGL.</summary>
public sealed unsafe class RasterRenderer(GameWindow window) : IWindowRenderer
{
    private RasterTarget? target;
    private SDL_Surface* frame;

    public string Name => "raster";

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight)
    {
        if (target is null || target.Width != pixelWidth || target.Height != pixelHeight)
        {
            Release();
            target = new RasterTarget(pixelWidth, pixelHeight);
            using var pixels = target.Surface.PeekPixels();
            // Skia's RGBA bytes are SDL's ABGR8888 on a little-endian machine.
            frame = SDL_CreateSurfaceFrom(pixelWidth, pixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
            if (frame is null)
                throw new SdlException("cannot wrap the frame for the window");
        }
        return target.BeginFrame();
    }

    public void Present()
    {
        target!.EndFrame();
        var screen = SDL_GetWindowSurface(window.Handle);
        if (screen is null)
            return;
        if (screen->w == target.Width && screen->h == target.Height)
            SDL_BlitSurface(frame, null, screen, null);
        else
            SDL_BlitSurfaceScaled(frame, null, screen, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_UpdateWindowSurface(window.Handle);
    }

    private void Release()
    {
        if (frame is not null)
            SDL_DestroySurface(frame);
        frame = null;
        target?.Dispose();
        target = null;
    }

    public void Dispose() => Release();
}
