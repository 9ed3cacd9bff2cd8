using System.Diagnostics;
using System.Globalization;

namespace Workshop.Verbs;

/// <summary>
/// The bare-frame loop in a program of its own: it draws a background, as many tile pictures as the board has and a
/// label in its own window and prints <c>gl median MS p99 MS</c> (or <c>raster ...</c>); the median is the floor a board
/// frame is held against. By default it is this tool's own copy (<see cref="BareFrameVerb"/>); the team's probe program
/// itself, which always draws 300, can be named instead.
/// </summary>
public static class FloorProbe
{
    private const int TimeoutMs = 120_000;

    /// <summary>This tool's copy of the loop with <paramref name="tiles"/> tiles, run as a program of its own.</summary>
    public static double? RunCopy(bool gl, int tiles, Action<string> report)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        // Run through the host ("dotnet Workshop.dll") the entry assembly comes first.
        string[] prefix = Path.GetFileNameWithoutExtension(self) == "dotnet" ? [typeof(FloorProbe).Assembly.Location] : [];
        return Run(self, [.. prefix, "bare-frame", gl ? "gl" : "raster", tiles.ToString(CultureInfo.InvariantCulture)], report);
    }

    /// <summary>The probe's median frame in ms, or null after saying why there is none.</summary>
    public static double? Run(string program, bool gl, Action<string> report) => Run(program, [gl ? "gl" : "raster"], report);

    private static double? Run(string program, string[] args, Action<string> report)
    {
        var start = new ProcessStartInfo(program, args)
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
