using Desktop.Window;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>Skia on the window's OpenGL context, drawing straight into the default framebuffer.</summary>
public sealed unsafe class GlRenderer : IWindowRenderer
{
    private readonly GameWindow window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface glInterface;
    private readonly GRContext gr;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlRenderer(GameWindow window, SDL_GLContextState* context, GRGlInterface glInterface, GRContext gr)
    {
        this.window = window;
        this.context = context;
        this.glInterface = glInterface;
        this.gr = gr;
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
        SDL_GL_SetSwapInterval(0);
        // Skia probes EGL entry points through the loader; answering them under GLX crashes the process, so EGL names get 0.
        var glInterface = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var gr = glInterface is null ? null : GRContext.CreateGl(glInterface);
        if (gr is null)
        {
            report("OpenGL is too old for Skia");
            glInterface?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }
        return new GlRenderer(window, context, glInterface!, gr);
    }

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight)
    {
        if (surface is null || target is null || target.Width != pixelWidth || target.Height != pixelHeight)
        {
            surface?.Dispose();
            target?.Dispose();
            var info = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, 8, info);
            surface = SKSurface.Create(gr, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("Skia could not wrap the window's framebuffer");
        }
        return surface.Canvas;
    }

    public void Present()
    {
        gr.Flush();
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gr.AbandonContext(false);
        gr.Dispose();
        glInterface.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
