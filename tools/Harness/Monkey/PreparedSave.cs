using System.Globalization;
using Harness.Playthrough;
using Tiles.Startup;

namespace Harness.Monkey;

/// <summary>
/// A save deep in the game, made by playing it, so it holds what the stored formats really hold: the playthrough
/// wins <see cref="Levels"/> levels with every kind of event live and the creatives served (it plays the daily
/// challenge and the events' screens as they come), then the player buys the shop's first bundle with the store
/// stand-in. Each build of the game keeps one per depth under the temp folder, made once and copied for each run;
/// <see cref="ClockUtc"/> is the date the save was left at, where a run on it starts.
/// </summary>
public sealed record PreparedSave(string Folder, int Levels, DateTime ClockUtc)
{
    /// <summary>How a run on a prepared save boots: as it was made, with the creatives served.</summary>
    public static HarnessOptions Options(DateTime startUtc, IReadOnlyList<string> expectedErrors) =>
        new() { LiveOpsCreatives = true, StartUtc = startUtc, ExpectedErrors = expectedErrors };

    /// <summary>The save at <paramref name="levels"/> levels won, made now if this build has none yet.</summary>
    public static PreparedSave Get(int levels, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        var build = typeof(TileGameApp).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12];
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-saves", build, levels.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        // Seeds run side by side share one save: the first makes it, the others wait for it.
        using var gate = new Mutex(false, "tilegame-save-" + build + "-" + levels.ToString(CultureInfo.InvariantCulture));
        if (!gate.WaitOne(0))
        {
            output.WriteLine("waiting for the save another run is making");
            try
            {
                gate.WaitOne();
            }
            catch (AbandonedMutexException)
            {
                // The run that was making it died; this one owns the gate now and makes it afresh.
                output.WriteLine("the run making the save stopped; making it here");
            }
        }
        try
        {
            if (!File.Exists(ClockFile(folder)) || !Directory.Exists(folder))
                Make(folder, levels, output);
        }
        finally
        {
            gate.ReleaseMutex();
        }
        var clock = DateTime.Parse(File.ReadAllText(ClockFile(folder)), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        return new PreparedSave(folder, levels, clock);
    }

    /// <summary>Copies the save into an empty folder, without the lock of the app that made it.</summary>
    public void CopyTo(string dataDirectory)
    {
        foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(Folder, file);
            if (relative == Engine.Storage.DataFolderLock.FileName)
                continue;
            var target = Path.Combine(dataDirectory, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    private static void Make(string folder, int levels, TextWriter output)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"making a save at {levels} levels in {folder}"));
        // Seeded, so every build that plays the same makes the same save.
        using var harness = AppHarness.Boot(() => new TileGameApp(), folder, Options(new HarnessOptions().StartUtc, []) with { RandomSeed = Player.DefaultSeed });
        var player = new Player(harness, TextWriter.Null)
        {
            LevelWon = won =>
            {
                if (won % 10 == 0 || won == levels)
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {won} levels won"));
            },
        };
        var played = player.Play(levels);
        if (!played.Passed)
            throw new HarnessException($"the save at {levels} levels could not be made: {played.Errors} errors, stuck on {played.StuckOn}; {string.Join("; ", player.ErrorMessages.Take(3))}");
        ShopVisit.BuyFirstBundle(harness, player);
        var clock = harness.Clock.UtcNow;
        harness.Stop();
        File.WriteAllText(ClockFile(folder), clock.ToString("O", CultureInfo.InvariantCulture));
    }

    private static string ClockFile(string folder) => folder + ".clock";
}
