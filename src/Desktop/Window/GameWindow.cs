using SDL;
using static SDL.SDL3;

namespace Desktop.Window;

/// <summary>The one window: portrait, resizable, high-density aware. Made with OpenGL where it can be, plain where not.</summary>
public sealed unsafe class GameWindow : IWindowMetrics, IDisposable
{
    private GameWindow(SDL_Window* handle, bool openGl)
    {
        Handle = handle;
        IsOpenGl = openGl;
        Id = SDL_GetWindowID(handle);
    }

    public SDL_Window* Handle { get; }

    public SDL_WindowID Id { get; }

    public bool IsOpenGl { get; }

    /// <summary>Opens the window sized to the screen, hidden until <see cref="Show"/>, trying OpenGL first unless told not to.</summary>
    public static GameWindow Open(string title, bool tryOpenGl, Action<string>? report = null)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var (width, height) = SDL_GetDisplayUsableBounds(display, &usable)
            ? WindowFit.Initial(usable.w, usable.h, SDL_GetDisplayContentScale(display))
            : (WindowFit.DesignWidth, WindowFit.DesignHeight);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (tryOpenGl)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            var gl = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (gl is not null)
                return Finish(gl, true);
            report?.Invoke($"no OpenGL window ({SDL_GetError()})");
        }
        var plain = SDL_CreateWindow(title, width, height, flags);
        if (plain is null)
            throw new SdlException("cannot open a window");
        return Finish(plain, false);
    }

    private static GameWindow Finish(SDL_Window* handle, bool openGl)
    {
        SDL_SetWindowMinimumSize(handle, 270, 360);
        SDL_StartTextInput(handle);
        return new GameWindow(handle, openGl);
    }

    /// <summary>Shows the window once its renderer is settled, so that a fallback never flashes a second window.</summary>
    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>The drawable size in device pixels and the device pixels per window unit.</summary>
    public (int Width, int Height, float Scale) PixelSize()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(Handle, &w, &h);
        // Pixel density times the desktop's content scale: 2 on a doubled screen whatever the platform reports its sizes in.
        var scale = SDL_GetWindowDisplayScale(Handle);
        return (Math.Max(1, w), Math.Max(1, h), scale <= 0 ? 1f : scale);
    }

    /// <summary>Device pixels per window coordinate, for mouse positions.</summary>
    public float PixelDensity
    {
        get
        {
            var density = SDL_GetWindowPixelDensity(Handle);
            return density <= 0 ? 1f : density;
        }
    }

    public void Dispose() => SDL_DestroyWindow(Handle);
}
