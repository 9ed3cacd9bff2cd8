using System.Globalization;
using Engine.Loop;
using Harness.Playthrough;

namespace Workshop.Verbs;

/// <summary>
/// The real program left on the saga map after <see cref="LevelsBefore"/> levels won: <c>idle_cpu_percent</c> (its
/// CPU time over wall time for <see cref="IdleMs"/>, one core being 100) and <c>map_rss_mb</c> (its resident memory
/// then). The levels are played in the harness on the folder the program then opens. Needs a display.
/// </summary>
public static class IdleMapBench
{
    private const int LevelsBefore = 10;
    // The tenth level ends a chapter: its celebration, the map's move to the next chapter and the popups that
    // follow take about fifteen seconds after the first frame before only the map's own loops move.
    private const int SettleMs = 20_000;
    private const int IdleMs = 30_000;

    public static void Run(TextWriter output)
    {
        if (ProgramStartBench.MissingWindow(output, "idle_cpu_percent and map_rss_mb") is not { } program)
            return;
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var played = Player.PlayOn(folder, LevelsBefore, TextWriter.Null);
            if (played.LevelsWon < LevelsBefore)
            {
                output.WriteLine($"# the play got stuck after {played.LevelsWon} levels: idle_cpu_percent and map_rss_mb not measured");
                return;
            }
            using var run = ProgramRun.Start(program, folder);
            if (!run.WaitForFirstFrame(ProgramStartBench.FirstFrameTimeoutMs))
            {
                output.WriteLine($"# the program drew no frame in {ProgramStartBench.FirstFrameTimeoutMs / 1000} s (exited: {run.Process.HasExited})");
                return;
            }
            // Start-up's own work, the chapter's celebration and the map's opening animations are over before the idle time is taken.
            if (run.Process.WaitForExit(SettleMs))
            {
                output.WriteLine($"# the program exited early with {run.Process.ExitCode}");
                return;
            }
            run.Process.Refresh();
            var cpuBefore = run.Process.TotalProcessorTime;
            var clock = new SystemClock();
            var began = clock.RealSeconds;
            if (run.Process.WaitForExit(IdleMs))
            {
                output.WriteLine($"# the program exited early with {run.Process.ExitCode}");
                return;
            }
            run.Process.Refresh();
            var busy = (run.Process.TotalProcessorTime - cpuBefore).TotalMilliseconds / ((clock.RealSeconds - began) * 1000) * 100;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"idle_cpu_percent {busy:0.0}"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"map_rss_mb {run.Process.WorkingSet64 / (1024.0 * 1024.0):0}"));
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
