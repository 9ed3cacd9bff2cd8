using System.Globalization;
using System.Runtime;
using Engine.Loop;
using Harness;
using Harness.Playthrough;
using Tiles.Startup;

namespace Workshop.Verbs;

/// <summary>
/// The game played by taps from level 1 to <see cref="LastLevel"/> with no window: <c>worst_update_ms</c> (the
/// longest stepped frame from level <see cref="FirstLevel"/> on, saves included, frames that change the loaded
/// scenes aside) and <c>heap_growth_percent</c> (the managed heap after a full collection, level
/// <see cref="FirstLevel"/> won against level <see cref="LastLevel"/> won), <c>rss_growth_percent</c> (the
/// process's resident memory at the same two points) and <c>jit_methods_in_play</c> (methods the play's own thread
/// compiled after the first level was won: each is a stall in some frame of play).
/// </summary>
public static class PlayBench
{
    public const int FirstLevel = 10;
    public const int LastLevel = 60;

    /// <summary>How many of the longest frames a profiled run names, so the next one to mend shows too.</summary>
    private const int ProfiledFrames = 8;

    /// <summary>How often a stuck play is nudged on with the back key before the figures are given up.</summary>
    private const int MaxEscapes = 3;

    /// <param name="profile">Also prints where the worst frames' time went, step by step and system by system, and how much of it
    /// the compiler and the garbage collector took.</param>
    public static void Run(TextWriter output, bool profile = false)
    {
        long heapAtFirst = 0;
        long heapAtLast = 0;
        long residentAtFirst = 0;
        long residentAtLast = 0;
        long? jittedAfterFirst = null;
        long? jittedEverywhere = null;
        var measuring = false;
        var worst = 0.0;
        var worstAt = string.Empty;
        var afterSceneChange = 0;
        var won = 0;
        var lastCollections = GC.CollectionCount(0);
        var lastDeep = (GC.CollectionCount(1), GC.CollectionCount(2));
        var lastPause = GC.GetTotalPauseDuration();
        var lastJit = JitInfo.GetCompilationTime(currentThread: true);
        var lastJitted = JitInfo.GetCompiledMethodCount(currentThread: true);
        var lastCpu = ThreadCpuClock.Ms();
        // As the program starts: its warm-up runs on a worker while the app composes.
        Desktop.Hosting.StartupWarmup.Begin();
        using var harness = AppHarness.Boot(() => new TileGameApp());
        if (profile)
            harness.Runtime.Profile = new FrameProfile();
        var worstParts = string.Empty;
        var longest = new List<(double Ms, string At)>();
        Player? player = null;
        player = new Player(harness, TextWriter.Null)
        {
            LevelWon = count =>
            {
                won = count;
                if (count == 1)
                {
                    jittedAfterFirst = JitInfo.GetCompiledMethodCount(currentThread: true);
                    jittedEverywhere = JitInfo.GetCompiledMethodCount(currentThread: false);
                }
                if (count == FirstLevel)
                {
                    heapAtFirst = GC.GetTotalMemory(forceFullCollection: true);
                    residentAtFirst = Resident();
                    measuring = true;
                }
                else if (count == LastLevel)
                {
                    heapAtLast = GC.GetTotalMemory(forceFullCollection: true);
                    residentAtLast = Resident();
                    jittedAfterFirst = JitInfo.GetCompiledMethodCount(currentThread: true) - jittedAfterFirst;
                    jittedEverywhere = JitInfo.GetCompiledMethodCount(currentThread: false) - jittedEverywhere;
                }
            },
            FrameTimed = (ms, sceneChanged) =>
            {
                // Whether a collection ran in the frame says if the garbage collector or the game's own work is to blame.
                var collections = GC.CollectionCount(0);
                var collected = collections != lastCollections;
                lastCollections = collections;
                // A collection counts in every younger generation too: the oldest one counted is the one that ran.
                var deep = (GC.CollectionCount(1), GC.CollectionCount(2));
                var generation = deep.Item2 != lastDeep.Item2 ? 2 : deep.Item1 != lastDeep.Item1 ? 1 : 0;
                lastDeep = deep;
                // Since the frame before, so the player's own reading between frames counts in too.
                var pause = GC.GetTotalPauseDuration();
                var jit = JitInfo.GetCompilationTime(currentThread: true);
                var jitted = JitInfo.GetCompiledMethodCount(currentThread: true);
                var cpu = ThreadCpuClock.Ms();
                var blame = string.Create(CultureInfo.InvariantCulture,
                    $"{(cpu - lastCpu is { } busy ? $", {busy:0.0} ms on a core" : string.Empty)}{(collected ? $", with a generation {generation} collection pausing {(pause - lastPause).TotalMilliseconds:0.0} ms" : string.Empty)}{(jitted > lastJitted ? $", jit {(jit - lastJit).TotalMilliseconds:0.0} ms for {jitted - lastJitted} methods" : string.Empty)}");
                (lastPause, lastJit, lastJitted, lastCpu) = (pause, jit, jitted, cpu);
                // A loaded scene starts its objects in the frame after too.
                afterSceneChange = sceneChanged ? 2 : Math.Max(0, afterSceneChange - 1);
                if (!measuring || sceneChanged || afterSceneChange > 0)
                    return;
                if (harness.Runtime.Profile is { } parts && (longest.Count < ProfiledFrames || ms > longest[^1].Ms))
                {
                    longest.Add((ms, Where(blame) + "; parts (ms): " + Parts(parts)));
                    longest.Sort((a, b) => b.Ms.CompareTo(a.Ms));
                    if (longest.Count > ProfiledFrames)
                        longest.RemoveAt(longest.Count - 1);
                }
                if (ms <= worst)
                    return;
                worst = ms;
                worstAt = Where(blame);
                if (harness.Runtime.Profile is { } profiled)
                    worstParts = Parts(profiled);
            },
        };
        string Where(string blame) =>
            string.Create(CultureInfo.InvariantCulture, $"after {won} levels won, frame {harness.Frame}, on {player!.CurrentScreen}{blame}");
        var result = player.Play(LastLevel);
        // A screen that takes none of the player's taps is left as a player would leave it, by the back key, so
        // one such screen costs the figures nothing; each is named, for whoever hunts it.
        for (var escapes = 0; result.LevelsWon < LastLevel && !harness.Host.IsStopped && escapes < MaxEscapes; escapes++)
        {
            output.WriteLine($"# the play got stuck after {result.LevelsWon} levels on {(result.StuckOn ?? string.Empty).Split('\n')[0]}; Escape, and on");
            try
            {
                harness.Back();
                harness.Step(60);
            }
            catch (HarnessException exception)
            {
                output.WriteLine($"# {exception.Message}");
            }
            result = player.Play(LastLevel);
        }
        if (result.LevelsWon < LastLevel)
        {
            output.WriteLine($"# the play got stuck after {result.LevelsWon} levels: worst_update_ms and heap_growth_percent not measured");
            foreach (var line in (result.StuckOn ?? string.Empty).Split('\n').Take(40))
                output.WriteLine($"# stuck on {line}");
            if (measuring)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# worst frame up to then {worst:0.000} ms, {worstAt}{(profile ? "; parts (ms): " + worstParts : string.Empty)}"));
            return;
        }
        if (result.Errors > 0)
            output.WriteLine($"# the game logged {result.Errors} errors on the way (Workshop playthrough shows them)");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"worst_update_ms {worst:0.000}"));
        output.WriteLine($"# worst frame {worstAt}");
        if (profile)
        {
            output.WriteLine($"# worst frame's parts (ms): {worstParts}");
            foreach (var (ms, at) in longest)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# long frame {ms:0.0} ms {at}"));
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heap_growth_percent {(heapAtLast - heapAtFirst) * 100.0 / Math.Max(1, heapAtFirst):0.0}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# heap {heapAtFirst / 1048576.0:0.0} MB at level {FirstLevel}, {heapAtLast / 1048576.0:0.0} MB at level {LastLevel}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rss_growth_percent {(residentAtLast - residentAtFirst) * 100.0 / Math.Max(1, residentAtFirst):0.0}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# resident {residentAtFirst / 1048576.0:0.0} MB at level {FirstLevel}, {residentAtLast / 1048576.0:0.0} MB at level {LastLevel}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"jit_methods_in_play {jittedAfterFirst ?? 0}"));
        // Tiering's background recompiles and the off-loop workers count here too, though no frame waits for them.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# {jittedEverywhere ?? 0} methods compiled on every thread over the same levels"));
    }

    /// <summary>Resident memory now, read fresh (the process object caches it otherwise).</summary>
    private static long Resident()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private static string Parts(FrameProfile profile) =>
        string.Join(", ", profile.Parts.Where(p => p.Ms >= 0.5).OrderByDescending(p => p.Ms)
            .Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Part} {p.Ms:0.0}")));
}
