using Harness.Monkey;
using Harness.Playthrough;
using Tiles.App.Platform;
using Tiles.Startup;

namespace Harness.Damage;

/// <summary>
/// Damages every stored file of a played save in turn (emptied, cut, garbled), each on a copy of its own, starts
/// the game on it and plays a few levels on. A case loses when the start holds less than the undamaged save had
/// earned (levels won, items, rewards still queued), or when a restart after the play holds less than was earned
/// in it (the monkey's <see cref="Ledger"/>). The errors a case expects are those that name its damaged file.
/// </summary>
public sealed class DamageRun(string savedFolder, TextWriter output)
{
    // What the undamaged save holds at its start.
    private Earnings? earned;

    /// <summary>Levels played on each damaged copy.</summary>
    public int Levels { get; init; } = 2;

    /// <summary>Which stored files to damage, by their path in the folder; all of them by default.</summary>
    public Func<string, bool> Only { get; init; } = _ => true;

    /// <summary>Cases replayed side by side.</summary>
    public int Workers { get; init; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>How each case boots, before the errors it expects are added (a prepared save's date and creatives).</summary>
    public HarnessOptions Options { get; init; } = new();

    /// <summary>Frames without change before a play counts as stuck.</summary>
    public int StuckFrames { get; init; } = 60 * 30;

    /// <summary>The game's own files in a data folder: not its lock, nor what the backend and the device stand-ins keep.</summary>
    public static IReadOnlyList<string> StoredFiles(string folder) => [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(f => Path.GetRelativePath(folder, f))
        .Where(f => !IsStandInFile(f))
        .Order(StringComparer.Ordinal)];

    public static bool IsStandInFile(string relative) => relative == Engine.Storage.DataFolderLock.FileName
        || relative.StartsWith("LocalBackend", StringComparison.Ordinal) || relative.StartsWith("StandInSystem", StringComparison.Ordinal);

    public DamageResult Run()
    {
        var files = StoredFiles(savedFolder).Where(Only).ToList();
        earned = null;
        var control = OnCopy(null, null, folder => Replay(folder, null, null));
        output.WriteLine(control.Passed ? $"undamaged: {earned}" : control.ToString());
        if (!control.Passed || earned is null)
            return new DamageResult([control]);
        var todo = files.SelectMany(f => Enum.GetValues<FileDamage>().Select(d => (File: f, Damage: d))).ToList();
        var cases = new DamageCase?[todo.Count];
        var printed = 0;
        var gate = new Lock();
        // Each case is an app of its own on a folder of its own, so they run side by side; they print in order.
        Parallel.For(0, todo.Count, new ParallelOptions { MaxDegreeOfParallelism = Workers }, i =>
        {
            var (file, damage) = todo[i];
            var result = OnCopy(file, damage, folder => Replay(folder, file, damage));
            lock (gate)
            {
                cases[i] = result;
                for (; printed < cases.Length && cases[printed] is { } done; printed++)
                    output.WriteLine("  " + done);
            }
        });
        return new DamageResult([.. cases.OfType<DamageCase>()]);
    }

    private DamageCase OnCopy(string? file, FileDamage? damage, Func<string, DamageCase> replay)
    {
        var copy = Path.Combine(Path.GetTempPath(), "tilegame-damage-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var stored in Directory.EnumerateFiles(savedFolder, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(savedFolder, stored);
                if (relative == Engine.Storage.DataFolderLock.FileName)
                    continue;
                var target = Path.Combine(copy, relative);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(stored, target);
            }
            if (file is not null)
                Damages.Spoil(Path.Combine(copy, file), damage!.Value);
            return replay(copy);
        }
        finally
        {
            if (Directory.Exists(copy))
                Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// Starts on the folder and measures what it holds, plays on, restarts and checks the ledger. With no file
    /// damaged this is the control, and what it measures is what every case must hold.
    /// </summary>
    private DamageCase Replay(string folder, string? file, FileDamage? damage)
    {
        var lost = new List<string>();
        var failures = new List<string>();
        // The errors a damaged file rightly logs name it; any other fails the case, as in the monkey and the playthrough.
        var options = Options with { ExpectedErrors = file is null ? Options.ExpectedErrors : [.. Options.ExpectedErrors, Path.GetFileName(file)] };
        AppHarness? harness = null;
        try
        {
            harness = AppHarness.Boot(() => new TileGameApp(), folder, options);
            var app = ((TileGameApp)harness.App).Container;
            harness.Until(() => app.Resolve<IGameServer>().InitCallTask.IsCompleted, "the init call", 60 * 20);
            harness.Step(5);
            var atStart = Earnings.Measure(harness);
            if (earned is null)
                earned = atStart;
            else
                lost.AddRange(atStart.LostAgainst(earned));

            var ledger = new Ledger();
            ledger.Watch(harness, null);
            var player = new Player(harness, TextWriter.Null) { StuckFrames = StuckFrames };
            if (player.Play(Levels).StuckOn is { } stuck)
                failures.Add("stuck on " + stuck.Split('\n')[0]);
            failures.AddRange(player.ErrorMessages.Distinct(StringComparer.Ordinal).Take(3).Select(e => e.Split('\n')[0]));
            var queued = QueuedRewards.Read(folder);
            harness = harness.Restart();
            ledger.Watch(harness, queued);
            foreach (var fault in ledger.TakeFaults())
            {
                if (fault.Contains(" lost", StringComparison.Ordinal))
                    lost.Add("after the play: " + fault);
                else
                    failures.Add(fault);
            }
        }
        catch (HarnessException e)
        {
            failures.Add(e.Message.Split('\n')[0]);
        }
        finally
        {
            if (harness is not null)
            {
                try
                {
                    harness.Dispose();
                }
                catch (HarnessException e)
                {
                    failures.Add(e.Message.Split('\n')[0]);
                }
            }
        }
        return new DamageCase(file, damage, lost, failures);
    }
}
