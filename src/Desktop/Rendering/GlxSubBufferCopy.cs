using Desktop.Window;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>
/// Shows only the changed rectangles of the back buffer, where the X11 OpenGL driver can copy part of it to the
/// window: the software rasteriser otherwise puts the whole window's pixels to the display on every swap, for a
/// frame of which a glow and a pin changed.
/// </summary>
public sealed unsafe class GlxSubBufferCopy
{
    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;

    private GlxSubBufferCopy(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>Null where the driver names no such copy.</summary>
    public static GlxSubBufferCopy? TryCreate(GameWindow window)
    {
        if (GlxDrawable.TryFind(window) is not { } glx)
            return null;
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (copy is null || !glx.Names("GLX_MESA_copy_sub_buffer"))
            return null;
        return new GlxSubBufferCopy(glx.Display, glx.Drawable, copy);
    }

    /// <summary>Copies each rectangle (device pixels, from the top left) of a back buffer this tall to the window.</summary>
    public void Copy(IReadOnlyList<SKRectI> rects, int width, int height)
    {
        var bounds = new SKRectI(0, 0, width, height);
        foreach (var rect in rects)
        {
            var inside = SKRectI.Intersect(rect, bounds);
            if (inside.IsEmpty)
                continue;
            // The driver counts from the bottom left.
            copy(display, drawable, inside.Left, height - inside.Bottom, inside.Width, inside.Height);
        }
    }
}
