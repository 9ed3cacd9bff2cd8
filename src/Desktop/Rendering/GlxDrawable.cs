using System.Runtime.InteropServices;
using Desktop.Window;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>The X11 display and window behind a GL window, and what its OpenGL driver names.</summary>
internal readonly unsafe record struct GlxDrawable(nint Display, nuint Drawable, int Screen)
{
    /// <summary>Null off X11, or where the window has no X11 display or drawable.</summary>
    public static GlxDrawable? TryFind(GameWindow window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var properties = SDL_GetWindowProperties(window.Handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        return display == 0 || drawable == 0 ? null : new GlxDrawable(display, drawable, screen);
    }

    /// <summary>
    /// Whether the driver names this extension. An entry point is handed out for any name, so only one whose
    /// extension is named may be called.
    /// </summary>
    public bool Names(string extension)
    {
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        return extensions is not null
            && (Marshal.PtrToStringUTF8((nint)extensions(Display, Screen)) ?? "").Split(' ').Contains(extension);
    }
}
