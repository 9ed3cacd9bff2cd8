using System.Globalization;
using Desktop.Rendering;
using Engine.Drawing;
using SkiaSharp;

namespace Workshop.Verbs;

/// <summary>
/// <c>bench</c>: the board's frame costs at 540x960, as <c>name value</c> lines, each frame run and drawn as the
/// program's loop does it (<see cref="BoardBench"/>): on a late board of some 300 tiles with taps in flight
/// <c>update_ms</c> (median frame less its drawing), <c>drawn_ms</c> (median drawing and present) and
/// <c>idle_bytes_per_frame</c> (allocated per frame, drawing included, with nothing tapped); then, on boards of about
/// 50, 150 and 300 tiles, <c>floor_ratio_N</c>: the median drawn board frame over the median frame of the bare-frame
/// loop drawing as many tiles in a program of its own (<see cref="FloorProbe"/>), in turns. Then the whole program's
/// figures and the saga map's <c>map_draw_ratio</c> while it scrolls (<see cref="MapBench"/>). Drawing goes through
/// OpenGL in a window, so it needs a display; without one the raster path stands in and says so.
/// </summary>
public sealed class BenchVerb : IVerb
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>A late level of 300 tiles and its stacks.</summary>
    public const int BenchLevel = 1199;

    /// <summary>Boards the floor is taken on: about 50, 150 and 300 tiles, by their name in the figures.</summary>
    private static readonly (string Name, int Level)[] FloorBoards = [("50", 15), ("150", 1015), ("300", BenchLevel)];

    /// <summary>Probe runs against board blocks for each <c>floor_ratio</c>, and the board frames of each block.</summary>
    private const int FloorPairs = 3;
    private const int FloorFrames = 150;

    public string Name => "bench";

    public string Arguments => "[--frames N] [--profile] [--floor PROBE] [--shots DIR] [--map | --play | --idle | --board]";

    public string Summary => "prints update_ms, drawn_ms and idle_bytes_per_frame of a 300 tile board, floor_ratio at 50, 150 and 300 tiles, the program's figures, and map_draw_ratio of the scrolling saga map, at 540x960; --play: only the figures of sixty levels played; --idle: only the program's resting screens (idle_cpu_percent_*, map_rss_mb; --shots DIR keeps their pictures); --board: only the board's frame figures; --floor PROBE: also the team's own probe program, against this tool's copy of its loop";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        var frames = 600;
        var profile = false;
        var mapOnly = false;
        var playOnly = false;
        var idleOnly = false;
        var boardOnly = false;
        string? floorProbe = null;
        string? shots = null;
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Count && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0)
                frames = n;
            else if (args[i] == "--profile")
                profile = true;
            else if (args[i] == "--floor" && i + 1 < args.Count)
                floorProbe = args[++i];
            else if (args[i] == "--shots" && i + 1 < args.Count)
                shots = args[++i];
            else if (args[i] == "--map")
                mapOnly = true;
            else if (args[i] == "--play")
                playOnly = true;
            else if (args[i] == "--idle")
                idleOnly = true;
            else if (args[i] == "--board")
                boardOnly = true;
            else if (args[i] == "--floor")
                throw new UsageException("--floor needs the bare-frame probe's program.");
            else if (args[i] == "--shots")
                throw new UsageException("--shots needs a folder.");
            else if (args[i] == "--frames")
                throw new UsageException("--frames needs a positive number.");
            else if (args[i].StartsWith("--", StringComparison.Ordinal))
                throw new UsageException($"Unknown option '{args[i]}'.");
        }
        if (idleOnly)
        {
            IdleScreensBench.Run(output, shots);
            return 0;
        }
        if (playOnly)
        {
            ShippedPlay.Run(output, profile);
            return 0;
        }
        if (mapOnly)
        {
            Map(frames, output, profile);
            return 0;
        }
        Board(frames, floorProbe, output, profile);
        if (boardOnly)
            return 0;
        AppFigures(output, profile, shots);
        Map(frames, output, profile);
        return 0;
    }

    private static void Board(int frames, string? floorProbe, TextWriter output, bool profile)
    {
        var notes = new List<string>();
        using var window = BenchWindow.TryOpen(notes.Add);
        if (window is null)
            output.WriteLine($"# no OpenGL window ({string.Join("; ", notes)}): drawing measured on the raster path");
        else
            output.WriteLine($"# drawn as the program draws: into the kept surface, only what changed, presented {(window.KnowsBufferAge ? "by the back buffer's age" : "whole")}");

        using (var board = new BoardBench(BenchLevel, window))
        {
            var draws = profile ? new DrawProfile() : null;
            board.Profile(draws);
            var updates = new List<double>(frames);
            var drawn = new List<double>(frames);
            for (var frame = 0; frame < frames; frame++)
            {
                var (update, draw) = board.Frame();
                updates.Add(update);
                drawn.Add(draw);
            }
            // Nothing tapped: let every flight and match end, then count what frames allocate.
            board.Rest();
            const int idleFrames = 300;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < idleFrames; i++)
                board.Frame(taps: false);
            var idleBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)idleFrames;
            board.Profile(null);
            if (draws is not null)
            {
                foreach (var (part, count, ms) in draws.Parts.Take(25))
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# board draw {ms / Math.Max(1, draws.Frames):0.000} ms a frame, {count / (double)Math.Max(1, draws.Frames):0.0} a frame: {part}"));
            }
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"tiles {board.Tiles}"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"drawn_ms {Median(drawn):0.000}"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"update_ms {Median(updates):0.000}"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"idle_bytes_per_frame {idleBytes:0}"));
        }

        foreach (var (name, level) in FloorBoards)
            Floor(name, level, window, output, profile);
        if (floorProbe is not null)
            SharedProbe(floorProbe, window is not null, output);
    }

    /// <summary>
    /// <c>floor_ratio_NAME</c>: board blocks and bare-frame runs of as many tiles in turn, so the machine's load falls on
    /// both alike; the median of the blocks' ratios.
    /// </summary>
    private static void Floor(string name, int level, BenchWindow? window, TextWriter output, bool profile)
    {
        using var board = new BoardBench(level, window);
        var draws = profile ? new DrawProfile() : null;
        // The first frames pay for pictures made once; the program has made them long before a player's frame counts.
        for (var frame = 0; frame < 60; frame++)
            board.Frame();
        board.Profile(draws);
        var ratios = new List<double>(FloorPairs);
        var pairs = new List<string>(FloorPairs);
        for (var pair = 0; pair < FloorPairs; pair++)
        {
            if (FloorProbe.RunCopy(window is not null, board.Tiles, note => output.WriteLine($"# floor probe at {board.Tiles} tiles: {note}")) is not { } floorMs)
            {
                output.WriteLine($"# floor_ratio_{name} not measured");
                return;
            }
            var block = new List<double>(FloorFrames);
            for (var frame = 0; frame < FloorFrames; frame++)
                block.Add(board.Frame().Drawn);
            ratios.Add(Median(block) / Math.Max(1e-6, floorMs));
            pairs.Add(string.Create(CultureInfo.InvariantCulture, $"{Median(block):0.00}/{floorMs:0.00} ms"));
        }
        board.Profile(null);
        if (draws is not null)
        {
            foreach (var (part, count, ms) in draws.Parts.Take(12))
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# board of {board.Tiles} tiles draws {ms / Math.Max(1, draws.Frames):0.000} ms a frame, {count / (double)Math.Max(1, draws.Frames):0.0} a frame: {part}"));
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"floor_ratio_{name} {Median(ratios):0.000}"));
        output.WriteLine($"# floor pairs at level {level}, {board.Tiles} tiles (board/bare): {string.Join(", ", pairs)}");
    }

    /// <summary>The team's probe program itself beside this tool's copy of its loop at its 300 tiles, to show the copy is faithful.</summary>
    private static void SharedProbe(string program, bool gl, TextWriter output)
    {
        var theirs = new List<double>();
        var ours = new List<double>();
        for (var turn = 0; turn < FloorPairs; turn++)
        {
            if (FloorProbe.Run(program, gl, note => output.WriteLine($"# the team's probe: {note}")) is { } probe)
                theirs.Add(probe);
            if (FloorProbe.RunCopy(gl, BareFrameVerb.DefaultTiles, note => output.WriteLine($"# the copy: {note}")) is { } copy)
                ours.Add(copy);
        }
        if (theirs.Count > 0 && ours.Count > 0)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# the team's probe program: median {Median(theirs):0.00} ms at 300 tiles, this tool's copy of its loop {Median(ours):0.00} ms"));
    }

    private static void Map(int frames, TextWriter output, bool profile)
    {
        // The map's figure stays the one it always was: each frame drawn whole, straight into the framebuffer.
        var notes = new List<string>();
        using var window = BenchWindow.TryOpen(notes.Add, keepsFrames: false);
        using var raster = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (window is null)
            output.WriteLine($"# no OpenGL window ({string.Join("; ", notes)}): the map drawn on the raster path");
        Func<SKCanvas> begin = window is null ? () => raster.Canvas : () => window.BeginFrame(Width, Height);
        Action end = window is null ? () => raster.Flush() : window.Present;
        MapBench.Run(Math.Min(frames, 300), begin, end, output, profile);
    }

    /// <summary>The whole app's figures: start-up and memory in the window, frame times and heap over sixty levels of play.</summary>
    private static void AppFigures(TextWriter output, bool profile, string? shots)
    {
        ProgramStartBench.Run(output);
        IdleScreensBench.Run(output, shots);
        ShippedPlay.Run(output, profile);
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
