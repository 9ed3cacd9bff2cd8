using System.Diagnostics;
using System.Globalization;
using Desktop.Hosting;
using Engine.Loop;

namespace Workshop.Verbs;

/// <summary>
/// The real program in its window: <c>first_frame_ms</c> (process start to the log line of the first drawn frame)
/// and <c>rss_mb</c> (its peak resident memory after some seconds of play), on a fresh data folder. Needs a display.
/// </summary>
public static class ProgramStartBench
{
    private const int FirstFrameTimeoutMs = 30_000;
    private const int RunOnMs = 10_000;

    public static void Run(TextWriter output)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            output.WriteLine("# no DISPLAY: first_frame_ms and rss_mb need the real window");
            return;
        }
        if (FindProgram() is not { } program)
        {
            output.WriteLine("# no built program under src/Desktop/bin: first_frame_ms and rss_mb not measured");
            return;
        }
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-bench-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo(program, ["--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var clock = new SystemClock();
        using var drawn = new ManualResetEventSlim();
        var began = clock.RealSeconds;
        double? firstFrame = null;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        try
        {
            process.ErrorDataReceived += (_, _) => { };
            process.OutputDataReceived += (_, e) =>
            {
                if (firstFrame is null && e.Data?.Contains(DesktopLoop.FirstFrameMessage, StringComparison.Ordinal) == true)
                {
                    firstFrame = (clock.RealSeconds - began) * 1000;
                    drawn.Set();
                }
            };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!drawn.Wait(FirstFrameTimeoutMs))
            {
                output.WriteLine($"# the program drew no frame in {FirstFrameTimeoutMs / 1000} s (exited: {process.HasExited})");
                return;
            }
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first_frame_ms {firstFrame:0}"));
            // Left to run into the first level, then its peak taken.
            if (process.WaitForExit(RunOnMs))
            {
                output.WriteLine($"# the program exited early with {process.ExitCode}");
                return;
            }
            process.Refresh();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rss_mb {process.PeakWorkingSet64 / (1024.0 * 1024.0):0}"));
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            process.WaitForExit();
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The program built beside this tool, Release first.</summary>
    private static string? FindProgram()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (!File.Exists(Path.Combine(at.FullName, "TileGame.slnx")))
                continue;
            var bin = Path.Combine(at.FullName, "src", "Desktop", "bin");
            foreach (var configuration in (string[])["Release", "Debug"])
            {
                var folder = Path.Combine(bin, configuration);
                if (Directory.Exists(folder)
                    && Directory.EnumerateFiles(folder, "TileGame", SearchOption.AllDirectories).FirstOrDefault() is { } found)
                    return found;
            }
            return null;
        }
        return null;
    }
}
