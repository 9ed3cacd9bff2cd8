using Engine.Hosting;
using Engine.Logging;
using Engine.Loop;
using SkiaSharp;
using Workshop.Gallery;

namespace Workshop.Verbs;

/// <summary><c>gallery DIR</c>: one PNG per screen and window size, drawn through the raster path.</summary>
public sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Arguments => "DIR [--only NAME]";

    public string Summary => "writes one PNG per screen (at 1080x1920, 540x960 and wide) into DIR";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        string? directory = null;
        string? only = null;
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == "--only")
            {
                if (i + 1 >= args.Count)
                    throw new UsageException("--only needs a screen name.");
                only = args[++i];
            }
            else if (args[i].StartsWith("--", StringComparison.Ordinal))
                throw new UsageException($"Unknown option '{args[i]}'.");
            else if (directory is null)
                directory = args[i];
            else
                throw new UsageException($"Unexpected argument '{args[i]}'.");
        }
        if (directory is null)
            throw new UsageException("Give the folder to write the pictures into.");
        var screens = GalleryScreens.All.Where(s => only is null || s.Name == only).ToList();
        if (screens.Count == 0)
            throw new UsageException($"No screen is named '{only}'; screens: {string.Join(", ", GalleryScreens.All.Select(s => s.Name))}.");
        Directory.CreateDirectory(directory);
        var failures = 0;
        foreach (var screen in screens)
        {
            foreach (var size in GallerySize.All)
            {
                var path = Path.Combine(directory, $"{screen.Name}-{size.Name}.png");
                var errors = Draw(screen, size, path);
                foreach (var error in errors)
                    output.WriteLine($"  error: {error}");
                failures += errors.Count;
                output.WriteLine(path);
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static List<string> Draw(GalleryScreen screen, GallerySize size, string path)
    {
        using var host = new EngineHost(new ManualClock(), new HostOptions());
        var errors = new List<string>();
        host.Runtime.Logger.AddSink(new ErrorCollector(errors));
        host.Resize(size.Width, size.Height);
        host.Start(screen.CreateApp());
        var clock = (ManualClock)host.Runtime.Clock;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var i = 0; i < screen.WarmUpFrames; i++)
        {
            clock.Advance(1.0 / 60);
            host.Step(surface.Canvas);
        }
        using var image = host.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using (var file = File.Create(path))
            data.SaveTo(file);
        host.Close();
        return errors;
    }

    private sealed class ErrorCollector(List<string> errors) : ILogSink
    {
        public void Write(in LogEntry entry)
        {
            if (entry.Level >= LogLevel.Error)
                errors.Add(entry.Message + (entry.Exception is null ? string.Empty : $": {entry.Exception}"));
        }
    }
}
