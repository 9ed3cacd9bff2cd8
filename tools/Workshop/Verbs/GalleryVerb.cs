/*
 * Turns command-line words into a set of screens and a set of sizes, then boots a fresh harness
 * for each pair and saves what it shows as a PNG. Run checks the arguments before it creates the
 * folder, so a usage error thrown there leaves nothing on disk. Draw hands harness failures back
 * as text, which lets the remaining pictures still be drawn and only the exit code tell of the
 * failure.
 */
using System.Globalization;
using Harness;
using Workshop.Gallery;

namespace Workshop.Verbs;

/// <summary>
/// <c>gallery DIR</c>: one PNG per screen and window size, drawn by the harness through the raster path. A first start
/// speaks the device's language, so <c>--language</c> sets the device's before each boot.
/// </summary>
public sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Arguments => "DIR [--only NAME|PREFIX*] [--size NAME|WIDTHxHEIGHT] [--language en|de|es|pt-BR]";

    public string Summary => "writes one PNG per screen (at 1080x1920, 540x960 and wide) into DIR";

    public int Run(IReadOnlyList<string> args, TextWriter output)
    {
        string? directory = null;
        string? only = null;
        string? sizeName = null;
        string? language = null;
        for (var i = 0; i < args.Count; i++)
        {
            // An option takes the next word whatever it looks like, so "--only --size" looks for a
            // screen named "--size". A repeated option keeps its last value.
            if (args[i] is "--only" or "--size" or "--language")
            {
                if (i + 1 >= args.Count)
                    throw new UsageException($"{args[i]} needs a value.");
                var value = args[++i];
                // The index already stands on the value here, so the option's own name is one
                // place back.
                _ = args[i - 1] switch
                {
                    "--only" => only = value,
                    "--size" => sizeName = value,
                    _ => language = value,
                };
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
        // "map-*" picks every screen whose name starts with "map-".
        var screens = GalleryScreens.All.Where(s => only is null || s.Name == only
            || (only.EndsWith('*') && s.Name.StartsWith(only[..^1], StringComparison.Ordinal))).ToList();
        if (screens.Count == 0)
            throw new UsageException($"No screen is named '{only}'; screens: {string.Join(", ", GalleryScreens.All.Select(s => s.Name))}.");
        var sizes = GallerySize.Named(sizeName);
        if (sizes.Count == 0)
            throw new UsageException($"No size is named '{sizeName}'; sizes: {string.Join(", ", GallerySize.All.Select(s => s.Name))}, or WIDTHxHEIGHT.");
        // Must come before the first boot, since each app picks up its language as it starts.
        if (language is not null)
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(language);
        Directory.CreateDirectory(directory);
        var failures = 0;
        foreach (var screen in screens)
        {
            foreach (var size in sizes)
            {
                var path = Path.Combine(directory, $"{screen.Name}-{size.Name}.png");
                var errors = Draw(screen, size, path);
                foreach (var error in errors)
                    output.WriteLine($"  error: {error}");
                // Three screens at two sizes make six boots; if one fails, five are still drawn
                // and the result is 1. The path is printed even for a failed picture, after its
                // error.
                failures += errors.Count;
                output.WriteLine(path);
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Only a HarnessException becomes an entry in the list; any other exception ends the whole
    /// run.
    /// </summary>
    private static List<string> Draw(GalleryScreen screen, GallerySize size, string path)
    {
        var errors = new List<string>();
        try
        {
            // The size asked for replaces the screen's own width and height, while its other
            // options are kept.
            using var harness = AppHarness.Boot(screen.CreateApp, options: (screen.Options ?? new HarnessOptions()) with { Width = size.Width, Height = size.Height });
            harness.Step(screen.WarmUpFrames);
            screen.Prepare?.Invoke(harness);
            // Taken before Stop, so a failure while stopping is reported although the picture is
            // already written.
            harness.Screenshot(path);
            harness.Stop();
        }
        catch (HarnessException exception)
        {
            errors.Add(exception.Message);
        }
        return errors;
    }
}
