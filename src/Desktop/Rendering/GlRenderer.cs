using Desktop.Window;
using Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>Skia on the window's OpenGL context, drawing straight into the default framebuffer.</summary>
public sealed unsafe class GlRenderer : IWindowRenderer
{
    private readonly GameWindow window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gr;
    private readonly GlTarget target;

    private GlRenderer(GameWindow window, SDL_GLContextState* context, GRContext gr, int width, int height)
    {
        this.window = window;
        this.context = context;
        this.gr = gr;
        target = new GlTarget(gr, width, height);
    }

    public string Name => "OpenGL";

    /// <summary>Null when the window has no usable OpenGL; the caller then draws in software.</summary>
    public static GlRenderer? TryCreate(GameWindow window, Action<string> report)
    {
        if (!window.IsOpenGl)
            return null;
        var context = SDL_GL_CreateContext(window.Handle);
        if (context is null)
        {
            report($"no OpenGL context ({SDL_GetError()})");
            return null;
        }
        SDL_GL_MakeCurrent(window.Handle, context);
        // The loop paces itself; a blocking swap on top of that would halve the rate on some drivers.
        SDL_GL_SetSwapInterval(0);
        var gr = GlInterfaceFactory.CreateContext(name => SDL_GL_GetProcAddress(name));
        if (gr is null)
        {
            report("the driver's OpenGL is not enough for Skia");
            SDL_GL_DestroyContext(context);
            return null;
        }
        var (width, height, _) = window.PixelSize();
        return new GlRenderer(window, context, gr, width, height);
    }

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight)
    {
        target.Resize(pixelWidth, pixelHeight);
        return target.BeginFrame();
    }

    public void Present()
    {
        target.EndFrame();
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        target.Dispose();
        gr.AbandonContext(false);
        gr.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
