using System.Text;
using Harness;
using Harness.Playthrough;
using Tiles.App.Startup;

namespace Tiles.Tests.App;

/// <summary>
/// Every file the game stores, emptied, cut short or garbled in turn, and a data folder that takes no more writes:
/// the game still starts and plays. The files come from a folder where a few levels were played.
/// </summary>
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
        var failures = new List<string>();
        foreach (var file in played.StoredFiles)
        {
            var folder = played.CopyFolder();
            try
            {
                Spoil(Path.Combine(folder, file), damage);
                if (StartsAndPlays(folder, acceptErrors: true) is { } failure)
                    failures.Add($"{file} {damage}: {failure}");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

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
            // Each failed write is logged; the game plays on from what it holds.
            Assert.Null(StartsAndPlays(folder, acceptErrors: true));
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

    /// <summary>Null when the app starts on the folder, reaches a board that takes taps and plays a few; else what went wrong.</summary>
    private static string? StartsAndPlays(string folder, bool acceptErrors = false)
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
            // The backend and the device stand-ins keep their own state here; they are not the game's files.
            StoredFiles = [.. Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(Folder, f))
                .Where(f => f != Engine.Storage.DataFolderLock.FileName && !f.StartsWith("LocalBackend", StringComparison.Ordinal)
                    && !f.StartsWith("StandInSystem", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)];
            if (!StoredFiles.Any(f => f.Contains(Tiles.Economy.Givers.PendingRewardContainerNames.SagaMapPendingRewardContainer, StringComparison.Ordinal)))
                throw new InvalidOperationException($"No chest was queued in the first {Levels} levels; play on to the first chest level.");
        }

        public string Folder { get; } = Path.Combine(Path.GetTempPath(), "tilegame-stored-" + Guid.NewGuid().ToString("N"));

        public IReadOnlyList<string> StoredFiles { get; }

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
