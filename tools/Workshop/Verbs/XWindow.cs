using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Workshop.Verbs;

/// <summary>
/// A program's window on the X display, reached from outside as a player reaches it: found by the program's process,
/// tapped with xdotool and photographed with ImageMagick's import.
/// </summary>
public sealed class XWindow
{
    private readonly string id;

    private XWindow(string id) => this.id = id;

    /// <summary>What is missing to reach a window from outside, or null when nothing is.</summary>
    public static string? Missing()
    {
        var missing = new[] { "xdotool", "import" }.Where(tool => !OnPath(tool)).ToList();
        return missing.Count == 0 ? null : string.Join(" and ", missing) + " not found";
    }

    /// <summary>The newest visible window of the process titled as the game's: one made while trying OpenGL may come first and go.</summary>
    public static XWindow? Find(int pid)
    {
        var (code, said) = Run("xdotool", "search", "--onlyvisible", "--pid", pid.ToString(CultureInfo.InvariantCulture), "--name", "Tile Game");
        if (code != 0)
            return null;
        var newest = said.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => long.TryParse(line, CultureInfo.InvariantCulture, out var n) ? n : -1).Where(n => n >= 0).DefaultIfEmpty(-1).Max();
        return newest < 0 ? null : new XWindow(newest.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A tap at a point of the window, in its pixels from the top left.</summary>
    public void Tap(int x, int y) =>
        Run("xdotool", "mousemove", "--window", id, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1");

    /// <summary>The window's picture as the X server shows it, or null when none could be taken.</summary>
    public SKBitmap? Shoot()
    {
        var start = new ProcessStartInfo("import", ["-window", id, "png:-"])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start);
        if (process is null)
            return null;
        using var picture = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(picture);
        process.WaitForExit();
        if (process.ExitCode != 0 || picture.Length == 0)
            return null;
        picture.Position = 0;
        return SKBitmap.Decode(picture);
    }

    /// <summary>
    /// How far two pictures of the screen differ, from 0 (alike) to 255: each shrunk to a tenth of its size first, so
    /// the two drawing paths' edges and a small moving sparkle weigh little and a different screen a lot.
    /// </summary>
    public static double Difference(SKBitmap a, SKBitmap b)
    {
        const int W = 54;
        const int H = 96;
        using var small = a.Resize(new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var other = b.Resize(new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (small is null || other is null)
            return 255;
        double sum = 0;
        for (var y = 0; y < H; y++)
        {
            for (var x = 0; x < W; x++)
            {
                var (p, q) = (small.GetPixel(x, y), other.GetPixel(x, y));
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
            }
        }
        return sum / (W * H * 3);
    }

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));

    private static (int Code, string Said) Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        });
        if (process is null)
            return (-1, string.Empty);
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, said);
    }
}
