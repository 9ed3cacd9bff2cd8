using Desktop.Window;
using Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Rendering;

/// <summary>
/// Skia on the window's OpenGL context. The game draws into a kept surface on the GPU, copied into the window's
/// framebuffer and swapped only when something changed: only what changed since the back buffer was last drawn
/// where the driver tells its age (<see cref="GlxBufferAge"/>), else the whole of it. Where the back buffer always
/// holds the last frame (the software rasteriser's), it is the kept surface itself, which saves the copy and a
/// render pass a frame. A tool may draw straight into the framebuffer instead.
/// </summary>
public sealed unsafe class GlRenderer : IWindowRenderer
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>
    /// What Skia may keep of uploaded pictures on the GPU. Its own default is 256 MB, which a software rasteriser
    /// holds in the program's memory; a screen's pictures (strips of the map, a board's tiles, its popups) fit a few times over in this.
    /// </summary>
    public const long ResourceCacheBytes = 16L * 1024 * 1024;

    private readonly GameWindow window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gr;
    private readonly GlTarget target;
    private readonly bool keepsFrames;
    private SKSurface? kept;
    private (int Width, int Height) keptSize;
    private GlxBufferAge? bufferAge;
    private GlxSubBufferCopy? subBufferCopy;
    // What each of the last frames shown changed, newest first, for a back buffer drawn that many frames ago.
    private readonly SKRegion[] shown = [new(), new(), new(), new()];
    private readonly SKRegion copied = new();
    private int shownCount;

    // Asked every this many presents, GPU copies of pictures no frame has drawn for this long are let go of.
    private const int TrimEveryPresents = 120;
    private const long UnusedForMs = 15_000;
    private long presents;

    private GlRenderer(GameWindow window, SDL_GLContextState* context, GRContext gr, int width, int height, bool keepsFrames)
    {
        this.window = window;
        this.context = context;
        this.gr = gr;
        this.keepsFrames = keepsFrames;
        target = new GlTarget(gr, width, height);
        if (keepsFrames)
            bufferAge = GlxBufferAge.TryCreate(window);
        if (DrawsInPlace)
            subBufferCopy = GlxSubBufferCopy.TryCreate(window);
    }

    /// <summary>Whether a present copies only what changed since the back buffer was drawn.</summary>
    public bool KnowsBufferAge => bufferAge is not null;

    public string Name => "OpenGL";

    /// <summary>
    /// Null when the window has no usable OpenGL; the caller then draws in software. Without
    /// <paramref name="keepsFrames"/> every frame goes straight into the framebuffer (<see cref="Present()"/>).
    /// </summary>
    public static GlRenderer? TryCreate(GameWindow window, Action<string> report, bool keepsFrames = true)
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
        gr.SetResourceCacheLimit(ResourceCacheBytes);
        var (width, height, _) = window.PixelSize();
        return new GlRenderer(window, context, gr, width, height, keepsFrames);
    }

    /// <summary>Pays the driver's first-use costs before the first frame (<see cref="GlWarmup"/>).</summary>
    public void Warm() => GlWarmup.Run(gr, target.BeginFrame());

    public SKCanvas BeginFrame(int pixelWidth, int pixelHeight)
    {
        target.Resize(pixelWidth, pixelHeight);
        if (!keepsFrames || DrawsInPlace)
            return target.BeginFrame();
        if (kept is null || keptSize != (target.Width, target.Height))
        {
            kept?.Dispose();
            keptSize = (target.Width, target.Height);
            shownCount = 0;
            kept = SKSurface.Create(gr, false, new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException("Could not make the kept frame on the GPU.");
        }
        var canvas = kept.Canvas;
        canvas.ResetMatrix();
        return canvas;
    }

    // The back buffer keeps the last frame: what changed is drawn into it, and a swap shows it.
    private bool DrawsInPlace => bufferAge is { AlwaysLastFrame: true };

    public bool Present(FrameDamage damage, bool whole)
    {
        LetGoOfUnused();
        if (DrawsInPlace)
        {
            if (damage.IsEmpty && !whole)
                return false;
            if (whole || damage.IsWhole || subBufferCopy is null)
                Present();
            else
            {
                target.EndFrame();
                subBufferCopy.Copy(damage.Rects, target.Width, target.Height);
            }
            return true;
        }
        if (kept is null)
        {
            Present();
            return true;
        }
        if (damage.IsEmpty && !whole)
            return false;
        var bounds = new SKRectI(0, 0, keptSize.Width, keptSize.Height);
        // The oldest region is reused for this frame's.
        var newest = shown[^1];
        Array.Copy(shown, 0, shown, 1, shown.Length - 1);
        shown[0] = newest;
        newest.SetEmpty();
        if (whole || damage.IsWhole)
            newest.SetRect(bounds);
        else
        {
            foreach (var rect in damage.Rects)
                newest.Op(rect, SKRegionOperation.Union);
        }
        shownCount = whole ? 1 : Math.Min(shownCount + 1, shown.Length);
        var age = whole || bufferAge is null ? 0 : bufferAge.Query();
        var screen = target.BeginFrame();
        if (age >= 1 && age <= shownCount)
        {
            copied.SetEmpty();
            for (var i = 0; i < age; i++)
                copied.Op(shown[i], SKRegionOperation.Union);
            screen.Save();
            screen.ClipRegion(copied);
            kept.Draw(screen, 0, 0, Copy);
            screen.Restore();
        }
        else
            kept.Draw(screen, 0, 0, Copy);
        Present();
        return true;
    }

    /// <summary>
    /// Now and then, lets go of the GPU copies of pictures no frame has drawn for a while (a closed popup's, the
    /// board's after it was left): a software rasteriser keeps them in the program's memory beside the pictures
    /// themselves. A picture drawn again is sent again.
    /// </summary>
    private void LetGoOfUnused()
    {
        if (++presents % TrimEveryPresents != 0)
            return;
        gr.PurgeUnusedResources(UnusedForMs);
    }

    /// <summary>Flushes what was drawn into the framebuffer and swaps.</summary>
    public void Present()
    {
        target.EndFrame();
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        kept?.Dispose();
        foreach (var region in shown)
            region.Dispose();
        copied.Dispose();
        target.Dispose();
        gr.AbandonContext(false);
        gr.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
