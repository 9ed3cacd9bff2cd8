using System.Diagnostics;
using System.Globalization;

namespace Workshop.Verbs;

/// <summary>
/// The independent bare-frame program: it draws a background and 300 tile pictures in its own window and prints
/// <c>gl median MS p99 MS</c> (or <c>raster ...</c>); the median is the floor a board frame is held against.
/// </summary>
public static class FloorProbe
{
    private const int TimeoutMs = 120_000;

    /// <summary>The probe's median frame in ms, or null after saying why there is none.</summary>
    public static double? Run(string program, bool gl, Action<string> report)
    {
        var start = new ProcessStartInfo(program, [gl ? "gl" : "raster"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start);
        if (process is null)
        {
            report($"'{program}' did not start");
            return null;
        }
        var lines = new List<string>();
        var errors = new List<string>();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
                lock (lines)
                    lines.Add(line);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
                lock (errors)
                    errors.Add(line);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TimeoutMs))
        {
            process.Kill(entireProcessTree: true);
            report($"no result in {TimeoutMs / 1000} s");
            return null;
        }
        // The timed wait leaves the last lines in flight; this one waits for them.
        process.WaitForExit();
        foreach (var line in lines)
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length >= 3 && words[1] == "median" && double.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var median))
                return median;
        }
        report($"no median in its output (exit {process.ExitCode}): {errors.FirstOrDefault()}");
        return null;
    }
}
