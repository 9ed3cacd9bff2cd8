/*
 * Checks how the settings store uses the ".bak" copy beside settings.json: a damaged or missing
 * file is restored from it, a readable file replaces it, and a restore stopped part-way still
 * leaves usable settings. The tests plant files by hand, open the store and compare what is then
 * on disk. After StoredSettings.Install the copy is made by the DiskWorker, so a test waits for
 * that worker before it looks at ".bak".
 */
using System.Text;
using Engine.Settings;
using Engine.Storage;
using Engine.Tests.Storage;

namespace Engine.Tests.Settings;

/// <summary>The last good copy beside the settings file: made off the loop, and read only when the file cannot be.</summary>
public sealed class SettingsBackupTests
{
    /// <summary>
    /// Holds two known values, 7 and 460, so a restore can be checked by value as well as by its
    /// exact text.
    /// </summary>
    private const string Good = "{\"format\":1,\"values\":{\"tiles_last_level_won\":{\"int\":7},\"coins\":{\"int\":460}}}";

    /// <summary>
    /// Null means that no file is written at all. The garbled bytes are still valid UTF-8 but no
    /// longer valid JSON, because a stray letter stands before the 7.
    /// </summary>
    public static TheoryData<string, byte[]?> Damages => new()
    {
        { "emptied", [] },
        { "truncated", Encoding.UTF8.GetBytes(Good[..(Good.Length / 2)]) },
        { "garbled", Encoding.UTF8.GetBytes(Good.Replace("\"int\":7", "\"i\u00e9t\":\u00ff7", StringComparison.Ordinal)) },
        { "missing", null },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyIsWrittenBackInItsPlace(string damage, byte[]? spoiled)
    {
        using var test = new TestRun();
        var file = test.PathOf("settings.json");
        File.WriteAllText(file + ".bak", Good);
        if (spoiled is not null)
            File.WriteAllBytes(file, spoiled);

        var store = SettingsStore.Open(file, test.Run.Logger);

        Assert.Equal((7, 460), (store.GetInt("tiles_last_level_won"), store.GetInt("coins")));
        Assert.Equal(Good, File.ReadAllText(file));
        Assert.Equal(Good, File.ReadAllText(file + ".bak"));
        // A missing file leaves nothing to set aside, so there is no ".unreadable" file to compare
        // in that case.
        if (spoiled is not null)
            Assert.Equal(spoiled, File.ReadAllBytes(file + ".unreadable"));
        // A successful restore logs one warning and no error. The closing quote after the path
        // matters: the ".bak" path begins with the same text, so without the quote it alone would
        // satisfy the first check.
        var warning = Assert.Single(test.Warnings);
        Assert.True(warning.Contains(file + "\"", StringComparison.Ordinal) && warning.Contains(file + ".bak", StringComparison.Ordinal), $"{damage}: {warning}");
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void WithBothUnreadableBothAreSetAsideAndTheStoreStartsEmpty()
    {
        using var test = new TestRun();
        var file = test.PathOf("settings.json");
        File.WriteAllText(file, "{\"format\":1,\"val");
        File.WriteAllText(file + ".bak", "");
        test.ExpectError("cannot be read");

        Assert.Empty(StoredSettings.Install(test.Run, test.Folder).Keys);
        // Only once the worker is idle does the absence of ".bak" below show that the empty store
        // was not copied.
        test.Run.Service<DiskWorker>().WaitUntilIdle();
        var error = Assert.Single(test.Errors);
        Assert.StartsWith($"The settings in \"{file}\" cannot be read", error, StringComparison.Ordinal);
        Assert.Equal("{\"format\":1,\"val", File.ReadAllText(file + ".unreadable"));
        Assert.Equal("", File.ReadAllText(file + ".bak.unreadable"));
        Assert.False(File.Exists(file + ".bak"));
    }

    [Fact]
    public void AGoodFileIsNeverReplacedAndBecomesTheCopyThenEverySaveWritesItsTwin()
    {
        using var test = new TestRun();
        var file = test.PathOf("settings.json");
        File.WriteAllText(file, Good);
        File.WriteAllText(file + ".bak", "garbage");
        var disk = test.Run.Service<DiskWorker>();

        var store = StoredSettings.Install(test.Run, test.Folder);
        disk.WaitUntilIdle();
        Assert.Equal(7, store.GetInt("tiles_last_level_won"));
        Assert.Equal(Good, File.ReadAllText(file + ".bak"));
        Assert.Empty(test.Warnings);

        // Waits in two stages, first for the frame's writes to be placed and then for the worker
        // to finish the copy. The level is read from the copy itself, after its bytes have matched
        // the file's.
        int CopiedLevel()
        {
            test.Run.Service<FrameWrites>().WaitUntilPlaced();
            disk.WaitUntilIdle();
            Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(file + ".bak"));
            return SettingsStore.Open(file + ".bak", test.Run.Logger).GetInt("tiles_last_level_won");
        }

        // Saves between frames, then saves made inside frames (through the write journal when the folder has one),
        // each a moment after the last: the copy never falls behind the file.
        using (test.Run.Enter())
        {
            StoredSettings.SetInt("tiles_last_level_won", 8);
            StoredSettings.Save();
            Assert.Equal(8, CopiedLevel());
            StoredSettings.SetInt("tiles_last_level_won", 9);
            StoredSettings.Save();
            Assert.Equal(9, CopiedLevel());
        }
        FrameWrites.Install(test.Run, test.Folder);
        foreach (var level in new[] { 10, 11 })
        {
            test.Run.AddSystem(Engine.Loop.FramePhase.Update, new ActionSystem(() =>
            {
                // The system from the first round stays registered. In the second frame it finds
                // level 10 already stored and does nothing, so only the system for 11 saves.
                if (StoredSettings.GetInt("tiles_last_level_won") < level)
                {
                    StoredSettings.SetInt("tiles_last_level_won", level);
                    StoredSettings.Save();
                }
            }));
            test.Step();
            Assert.Equal(level, CopiedLevel());
        }
        Assert.Equal(11, SettingsStore.Open(file, test.Run.Logger).GetInt("tiles_last_level_won"));
    }

    [Fact]
    public void AKillAtAnyMomentOfTheRestoreLeavesAFolderThatOpensWithTheCopysSettings()
    {
        using var test = new TestRun();
        foreach (var moment in Enum.GetValues<SafeWriteMoment>())
        {
            var live = test.PathOf($"kill/{moment}/live");
            var left = test.PathOf($"kill/{moment}/left");
            Directory.CreateDirectory(live);
            var file = Path.Combine(live, "settings.json");
            File.WriteAllText(file, "not json");
            File.WriteAllText(file + ".bak", Good);
            var writer = new SafeFileWriter
            {
                AfterStep = at =>
                {
                    // Copies the folder in the middle of the restore, which then runs on to its
                    // end in "live"; only the copy is examined.
                    if (at == moment)
                        SafeFileWriterTests.CopyFolder(live, left);
                },
            };

            SettingsStore.Open(file, test.Run.Logger, writer);
            // Without this check, a moment that never came would show up below as lost settings
            // instead of as a hook that was not called.
            Assert.True(Directory.Exists(left), $"the restore never reached {moment}");

            // The 460 may come from the restored file or still from ".bak", depending on the
            // moment; either is accepted.
            var reopened = SettingsStore.Open(Path.Combine(left, "settings.json"), test.Run.Logger);
            Assert.True(reopened.GetInt("coins") == 460, $"killed after {moment}, the folder reopened without the copy's settings");
        }
    }

    private sealed class ActionSystem(Action action) : Engine.Loop.IFrameSystem
    {
        public void RunFrame(Engine.Loop.FrameTime time) => action();
    }
}
