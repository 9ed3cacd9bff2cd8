/*
 * Times a fixed drawing loop and prints its median and p99. Run checks the arguments, starts SDL
 * and calls Draw, which opens the window, puts a Skia surface over it, prepares the pictures once
 * and then runs the timed frames. Both modes share the drawing code and differ in how the surface
 * is made and a frame presented. A failed SDL start or window prints SDL's error and returns 1,
 * while bad arguments throw UsageException, which VerbRunner turns into its usage exit code.
 */
using System.Globalization;
using Engine.Loop;
using SDL;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using static SDL.SDL3;

namespace Workshop.Verbs;

/// <summary>
/// <c>bare-frame gl|raster [TILES]</c>: the floor a board frame is held against, the least a loop can do to draw a
/// background, TILES cached tile pictures (300 by default) and one shaped label at 540x960 through the same window,
/// OpenGL and Skia stack the game uses, knowing nothing of the game. It is the team's bare-frame probe loop for loop,
/// with the tile count made an argument, so a board of 50 or 150 tiles meets a floor of as many; it prints
/// <c>gl median MS p99 MS</c> over 300 frames, as the probe does. The bench runs it as a program of its own.
/// </summary>
public sealed unsafe class BareFrameVerb : IVerb
{
    public const int DefaultTiles = 300;
    private const int Width = 540;
    private const int Height = 960;
    private const int Frames = 300;

    private const string TileArt = "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='72'><defs><radialGradient id='g' cx='.35' cy='.3'><stop stop-color='#f88'/><stop offset='1' stop-color='#c12'/></radialGradient></defs><rect y='6' width='64' height='66' rx='12' fill='#c9a46b'/><rect width='64' height='64' rx='12' fill='#fffaf0'/><circle cx='32' cy='34' r='20' fill='url(#g)'/><path d='M32 16q6-12 16-8q-4 12-16 8' fill='#3a3'/></svg>";

    public string Name => "bare-frame";

    public string Arguments => "gl|raster [TILES]";

    public string Summary => "the bench's floor: draws a background, TILES (300) cached tile pictures and a label for 300 frames in a window of its own; prints the median and p99 frame";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        if (args.Count < 1 || args[0] is not ("gl" or "raster"))
            throw new UsageException("bare-frame needs gl or raster.");
        var count = DefaultTiles;
        // Without a second argument the default stands; text that is not a whole number, zero and
        // negatives are refused, and arguments after it are ignored.
        if (args.Count > 1 && (!int.TryParse(args[1], CultureInfo.InvariantCulture, out count) || count < 1))
            throw new UsageException("TILES is a positive number.");
        var gl = args[0] == "gl";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            output.WriteLine("init " + SDL_GetError());
            return 1;
        }
        // SDL is shut down even when Draw returns early or throws.
        try
        {
            return Draw(gl, count, output);
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static int Draw(bool gl, int count, TextWriter output)
    {
        // Has to come before the window is created, since SDL picks the window's pixel format from
        // it; the 8 bits match the stencil size given to Skia's render target below.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var window = SDL_CreateWindow("probe"u8, Width, Height, gl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        if (window is null)
        {
            output.WriteLine("window " + SDL_GetError());
            return 1;
        }
        SKSurface surface;
        GRContext? gr = null;
        SDL_GLContextState* context = null;
        if (gl)
        {
            context = SDL_GL_CreateContext(window);
            // Asks for swaps that don't wait for the display's refresh, which would otherwise
            // count in the frame times.
            SDL_GL_SetSwapInterval(0);
            gr = GRContext.CreateGl(GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)));
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the origin.
            surface = SKSurface.Create(gr, new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(0, 0x8058)), GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        else
        {
            var pixels = SDL_GetWindowSurface(window);
            // Skia draws straight into the pixels SDL owns, so presenting needs no copy from a
            // separate Skia bitmap, and the window must outlive this surface.
            surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        var svg = new Svg.Skia.SKSvg();
        svg.FromSvg(TileArt);
        using var tileSurface = SKSurface.Create(new SKImageInfo(64, 72));
        tileSurface.Canvas.DrawPicture(svg.Picture);
        // The SVG is rendered once here, so the timed loop draws a finished image and pays nothing
        // for parsing or vector paths.
        using var tile = tileSurface.Snapshot();
        using var backgroundSurface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var gradient = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [SKColors.SkyBlue, SKColors.SeaGreen], SKShaderTileMode.Clamp) };
        backgroundSurface.Canvas.DrawPaint(gradient);
        using var background = backgroundSurface.Snapshot();
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), 32);
        using var shaper = new SKShaper(font.Typeface);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var times = new List<double>(Frames);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        var clock = new SystemClock();
        for (var frame = 0; frame < Frames; frame++)
        {
            SDL_Event e;
            // Empties the event queue so the window stays responsive; this happens before the
            // clock is read and is not timed.
            while (SDL_PollEvent(&e))
            {
            }
            var started = clock.RealSeconds;
            var canvas = surface.Canvas;
            canvas.DrawImage(background, 0, 0, sampling);
            for (var i = 0; i < count; i++)
            {
                canvas.Save();
                // Tiles lie 8 across and 10 down in layers of 80, odd layers shifted by 31 and 33.
                // Tile 85 has column 5, row 0, layer 1: x is 10 + 310 + 31 = 351 and y is 120 + 0
                // + 33 = 153, before the small drift to the right that grows with each frame.
                canvas.Translate(10 + (i % 8 * 62) + (i / 80 % 2 * 31) + (frame * .01f), 120 + (i / 8 % 10 * 66) + (i / 80 % 2 * 33));
                // One tile in 30 turns a degree per frame, so 300 tiles include 10 drawn at an
                // angle.
                if (i % 30 == 0)
                    canvas.RotateDegrees(frame);
                canvas.DrawImage(tile, 0, 0, sampling);
                canvas.Restore();
            }
            canvas.DrawShapedText(shaper, "Level 12", 200, 70, SKTextAlign.Left, font, paint);
            if (gl)
            {
                // Skia queues its drawing, so it must be flushed to OpenGL before the swap or the
                // frame would be shown without it.
                gr!.Flush();
                SDL_GL_SwapWindow(window);
            }
            else
                SDL_UpdateWindowSurface(window);
            // Milliseconds from the first draw call until the present call returns.
            times.Add((clock.RealSeconds - started) * 1000);
        }
        times.Sort();
        // With 300 sorted times, index 150 is the upper of the two middle ones and index 296
        // leaves three slower frames above it.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{(gl ? "gl" : "raster")} median {times[Frames / 2]:F2} p99 {times[Frames - 4]:F2}"));
        // Released from the inside out: the surface uses the Skia context, which uses the OpenGL
        // context, which belongs to the window.
        surface.Dispose();
        gr?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return 0;
    }
}
