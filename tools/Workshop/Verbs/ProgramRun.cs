using System.Diagnostics;
using Desktop.Hosting;
using Engine.Loop;

namespace Workshop.Verbs;

/// <summary>The built program started on a data folder, its output read for the first drawn frame and kept; killed when disposed.</summary>
public sealed class ProgramRun : IDisposable
{
    private readonly ManualResetEventSlim drawn = new();
    private readonly SystemClock clock = new();
    private readonly double began;
    private readonly List<string> lines = [];

    private ProgramRun(string program, string folder)
    {
        var start = new ProcessStartInfo(program, ["--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        began = clock.RealSeconds;
        Process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        Process.ErrorDataReceived += (_, _) => { };
        Process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line)
            {
                lock (lines)
                    lines.Add(line);
            }
            if (FirstFrameMs is null && e.Data?.Contains(DesktopLoop.FirstFrameMessage, StringComparison.Ordinal) == true)
            {
                FirstFrameMs = (clock.RealSeconds - began) * 1000;
                drawn.Set();
            }
        };
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>Process start to the log line of the first drawn frame; null until then.</summary>
    public double? FirstFrameMs { get; private set; }

    public static ProgramRun Start(string program, string folder) => new(program, folder);

    public bool WaitForFirstFrame(int timeoutMs) => drawn.Wait(timeoutMs);

    /// <summary>The lines the program has written to its output so far, from line <paramref name="from"/> on.</summary>
    public IReadOnlyList<string> Lines(int from = 0)
    {
        lock (lines)
            return lines.Skip(from).ToList();
    }

    /// <summary>How many lines the program has written so far.</summary>
    public int LineCount
    {
        get
        {
            lock (lines)
                return lines.Count;
        }
    }

    /// <summary>The program built beside this tool, Release first; null when there is none.</summary>
    public static string? Find()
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

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
        drawn.Dispose();
    }
}
