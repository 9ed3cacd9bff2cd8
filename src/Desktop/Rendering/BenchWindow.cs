using Desktop.Window;
using Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>
/// An OpenGL window for measuring frames, for tools: by default drawn the way the program draws, into the kept
/// surface (only what changed) and presented by the frame's damage, in a window shown as the program's is. Null
/// where there is no display or no usable OpenGL.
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

    /// <param name="keepsFrames">False draws every frame whole, straight into the framebuffer, in a hidden window.</param>
    public static BenchWindow? TryOpen(Action<string> report, bool keepsFrames = true)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            report($"no display ({SDL_GetError()})");
            return null;
        }
        var window = GameWindow.Open("TileGame bench", tryOpenGl: true, report);
        if (GlRenderer.TryCreate(window, report, keepsFrames) is { } renderer)
        {
            if (keepsFrames)
            {
                renderer.Warm();
                window.Show();
            }
            return new BenchWindow(window, renderer);
        }
        window.Dispose();
        return null;
    }

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight) => renderer.BeginFrame(pixelWidth, pixelHeight);

    /// <summary>Flushes the frame to the driver and swaps, so its cost is counted in full.</summary>
    public void Present() => renderer.Present();

    /// <summary>Shows what the frame changed, as the program's loop does (<see cref="GlRenderer.Present(FrameDamage, bool)"/>).</summary>
    public bool Present(FrameDamage damage, bool whole) => renderer.Present(damage, whole);

    /// <summary>Whether presents copy only what changed since the back buffer was drawn, as they do in the program here.</summary>
    public bool KnowsBufferAge => renderer.KnowsBufferAge;

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
        SDL_Quit();
    }
}
