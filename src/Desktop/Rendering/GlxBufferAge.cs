using System.Runtime.InteropServices;
using Desktop.Window;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>
/// How many frames ago the window's back buffer was drawn, where the X11 OpenGL driver tells it, or where it is
/// Mesa's software rasteriser, whose one back buffer keeps its pixels across swaps: the present then copies only the
/// pixels changed since, instead of the whole kept frame. Null where it cannot be known; 0 from
/// <see cref="Query"/> means its pixels are unknown.
/// </summary>
public sealed unsafe class GlxBufferAge
{
    // GLX_BACK_BUFFER_AGE_EXT and GL_RENDERER.
    private const int BackBufferAge = 0x20F4;
    private const int RendererName = 0x1F01;

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, uint*, void> queryDrawable;

    private GlxBufferAge(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, uint*, void> queryDrawable)
    {
        this.display = display;
        this.drawable = drawable;
        this.queryDrawable = queryDrawable;
    }

    /// <summary>Call with the window's context current.</summary>
    public static GlxBufferAge? TryCreate(GameWindow window)
    {
        if (GlxDrawable.TryFind(window) is not { } glx)
            return null;
        var query = (delegate* unmanaged<nint, nuint, int, uint*, void>)SDL_GL_GetProcAddress("glXQueryDrawable");
        // Asking for an attribute the driver does not know is an X error, which ends the program: ask only where named.
        if (query is not null && glx.Names("GLX_EXT_buffer_age"))
            return new GlxBufferAge(glx.Display, glx.Drawable, query);
        var glGetString = (delegate* unmanaged<int, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = glGetString is null ? "" : Marshal.PtrToStringUTF8((nint)glGetString(RendererName)) ?? "";
        return renderer.StartsWith("llvmpipe", StringComparison.Ordinal) || renderer.StartsWith("softpipe", StringComparison.Ordinal)
            ? new GlxBufferAge(0, 0, null)
            : null;
    }

    /// <summary>
    /// True for the software rasteriser's one back buffer, which always holds the last frame swapped: a frame can
    /// be drawn straight into it.
    /// </summary>
    public bool AlwaysLastFrame => queryDrawable is null;

    /// <summary>The back buffer's age in frames, 0 when its pixels are unknown.</summary>
    public int Query()
    {
        if (queryDrawable is null)
            return 1;
        uint age = 0;
        queryDrawable(display, drawable, BackBufferAge, &age);
        return (int)Math.Min(age, int.MaxValue);
    }
}
