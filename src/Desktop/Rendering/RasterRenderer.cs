using Desktop.Window;
using Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>
/// Skia in memory, blitted to the window's surface by SDL: for machines without OpenGL. The memory keeps the last
/// frame, so only the damaged rectangles are copied and sent to the window.
/// </summary>
public sealed unsafe class RasterRenderer(GameWindow window) : IWindowRenderer
{
    private const int MostRects = 16;

    private RasterTarget? target;
    private SDL_Surface* frame;
    private SDL_Surface* shown;
    private (int Width, int Height) shownSize;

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

    public bool Present(FrameDamage damage, bool whole)
    {
        target!.EndFrame();
        var screen = SDL_GetWindowSurface(window.Handle);
        if (screen is null)
            return false;
        // A window surface made anew (a resize) holds nothing of what was shown.
        whole |= screen != shown || shownSize != (screen->w, screen->h) || damage.IsWhole || damage.Rects.Count > MostRects;
        if (!whole && damage.IsEmpty)
            return false;
        shown = screen;
        shownSize = (screen->w, screen->h);
        if (screen->w != target.Width || screen->h != target.Height)
        {
            SDL_BlitSurfaceScaled(frame, null, screen, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_UpdateWindowSurface(window.Handle);
        }
        else if (whole)
        {
            SDL_BlitSurface(frame, null, screen, null);
            SDL_UpdateWindowSurface(window.Handle);
        }
        else
        {
            var rects = stackalloc SDL_Rect[MostRects];
            var count = 0;
            foreach (var damaged in damage.Rects)
            {
                var rect = new SDL_Rect { x = damaged.Left, y = damaged.Top, w = damaged.Width, h = damaged.Height };
                SDL_BlitSurface(frame, &rect, screen, &rect);
                rects[count++] = rect;
            }
            SDL_UpdateWindowSurfaceRects(window.Handle, rects, count);
        }
        return true;
    }

    private void Release()
    {
        if (frame is not null)
            SDL_DestroySurface(frame);
        frame = null;
        shown = null;
        target?.Dispose();
        target = null;
    }

    public void Dispose() => Release();
}
