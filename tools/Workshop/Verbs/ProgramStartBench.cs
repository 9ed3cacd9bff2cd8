using System.Globalization;

namespace Workshop.Verbs;

/// <summary>
/// The real program in its window: <c>first_frame_ms</c> (process start to the log line of the first drawn frame)
/// and <c>rss_mb</c> (its peak resident memory after some seconds of play), on a fresh data folder. Needs a display.
/// </summary>
public static class ProgramStartBench
{
    public const int FirstFrameTimeoutMs = 30_000;
    private const int RunOnMs = 10_000;

    public static void Run(TextWriter output)
    {
        if (MissingWindow(output, "first_frame_ms and rss_mb") is not { } program)
            return;
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var run = ProgramRun.Start(program, folder);
            if (!run.WaitForFirstFrame(FirstFrameTimeoutMs))
            {
                output.WriteLine($"# the program drew no frame in {FirstFrameTimeoutMs / 1000} s (exited: {run.Process.HasExited})");
                return;
            }
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_frame_ms {run.FirstFrameMs:0}"));
            // Left to run into the first level, then its peak taken.
            if (run.Process.WaitForExit(RunOnMs))
            {
                output.WriteLine($"# the program exited early with {run.Process.ExitCode}");
                return;
            }
            run.Process.Refresh();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rss_mb {run.Process.PeakWorkingSet64 / (1024.0 * 1024.0):0}"));
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The built program, or null after saying why the figures cannot be had (no display, nothing built).</summary>
    public static string? MissingWindow(TextWriter output, string figures)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine($"# no DISPLAY: {figures} need the real window");
            return null;
        }
        if (ProgramRun.Find() is not { } program)
        {
            output.WriteLine($"# no built program under src/Desktop/bin: {figures} not measured");
            return null;
        }
        return program;
    }
}
