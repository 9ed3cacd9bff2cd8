using System.Globalization;
using System.Numerics;
using Desktop.Rendering;
using Engine.Drawing;
using Engine.Loop;
using Harness;
using SkiaSharp;
using Tiles.BoardOnly;
using Tiles.BoardView.Art;
using Tiles.BoardView.Body;
using Tiles.BoardView.TileViews;

namespace Workshop.Verbs;

/// <summary>
/// <c>bench</c>: the board's frame costs on a large board with taps in flight at 540x960, as <c>name value</c>
/// lines: <c>update_ms</c> (median frame without drawing), <c>draw_ratio</c> (median drawn frame over a bare loop
/// that draws the background and as many cached tile pictures on the same surface) and
/// <c>idle_bytes_per_frame</c> (allocated per frame, drawing included, with nothing tapped), then the saga map's
/// <c>map_draw_ratio</c> while it scrolls (<see cref="MapBench"/>). With <c>--floor</c>, <c>floor_ratio</c>: the drawn
/// board frame over an independent bare-frame program's median frame (<see cref="FloorProbe"/>), in turns. Drawing goes through
/// OpenGL in a hidden window, so it needs a display; without one the raster path stands in and says so.
/// </summary>
public sealed class BenchVerb : IVerb
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>A late level of 281 places and its stacks.</summary>
    public const int BenchLevel = 1199;

    /// <summary>Probe runs against board blocks for <c>floor_ratio</c>, and the board frames of each block.</summary>
    private const int FloorPairs = 3;
    private const int FloorFrames = 150;

    public string Name => "bench";

    public string Arguments => "[--frames N] [--profile] [--floor PROBE] [--map | --play | --idle]";

    public string Summary => "prints update_ms, draw_ratio and idle_bytes_per_frame of a 250+ tile board, and map_draw_ratio of the scrolling saga map, at 540x960; --play: only the figures of sixty levels played; --idle: only idle_cpu_percent and map_rss_mb of the program left on the map";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var frames = 600;
        var profile = false;
        var mapOnly = false;
        var playOnly = false;
        var idleOnly = false;
        string? floorProbe = null;
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Count && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0)
                frames = n;
            else if (args[i] == "--profile")
                profile = true;
            else if (args[i] == "--floor" && i + 1 < args.Count)
                floorProbe = args[++i];
            else if (args[i] == "--map")
                mapOnly = true;
            else if (args[i] == "--play")
                playOnly = true;
            else if (args[i] == "--idle")
                idleOnly = true;
            else if (args[i] == "--floor")
                throw new UsageException("--floor needs the bare-frame probe's program.");
            else if (args[i] == "--frames")
                throw new UsageException("--frames needs a positive number.");
            else if (args[i].StartsWith("--", StringComparison.Ordinal))
                throw new UsageException($"Unknown option '{args[i]}'.");
        }
        if (idleOnly)
        {
            IdleMapBench.Run(output);
            return 0;
        }
        if (playOnly)
        {
            ShippedPlay.Run(output, profile);
            return 0;
        }
        var notes = new List<string>();
        using var window = BenchWindow.TryOpen(notes.Add);
        using var raster = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var surface = window is null ? new Surface(() => raster.Canvas, () => raster.Flush()) : new Surface(() => window.BeginFrame(Width, Height), window.Present);
        if (window is null)
            output.WriteLine($"# no OpenGL window ({string.Join("; ", notes)}): drawing measured on the raster path");
        if (mapOnly)
        {
            MapBench.Run(Math.Min(frames, 300), surface.Begin, surface.End, output, profile);
            return 0;
        }

        using var harness = AppHarness.Boot(() => new BoardPlayApp(BenchLevel), options: new HarnessOptions { Width = Width, Height = Height });
        var app = (BoardPlayApp)harness.App;
        harness.Until(() => Tappable(app).Count > 0, "the dealt board to take taps", 2000);
        var clock = new SystemClock();
        var random = new Random(7);
        var tiles = InRun(harness, () => app.Presenter.TileViews.Count);

        var updates = new List<double>(frames);
        var drawn = new List<double>(frames);
        var bare = new List<double>(frames);
        BareFrame? bareFrame = null;
        var pressed = Vector2.Zero;
        for (var frame = 0; frame < frames; frame++)
        {
            var (update, draw, least) = BoardFrame(frame);
            updates.Add(update);
            drawn.Add(draw);
            bare.Add(least);
        }

        // The same frames against the bare-frame probe, run in turn, so the machine's load falls on both alike.
        var floorRatios = new List<double>(FloorPairs);
        var floorNotes = new List<string>();
        for (var pair = 0; floorProbe is not null && pair < FloorPairs; pair++)
        {
            if (FloorProbe.Run(floorProbe, window is not null, floorNotes.Add) is not { } floorMs)
                break;
            var block = new List<double>(FloorFrames);
            for (var frame = 0; frame < FloorFrames; frame++)
                block.Add(BoardFrame(frames + (pair * FloorFrames) + frame).Drawn);
            floorRatios.Add(Median(block) / Math.Max(1e-6, floorMs));
        }

        (double Update, double Drawn, double Bare) BoardFrame(int frame)
        {
            if (app.Result is not null)
            {
                InRun(harness, () => app.Play(BenchLevel, frame));
                harness.Until(() => Tappable(app).Count > 0, "the new deal to take taps", 2000);
            }
            // A tap every fourth frame: down, then up the next frame, while earlier tiles still fly.
            if (frame % 4 == 0 && !InRun(harness, () => app.Process.Game?.Hand.IsFull ?? true) && Tappable(app) is { Count: > 0 } tappable)
            {
                pressed = ScreenPoint(harness, tappable[random.Next(tappable.Count)]);
                harness.Host.PointerMove(0, pressed);
                harness.Host.PointerDown(0, pressed);
            }
            else if (frame % 4 == 1)
                harness.Host.PointerUp(0, pressed);

            var start = clock.RealSeconds;
            harness.Step();
            var update = (clock.RealSeconds - start) * 1000;

            start = clock.RealSeconds;
            var canvas = surface.Begin();
            using (harness.Runtime.Enter())
                harness.Host.Render(canvas);
            surface.End();
            var draw = (clock.RealSeconds - start) * 1000;

            bareFrame ??= InRun(harness, () => BareFrame.From(app));
            start = clock.RealSeconds;
            bareFrame.Draw(surface.Begin());
            surface.End();
            return (update, draw, (clock.RealSeconds - start) * 1000);
        }

        // Nothing tapped: let every flight and match end, then count what frames allocate.
        harness.Until(() => InRun(harness, () => app.Presenter.IsIdle), "the board to rest", 2000);
        harness.Step(120);
        const int idleFrames = 300;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < idleFrames; i++)
        {
            harness.Step();
            var canvas = surface.Begin();
            using (harness.Runtime.Enter())
                harness.Host.Render(canvas);
            surface.End();
        }
        var idleBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)idleFrames;
        harness.Stop();
        AppFigures(output, profile);

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"tiles {tiles}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"drawn_ms {Median(drawn):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bare_ms {Median(bare):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"update_ms {Median(updates):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"draw_ratio {Median(drawn) / Math.Max(1e-6, Median(bare)):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"idle_bytes_per_frame {idleBytes:0}"));
        foreach (var note in floorNotes)
            output.WriteLine($"# floor probe: {note}");
        if (floorProbe is null)
            output.WriteLine("# no --floor probe given: floor_ratio not measured");
        else if (floorRatios.Count == FloorPairs)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"floor_ratio {Median(floorRatios):0.000}"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# floor pairs {string.Join(", ", floorRatios.Select(r => r.ToString("0.000", CultureInfo.InvariantCulture)))}"));
        }
        bareFrame?.Dispose();
        MapBench.Run(Math.Min(frames, 300), surface.Begin, surface.End, output, profile);
        return 0;
    }

    /// <summary>The whole app's figures: start-up and memory in the window, frame times and heap over sixty levels of play.</summary>
    private static void AppFigures(TextWriter output, bool profile)
    {
        ProgramStartBench.Run(output);
        IdleMapBench.Run(output);
        ShippedPlay.Run(output, profile);
    }

    private static List<TileViewClassic> Tappable(BoardPlayApp app) =>
        app.Presenter.TileViews.Values.OfType<TileViewClassic>().Where(v => v.IsInteractable()).ToList();

    private static Vector2 ScreenPoint(AppHarness harness, BaseTileView view) => InRun(harness, () =>
    {
        var screen = Camera.Main!.WorldToScreenPoint(view.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    });

    private static T InRun<T>(AppHarness harness, Func<T> read) => harness.InRun(read);

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private sealed record Surface(Func<SKCanvas> Begin, Action End);

    /// <summary>
    /// The least a board frame can cost: the background and each tile's own cached picture, copied where the tile
    /// is, far ones first.
    /// </summary>
    private sealed class BareFrame(SKImage background, (SKImage Image, SKPoint At)[] tiles) : IDisposable
    {
        private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest, SKMipmapMode.None);

        public static BareFrame From(BoardPlayApp app)
        {
            var art = BoardArt.ForCurrentRun;
            var sprite = art.Background(0);
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            var picture = sprite.GetImage(Height / sprite.Rect.Height, out var source);
            surface.Canvas.DrawImage(picture, source, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var tiles = app.Presenter.TileViews.Values.Select(v => v.GetComponentInChildren<TileBodyRenderer>()!)
                .Where(r => r.LastImage is not null)
                .OrderByDescending(r => r.Transform.Position.Z)
                .Select(r => (r.LastImage!, new SKPoint(MathF.Round(r.LastDevice.Left), MathF.Round(r.LastDevice.Top))))
                .ToArray();
            return new BareFrame(surface.Snapshot(), tiles);
        }

        public void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(background, 0, 0, Nearest);
            foreach (var (image, at) in tiles)
                canvas.DrawImage(image, at.X, at.Y, Nearest);
        }

        public void Dispose() => background.Dispose();
    }
}
