using System.Text;
using Engine.Settings;
using Harness;
using Harness.Damage;
using Harness.Playthrough;
using Tiles.App.Platform;
using Tiles.Startup;

namespace Tiles.Tests.App;

/// <summary>
/// Every file the game stores, emptied, cut short or garbled in turn, and a data folder that takes no more writes:
/// the game still starts and plays. The files come from a folder where a few levels were played.
/// </summary>
[RunsLong]
public sealed class StoredFilesTests(StoredFilesTests.PlayedFolder played) : IClassFixture<StoredFilesTests.PlayedFolder>
{
    public enum Damage
    {
        Emptied,
        Truncated,
        Garbled,
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Garbled)]
    public void Each_stored_file_damaged_in_turn_leaves_a_game_that_starts_and_plays(Damage damage)
    {
        var failures = new string?[played.StoredFiles.Count];
        SideBySide.ForEach([.. Enumerable.Range(0, played.StoredFiles.Count)], index =>
        {
            var file = played.StoredFiles[index];
            var folder = played.CopyFolder();
            try
            {
                Spoil(Path.Combine(folder, file), damage);
                if (StartsAndPlays(folder, acceptErrors: true) is { } failure)
                    failures[index] = $"{file} {damage}: {failure}";
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
        Assert.True(failures.All(f => f is null), string.Join("\n\n", failures.OfType<string>()));
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Garbled)]
    public void A_damaged_settings_file_restarts_with_the_progress_of_its_last_save(Damage damage) => played.OnCopy(folder =>
    {
        var settings = Path.Combine(folder, SettingsStore.DefaultFileName);
        Spoil(settings, damage);
        var (progress, log) = ProgressAfterStart(folder);
        Assert.Equal(played.Progress, progress);
        Assert.True(progress.LevelsWon >= PlayedFolder.Levels, $"the save holds too little to tell: {progress}");
        Assert.Contains(log, e => e.Level == Engine.Logging.LogLevel.Warning && e.Message.Contains(settings + "\"", StringComparison.Ordinal)
            && e.Message.Contains(settings + ".bak", StringComparison.Ordinal));
        Assert.True(File.Exists(settings + Engine.Storage.UnreadableFiles.Suffix));
    });

    /// <summary>
    /// A reward queue damaged beside its intact twin (emptied, cut, garbled), started and played on: nothing it
    /// held is lost, at the start or after a restart, and the only errors name the damaged file.
    /// </summary>
    [Fact]
    public void A_damaged_reward_queue_is_read_from_its_twin_and_loses_nothing_earned()
    {
        var queue = Path.Combine(Quorvex.Platform.Storage.SimpleStorage.FolderName, Tiles.Economy.Givers.PendingRewardContainerNames.CoinsForWinsPendingRewardContainer + ".json");
        Assert.Contains(queue, played.StoredFiles);
        var output = new StringWriter();
        var result = new DamageRun(played.Folder, output) { Levels = 1, Only = f => f == queue }.Run();
        Assert.True(result.Passed, output.ToString());
        Assert.Equal(3, result.Cases.Count);
    }

    [Fact]
    public void A_damaged_settings_file_and_a_damaged_copy_start_a_new_player() => played.OnCopy(folder =>
    {
        var settings = Path.Combine(folder, SettingsStore.DefaultFileName);
        Spoil(settings, Damage.Truncated);
        Spoil(settings + ".bak", Damage.Garbled);
        // Rewards queued in files of their own still pay; the settings' progress is gone.
        Assert.Equal(0, ProgressAfterStart(folder, expectedError: "cannot be read").Progress.LevelsWon);
        Assert.Null(StartsAndPlays(folder, levels: 1));
    });

    [Fact]
    public void A_data_folder_that_stops_taking_writes_leaves_a_game_that_starts_and_plays()
    {
        var folder = played.CopyFolder();
        try
        {
            // A folder in the way of each file's aside copy and twin makes every lasting write of it fail.
            foreach (var file in played.StoredFiles)
            {
                foreach (var suffix in new[] { Engine.Storage.SafeFileWriter.AsideSuffix, Quorvex.Platform.Json.JSON.TempSuffix + Engine.Storage.SafeFileWriter.AsideSuffix })
                    Directory.CreateDirectory(Path.Combine(folder, file + suffix));
            }
            // The analytics files and the write journal are written in place, not replaced: held by another process, they cannot be
            // opened, and a new one cannot be made where its first copy would go.
            foreach (var file in InPlaceFiles)
                Directory.CreateDirectory(Path.Combine(folder, file + ".tmp"));
            var before = Snapshot(folder);
            var held = InPlaceFiles.Select(f => new FileStream(Path.Combine(folder, f), FileMode.Open, FileAccess.ReadWrite, FileShare.None)).ToList();
            string? failure;
            try
            {
                // Each failed write is logged; the game plays on from what it holds, through a win and into the next level.
                failure = StartsAndPlays(folder, acceptErrors: true, levels: 1);
            }
            finally
            {
                held.ForEach(f => f.Dispose());
            }
            Assert.Null(failure);
            var after = Snapshot(folder);
            var written = after.Keys.Union(before.Keys).Where(f => before.GetValueOrDefault(f) != after.GetValueOrDefault(f)).Order(StringComparer.Ordinal).ToList();
            Assert.True(written.Count == 0, "written, made or removed all the same: " + string.Join(", ", written));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            Damage.Emptied => [],
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            _ => Garble(bytes),
        });
    }

    private static byte[] Garble(byte[] bytes)
    {
        var garbled = bytes.Length > 0 ? bytes.ToArray() : Encoding.UTF8.GetBytes("x");
        var random = new Random(garbled.Length);
        for (var i = garbled.Length / 3; i < garbled.Length; i += 1 + random.Next(7))
            garbled[i] = (byte)random.Next(256);
        return garbled;
    }

    private static readonly string[] InPlaceFiles =
    [
        Quorvex.Analytics.Server.QuorvexAnalyticsTracker.QueueFileName,
        Quorvex.Analytics.Library.Server.AnalyticsSinkCore.AnalyticsBinaryQueuePath,
        Quorvex.Analytics.Library.Counts.EventCounter.FileName,
        Engine.Storage.WriteJournal.FileName,
    ];

    /// <summary>Each of the game's files (not the stand-ins') by its contents.</summary>
    private Dictionary<string, string> Snapshot(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f))
            .Where(f => played.StoredFiles.Contains(f) || !PlayedFolder.IsStandInFile(f))
            .ToDictionary(f => f, f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(Path.Combine(folder, f)))), StringComparer.Ordinal);

    /// <summary>Levels won and coins once the app has started on the folder, and what it logged.</summary>
    private static ((int LevelsWon, int Coins) Progress, IReadOnlyList<Engine.Logging.LogEntry> Log) ProgressAfterStart(string folder, string? expectedError = null)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), folder, new HarnessOptions { ExpectedErrors = expectedError is null ? [] : [expectedError] });
        harness.Until(() => harness.Resolve<IGameServer>().InitCallTask.IsCompleted, "the init call", 60 * 20);
        harness.Step(5);
        var progress = (harness.MaxLevelWon, harness.Coins);
        return (progress, harness.Log.Entries.ToList());
    }

    /// <summary>Null when the app starts on the folder, reaches a board that takes taps and plays a few; else what went wrong.</summary>
    private static string? StartsAndPlays(string folder, bool acceptErrors = false, int levels = 0)
    {
        // A damaged file set aside, or a write that fails, is rightly logged as an error: the test asks that the game plays on.
        var options = new HarnessOptions { ExpectedErrors = acceptErrors ? [string.Empty] : [] };
        try
        {
            using var harness = AppHarness.Boot(() => new TileGameApp(), folder, options);
            var output = new StringWriter();
            var player = new Player(harness, output);
            harness.Until(() =>
            {
                player.Act();
                return player.BoardPlayable() || player.ErrorMessages.Count > 0;
            }, "a board that takes taps", 60 * 60);
            for (var tap = 0; tap < 6 && player.ErrorMessages.Count == 0; tap++)
                player.Act();
            if (levels > 0 && player.Play(levels) is { Passed: false } result)
                return "stuck: " + result.StuckOn;
            return player.ErrorMessages.Count == 0 ? null : output.ToString();
        }
        catch (HarnessException e)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// A data folder where the first levels were played, up to the first chest, so that its queue is stored too;
    /// each test works on copies.
    /// </summary>
    public sealed class PlayedFolder : IDisposable
    {
        /// <summary>The first level that queues a chest.</summary>
        public const int Levels = 7;

        public PlayedFolder()
        {
            using (var harness = AppHarness.Boot(() => new TileGameApp(), Folder))
            {
                var result = new Player(harness, TextWriter.Null) { StuckFrames = 60 * 30 }.Play(Levels);
                if (!result.Passed)
                    throw new InvalidOperationException("The first levels did not play through: " + result.StuckOn);
            }
            StoredFiles = [.. Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(Folder, f))
                .Where(f => !IsStandInFile(f))
                .Order(StringComparer.Ordinal)];
            if (!StoredFiles.Any(f => f.Contains(Tiles.Economy.Givers.PendingRewardContainerNames.SagaMapPendingRewardContainer, StringComparison.Ordinal)))
                throw new InvalidOperationException($"No chest was queued in the first {Levels} levels; play on to the first chest level.");
        }

        public string Folder { get; } = Path.Combine(Path.GetTempPath(), "tilegame-stored-" + Guid.NewGuid().ToString("N"));

        /// <summary>The folder's lock, and what the backend and the device stand-ins keep: not the game's files.</summary>
        public static bool IsStandInFile(string relative) => relative == Engine.Storage.DataFolderLock.FileName
            || relative.StartsWith("LocalBackend", StringComparison.Ordinal) || relative.StartsWith("StandInSystem", StringComparison.Ordinal);

        public IReadOnlyList<string> StoredFiles { get; }

        /// <summary>Levels won and coins of a start on the folder as it was left.</summary>
        public (int LevelsWon, int Coins) Progress => progress ??= ProgressOnCopy();

        private (int LevelsWon, int Coins)? progress;

        private (int LevelsWon, int Coins) ProgressOnCopy()
        {
            (int, int) found = default;
            OnCopy(folder => found = ProgressAfterStart(folder).Progress);
            return found;
        }

        /// <summary>Runs <paramref name="test"/> on a copy of the folder, removed afterwards.</summary>
        public void OnCopy(Action<string> test)
        {
            var folder = CopyFolder();
            try
            {
                test(folder);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        public string CopyFolder()
        {
            var copy = Folder + "-" + Guid.NewGuid().ToString("N")[..8];
            foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(Folder, file);
                if (relative == Engine.Storage.DataFolderLock.FileName)
                    continue;
                var target = Path.Combine(copy, relative);
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
            return copy;
        }

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }
}
