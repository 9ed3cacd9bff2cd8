using Desktop.Window;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>
/// A hidden OpenGL window for measuring frames the way the program draws them, for tools. Null where there is no
/// display or no usable OpenGL.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    private readonly GameWindow window;
    private readonly GlRenderer renderer;

    private BenchWindow(GameWindow window, GlRenderer renderer)
    {
        this.window = window;
        this.renderer = renderer;
    }

    public static BenchWindow? TryOpen(Action<string> report)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            report($"no display ({SDL_GetError()})");
            return null;
        }
        var window = GameWindow.Open("TileGame bench", tryOpenGl: true, report);
        if (GlRenderer.TryCreate(window, report, keepsFrames: false) is { } renderer)
            return new BenchWindow(window, renderer);
        window.Dispose();
        return null;
    }

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight) => renderer.BeginFrame(pixelWidth, pixelHeight);

    /// <summary>Flushes the frame to the driver and swaps, so its cost is counted in full.</summary>
    public void Present() => renderer.Present();

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        SDL_Quit();
    }
}
