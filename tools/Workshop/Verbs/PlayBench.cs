using System.Globalization;
using System.Runtime;
using Engine.Loop;
using Engine.Scenes;
using Harness;
using Harness.Playthrough;
using Tiles.Startup;

namespace Workshop.Verbs;

/// <summary>
/// The game played by taps from level 1 to <see cref="LastLevel"/> with no window: <c>worst_update_ms</c> (the
/// longest stepped frame from level <see cref="FirstLevel"/> on, saves included, frames that change the loaded
/// scenes aside), <c>worst_scene_change_ms</c> (the longest of those: a frame that changes the scenes, as a level's
/// start and end do, or the one after it) and <c>heap_growth_percent</c> (the managed heap after a full collection, level
/// <see cref="FirstLevel"/> won against level <see cref="LastLevel"/> won), <c>rss_growth_percent</c> (the
/// process's resident memory at the same two points, once settled) and <c>jit_methods_in_play</c> (methods the play's own thread
/// compiled after the first level was won: each is a stall in some frame of play).
/// </summary>
public static class PlayBench
{
    public const int FirstLevel = 10;
    public const int LastLevel = 60;

    /// <summary>How many of the longest frames a profiled run names, so the next one to mend shows too.</summary>
    private const int ProfiledFrames = 10;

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
        long rawResidentAtFirst = 0;
        long rawResidentAtLast = 0;
        var settledAtFirst = string.Empty;
        var settledAtLast = string.Empty;
        var residentPartsAtFirst = string.Empty;
        var residentPartsAtLast = string.Empty;
        var picturesAtFirst = string.Empty;
        var picturesAtLast = string.Empty;
        long? jittedAfterFirst = null;
        long? jittedEverywhere = null;
        var measuring = false;
        var worst = 0.0;
        var worstAt = string.Empty;
        var worstScene = 0.0;
        var worstSceneAt = string.Empty;
        var worstSceneParts = string.Empty;
        var afterSceneChange = 0;
        var won = 0;
        var lastJit = JitInfo.GetCompilationTime(currentThread: true);
        var lastJitted = JitInfo.GetCompiledMethodCount(currentThread: true);
        var lastCpu = ThreadCpuClock.Ms();
        using var collectionWatch = new CollectionWatch();
        // As the program starts: its C heap tuned before the threads that use it, its warm-up run on a worker while the
        // app composes.
        Desktop.Hosting.NativeHeap.Tune(reason => output.WriteLine($"# {reason}"));
        Desktop.Hosting.StartupWarmup.Begin();
        using var harness = AppHarness.Boot(() => new TileGameApp());
        if (profile)
            harness.Runtime.Profile = new FrameProfile();
        // A frame is timed as it runs on a core of its own: its real time less the loop thread's wait for a free core,
        // which on a shared machine is the load's, not the game's. Collections and waits on other threads still count.
        var onOwnCore = CoreWaitClock.Ms() is not null;
        if (onOwnCore)
            harness.CoreWaitClock = CoreWaitClock.Ms;
        // A scene loaded again under the same name leaves the names as they were: its loads and unloads are counted too.
        var sceneLoads = 0;
        var sceneLoadsBefore = 0;
        harness.Runtime.Scenes.SceneLoaded += (_, _) => sceneLoads++;
        harness.Runtime.Scenes.SceneUnloaded += _ => sceneLoads++;
        // Garbage made in the game's frames against all the thread made, the player's reading between frames included.
        long frameBytes = 0;
        // The collections that ran inside the game's frames, as against all of them, and their longest pause.
        var inFrames = (Count: 0, LongestMs: 0.0, LongestBeyondWaitMs: 0.0, Over4: 0);
        var collectionsAtFirst = 0;
        var collectionsAtLast = 0;
        long measuredFrames = 0;
        var threadBytesAtFirst = 0L;
        var threadBytesAtLast = 0L;
        var counting = false;
        var worstParts = string.Empty;
        var longest = new List<(double Ms, string At)>();
        var hungriest = new List<(long Bytes, string At)>();
        var bytesByPart = new Dictionary<string, long>(StringComparer.Ordinal);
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
                    rawResidentAtFirst = Resident();
                    settledAtFirst = Settle();
                    residentAtFirst = Resident();
                    residentPartsAtFirst = ResidentParts();
                    picturesAtFirst = Pictures(harness);
                    threadBytesAtFirst = GC.GetAllocatedBytesForCurrentThread();
                    collectionsAtFirst = GC.CollectionCount(0);
                    if (profile)
                        collectionWatch.SampleAllocations();
                    measuring = true;
                    counting = true;
                }
                else if (count == LastLevel)
                {
                    heapAtLast = GC.GetTotalMemory(forceFullCollection: true);
                    rawResidentAtLast = Resident();
                    settledAtLast = Settle();
                    residentAtLast = Resident();
                    residentPartsAtLast = ResidentParts();
                    picturesAtLast = Pictures(harness);
                    threadBytesAtLast = GC.GetAllocatedBytesForCurrentThread();
                    collectionsAtLast = GC.CollectionCount(0);
                    counting = false;
                    jittedAfterFirst = JitInfo.GetCompiledMethodCount(currentThread: true) - jittedAfterFirst;
                    jittedEverywhere = JitInfo.GetCompiledMethodCount(currentThread: false) - jittedEverywhere;
                }
            },
            FrameTimed = (wall, namesChanged) =>
            {
                var sceneChanged = namesChanged || sceneLoads != sceneLoadsBefore;
                sceneLoadsBefore = sceneLoads;
                var waited = harness.LastFrameCoreWaitMs;
                var ms = wall - waited;
                // Whether a collection ran in the frame says if the garbage collector or the game's own work is to blame;
                // those run between frames, in the time the window's loop would sleep, are not the frame's.
                var collected = harness.LastFrameCollections.Count > 0;
                var generation = harness.LastFrameDeepestCollection;
                var paused = harness.LastFrameCollections.PauseMs;
                // Since the frame before, so the player's own reading between frames counts in too.
                var jit = JitInfo.GetCompilationTime(currentThread: true);
                var jitted = JitInfo.GetCompiledMethodCount(currentThread: true);
                var cpu = ThreadCpuClock.Ms();
                var (busy, jitMs, newlyJitted) = (cpu - lastCpu, (jit - lastJit).TotalMilliseconds, jitted - lastJitted);
                // Told only of the frames kept, so the bench's own garbage stays out of the collections it times.
                string Blame() => string.Create(CultureInfo.InvariantCulture,
                    $"{(waited > 0 ? $", {wall:0.0} ms real of which {waited:0.0} waiting for a core" : string.Empty)}{(busy is { } onCore ? $", {onCore:0.0} ms on a core" : string.Empty)}{(collected ? $", with a generation {generation} collection pausing {paused:0.0} ms{Collection()}" : string.Empty)}{(newlyJitted > 0 ? $", jit {jitMs:0.0} ms for {newlyJitted} methods" : string.Empty)}");
                (lastJit, lastJitted, lastCpu) = (jit, jitted, cpu);
                // A loaded scene starts its objects in the frame after too.
                afterSceneChange = sceneChanged ? 2 : Math.Max(0, afterSceneChange - 1);
                if (counting)
                {
                    frameBytes += harness.LastFrameAllocatedBytes;
                    measuredFrames++;
                    if (harness.Runtime.Profile is { } allocating)
                    {
                        foreach (var (part, _, bytes) in allocating.Parts)
                            bytesByPart[part] = bytesByPart.GetValueOrDefault(part) + bytes;
                    }
                }
                if (measuring && (sceneChanged || afterSceneChange > 0))
                {
                    // A level's start and end change scenes behind a cover: the player waits for them all the same.
                    if (ms > worstScene)
                    {
                        worstScene = ms;
                        worstSceneAt = Where(Blame());
                        if (harness.Runtime.Profile is { } changing)
                            worstSceneParts = Parts(changing);
                    }
                    return;
                }
                if (!measuring)
                    return;
                if (harness.LastFrameCollections is { Count: > 0, PauseMs: var inFrame })
                {
                    // A pause the loop thread spent waiting for a core is the load's: the frame's wait bounds it.
                    var beyondWait = Math.Max(0, inFrame - waited);
                    inFrames = (inFrames.Count + harness.LastFrameCollections.Count, Math.Max(inFrames.LongestMs, inFrame),
                        Math.Max(inFrames.LongestBeyondWaitMs, beyondWait), inFrames.Over4 + (beyondWait > 4 ? 1 : 0));
                }
                if (profile && (hungriest.Count < ProfiledFrames || harness.LastFrameAllocatedBytes > hungriest[^1].Bytes))
                {
                    hungriest.Add((harness.LastFrameAllocatedBytes, Where(string.Empty)));
                    hungriest.Sort((a, b) => b.Bytes.CompareTo(a.Bytes));
                    if (hungriest.Count > ProfiledFrames)
                        hungriest.RemoveAt(hungriest.Count - 1);
                }
                if (harness.Runtime.Profile is { } parts && (longest.Count < ProfiledFrames || ms > longest[^1].Ms))
                {
                    longest.Add((ms, Where(Blame()) + "; parts (ms): " + Parts(parts)));
                    longest.Sort((a, b) => b.Ms.CompareTo(a.Ms));
                    if (longest.Count > ProfiledFrames)
                        longest.RemoveAt(longest.Count - 1);
                }
                if (ms <= worst)
                    return;
                worst = ms;
                worstAt = Where(Blame());
                if (harness.Runtime.Profile is { } profiled)
                    worstParts = Parts(profiled);
            },
        };
        // What the last collection kept: its cost is in what it moves and marks.
        static string Collection() => GC.GetGCMemoryInfo(GCKind.Any) is var info
            ? string.Create(CultureInfo.InvariantCulture, $" ({info.PromotedBytes / 1048576.0:0.0} MB kept of {info.HeapSizeBytes / 1048576.0:0.0} MB, {info.PinnedObjectsCount} pinned, {(info.Compacted ? "compacted" : "swept")})")
            : string.Empty;
        string Where(string blame) =>
            string.Create(CultureInfo.InvariantCulture, $"after {won} levels won, frame {harness.Frame}, on {player!.CurrentScreen} (the last button tapped \"{player.LastButton}\"){blame}");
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
        output.WriteLine(onOwnCore
            ? "# frames timed on a core of their own: real time less the loop thread's wait for a free core"
            : "# frames timed in real time: this system does not tell a thread's wait for a core");
        output.WriteLine($"# worst frame {worstAt}");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"worst_scene_change_ms {worstScene:0.000}"));
        output.WriteLine($"# worst frame of a scene change or the one after it {worstSceneAt}{(profile ? "; parts (ms): " + worstSceneParts : string.Empty)}");
        if (profile)
        {
            output.WriteLine($"# worst frame's parts (ms): {worstParts}");
            foreach (var (ms, at) in longest)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# long frame {ms:0.0} ms {at}"));
            foreach (var (bytes, at) in hungriest)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# frame allocating {bytes / 1024.0:0} KB {at}"));
        }
        output.WriteLine($"# {collectionWatch.Describe()}");
        if (profile)
        {
            output.WriteLine($"# allocated most from level {FirstLevel} on, by samples: {collectionWatch.Allocated()}");
            output.WriteLine("# the frames' garbage by part (KB a frame): " + string.Join(", ", bytesByPart.OrderByDescending(p => p.Value).Take(12)
                .Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key} {p.Value / 1024.0 / Math.Max(1, measuredFrames):0.00}"))));
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# from level {FirstLevel} to {LastLevel}: {collectionsAtLast - collectionsAtFirst} collections, {inFrames.Count} of them inside the timed frames of play, the longest pausing {inFrames.LongestMs:0.0} ms ({inFrames.LongestBeyondWaitMs:0.0} ms beyond the frame's wait for a core; {inFrames.Over4} over 4 ms)"));
        if (harness.Host.YoungCollections is { IsOn: true } between)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"# {between.Count} young collections ran between frames over the play, in the time the window's loop sleeps, the longest taking {between.LongestMs:0.0} ms"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# {frameBytes / 1024.0 / Math.Max(1, measuredFrames):0.0} KB allocated a frame by the game's frames, {(threadBytesAtLast - threadBytesAtFirst - frameBytes) / 1024.0 / Math.Max(1, measuredFrames):0.0} KB by the player between them, over {measuredFrames} frames"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heap_growth_percent {(heapAtLast - heapAtFirst) * 100.0 / Math.Max(1, heapAtFirst):0.0}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# heap {heapAtFirst / 1048576.0:0.0} MB at level {FirstLevel}, {heapAtLast / 1048576.0:0.0} MB at level {LastLevel}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"rss_growth_percent {(residentAtLast - residentAtFirst) * 100.0 / Math.Max(1, residentAtFirst):0.0}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# resident {residentAtFirst / 1048576.0:0.0} MB at level {FirstLevel}, {residentAtLast / 1048576.0:0.0} MB at level {LastLevel}"));
        output.WriteLine($"# read once the process settled: at level {FirstLevel} {settledAtFirst}, at level {LastLevel} {settledAtLast}");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# read as the level was won, before settling: {rawResidentAtFirst / 1048576.0:0.0} MB at level {FirstLevel}, {rawResidentAtLast / 1048576.0:0.0} MB at level {LastLevel}, {(rawResidentAtLast - rawResidentAtFirst) * 100.0 / Math.Max(1, rawResidentAtFirst):0.0}% growth"));
        output.WriteLine($"# resident at level {FirstLevel}: {residentPartsAtFirst}; at level {LastLevel}: {residentPartsAtLast}");
        output.WriteLine($"# native pictures at level {FirstLevel}: {picturesAtFirst}; at level {LastLevel}: {picturesAtLast}");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"jit_methods_in_play {jittedAfterFirst ?? 0}"));
        // Tiering's background recompiles and the off-loop workers count here too, though no frame waits for them.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# {jittedEverywhere ?? 0} methods compiled on every thread over the same levels"));
    }

    /// <summary>What the two raster caches of native pixels hold: part of the resident figure, none of the managed one.</summary>
    private static string Pictures(AppHarness harness) => harness.InRun(() =>
    {
        var tiles = Tiles.BoardView.Body.TileBodyImageCache.ForCurrentRun;
        return string.Create(CultureInfo.InvariantCulture,
            $"{tiles.Count} tile pictures in {tiles.Bytes / 1048576.0:0.0} MB, {Engine.Drawing.SvgImage.LiveCount} vector rasters in {Engine.Drawing.SvgImage.LiveBytes / 1048576.0:0.0} MB");
    });

    /// <summary>
    /// Brings the process to where it stands behind the game's next change of scene before its resident memory is read:
    /// the compiler's background work caught up (the harness plays many times faster than a player, so hot methods of
    /// the levels just played are still queued for their optimised form), then the collection and the C heap's trim
    /// that the scene loader runs behind its cover. Growth between two such readings is what the play kept.
    /// </summary>
    private static string Settle()
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: false);
        var last = before;
        var waited = 0;
        for (var still = 0; still < SettleQuietChecks && waited < SettleLongestMs; waited += SettleStepMs)
        {
            // The loop stands still on purpose: no frame runs while the compiler's queue drains.
#pragma warning disable RS0030
            Thread.Sleep(SettleStepMs);
#pragma warning restore RS0030
            var now = JitInfo.GetCompiledMethodCount(currentThread: false);
            still = now == last ? still + 1 : 0;
            last = now;
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _ = Engine.Hosting.NativeHeapTrim.Run();
        return string.Create(CultureInfo.InvariantCulture, $"{last - before} methods compiled in the {waited / 1000.0:0.0} s the compiler took to catch up");
    }

    /// <summary>Resident memory now, read fresh (the process object caches it otherwise).</summary>
    private static long Resident()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    /// <summary>What the resident memory is made of, so a change in it can be laid at the right door: the system's split of
    /// it (anonymous, mapped files, shared memory, which holds compiled code where writable code is mapped apart), the
    /// collector's committed memory against its heap, and the compiler's methods.</summary>
    private static string ResidentParts()
    {
        var gc = GC.GetGCMemoryInfo(GCKind.Any);
        var split = File.Exists("/proc/self/status")
            ? string.Join(", ", File.ReadLines("/proc/self/status")
                .Where(line => line.StartsWith("RssAnon:", StringComparison.Ordinal) || line.StartsWith("RssFile:", StringComparison.Ordinal) || line.StartsWith("RssShmem:", StringComparison.Ordinal))
                .Select(line => line.Split(':', 2) is [var name, var kb] && long.TryParse(kb.Trim().Split(' ')[0], CultureInfo.InvariantCulture, out var value)
                    ? string.Create(CultureInfo.InvariantCulture, $"{name[3..].ToLowerInvariant()} {value / 1024.0:0.0} MB")
                    : line)) + ", "
            : string.Empty;
        return split + string.Create(CultureInfo.InvariantCulture,
            $"collector {gc.TotalCommittedBytes / 1048576.0:0.0} MB committed for a {gc.HeapSizeBytes / 1048576.0:0.0} MB heap, {JitInfo.GetCompiledMethodCount(currentThread: false)} methods compiled");
    }

    private const int SettleStepMs = 250;
    private const int SettleQuietChecks = 4;
    private const int SettleLongestMs = 30_000;

    private static string Parts(FrameProfile profile) =>
        string.Join(", ", profile.Parts.Where(p => p.Ms >= 0.5).OrderByDescending(p => p.Ms)
            .Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Part} {p.Ms:0.0}")));
}
