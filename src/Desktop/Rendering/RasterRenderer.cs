using Desktop.Window;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>Skia in memory, blitted to the window's surface by SDL: for machines without OpenGL.</summary>
public sealed unsafe class RasterRenderer(GameWindow window) : IWindowRenderer
{
    private SKBitmap? bitmap;
    private SKSurface? surface;
    private SDL_Surface* sdlSurface;

    public string Name => "raster";

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight)
    {
        if (surface is null || bitmap!.Width != pixelWidth || bitmap.Height != pixelHeight)
        {
            Release();
            bitmap = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
            surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes)
                ?? throw new InvalidOperationException("Skia could not make a raster surface");
            sdlSurface = SDL_CreateSurfaceFrom(pixelWidth, pixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
            if (sdlSurface is null)
                throw new SdlException("cannot wrap the frame for the window");
        }
        return surface.Canvas;
    }

    public void Present()
    {
        surface!.Flush();
        var target = SDL_GetWindowSurface(window.Handle);
        if (target is null)
            return;
        if (target->w == bitmap!.Width && target->h == bitmap.Height)
            SDL_BlitSurface(sdlSurface, null, target, null);
        else
            SDL_BlitSurfaceScaled(sdlSurface, null, target, null, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_UpdateWindowSurface(window.Handle);
    }

    private void Release()
    {
        surface?.Dispose();
        surface = null;
        if (sdlSurface is not null)
            SDL_DestroySurface(sdlSurface);
        sdlSurface = null;
        bitmap?.Dispose();
        bitmap = null;
    }

    public void Dispose() => Release();
}
