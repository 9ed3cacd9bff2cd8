/*
 * Checks that an interrupted SafeFileWriter write leaves a whole file, old or new, and never a
 * part. Interruption is imitated in two ways: a step hook that throws, so the failure unwinds
 * through the writer, and an AfterStep callback that copies the folder at a chosen moment, as a
 * killed process would leave it. The settings tests then reopen a store on the result, as a next
 * start would. CopyFolder also serves the settings backup tests.
 */
using System.Runtime.InteropServices;
using System.Text;
using Engine.Settings;
using Engine.Storage;
using Microsoft.Win32.SafeHandles;

namespace Engine.Tests.Storage;

public sealed class SafeFileWriterTests
{
    /// <summary>
    /// As an IOException it makes SettingsStore.Save return false like a disk failure, while its
    /// own type lets Assert.Throws tell the planned cut from a real error.
    /// </summary>
    private sealed class CutException(SafeWriteStep step) : IOException($"cut at {step}");

    /// <summary>
    /// The hook runs before its step takes effect: even a cut at Replace must leave the old
    /// contents.
    /// </summary>
    private static SafeFileWriter CutAt(SafeWriteStep cut) =>
        new(step =>
        {
            if (step == cut)
                throw new CutException(step);
        });

    [Fact]
    public void AWriteCutAtAnyStepLeavesTheOldFileOrTheNew()
    {
        using var test = new TestRun();
        foreach (var hadOld in new[] { true, false })
        {
            foreach (var step in Enum.GetValues<SafeWriteStep>())
            {
                // Each pairing gets its own folder, so nothing left by one cut can affect the
                // next.
                var path = test.PathOf($"{hadOld}/{step}/save.json");
                if (hadOld)
                    SafeFileWriter.Default.WriteText(path, "old contents");

                Assert.Throws<CutException>(() => CutAt(step).WriteText(path, "new contents, longer than the old"));

                // Reopen as a fresh reader would: only the old state (or none) is acceptable, never a part.
                var seen = File.Exists(path) ? File.ReadAllText(path) : null;
                Assert.Equal(hadOld ? "old contents" : null, seen);

                // A later write must succeed despite whatever the cut one left behind, and must
                // clear the aside file away.
                SafeFileWriter.Default.WriteText(path, "new contents, longer than the old");
                Assert.Equal("new contents, longer than the old", File.ReadAllText(path));
                Assert.False(File.Exists(path + SafeFileWriter.AsideSuffix));
            }
        }
    }

    [Fact]
    public void ALeftoverAsideFileFromAKilledWriteIsNeverRead()
    {
        using var test = new TestRun();
        var path = test.PathOf("a/b/save.json");
        SafeFileWriter.Default.WriteText(path, "good");
        // Plants the kind of partial file a killed write leaves; reads must ignore it and the next
        // write must get past it.
        File.WriteAllText(path + SafeFileWriter.AsideSuffix, "half of a new wr");

        Assert.Equal("good", File.ReadAllText(path));
        SafeFileWriter.Default.WriteText(path, "newer");
        Assert.Equal("newer", File.ReadAllText(path));
    }

    [Fact]
    public void TheTwinHoldsTheSameBytesAndAWriteCutBetweenThemKeepsTheLiveFile()
    {
        using var test = new TestRun();
        var path = test.PathOf("key.json");
        var bytes = Encoding.UTF8.GetBytes("{\"value\":1}");
        SafeFileWriter.Default.WriteWithTwin(path, ".temp", bytes);
        Assert.Equal(bytes, File.ReadAllBytes(path));
        Assert.Equal(bytes, File.ReadAllBytes(path + ".temp"));

        var writes = 0;
        var cutSecond = new SafeFileWriter(step =>
        {
            // Lets the first Replace through and stops the second. The twin is written first, so
            // the cut falls on the live file, which keeps the value 1.
            if (step == SafeWriteStep.Replace && ++writes == 2)
                throw new IOException("cut");
        });
        Assert.Throws<IOException>(() => cutSecond.WriteWithTwin(path, ".temp", Encoding.UTF8.GetBytes("{\"value\":2}")));
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Fact]
    public void SettingsSavedThroughACutWriteReopenAsBeforeOrAfter()
    {
        using var test = new TestRun();
        foreach (var step in Enum.GetValues<SafeWriteStep>())
        {
            var file = test.PathOf($"{step}/settings.json");
            var first = SettingsStore.Open(file, test.Run.Logger);
            first.SetInt("coins", 10);
            first.SetString("name", "old");
            Assert.True(first.Save());

            var cut = SettingsStore.Open(file, test.Run.Logger, CutAt(step));
            cut.SetInt("coins", 25);
            cut.SetString("name", "new");
            cut.SetFloat("volume", 0.5f);
            test.ExpectError("Could not save the settings");
            Assert.False(cut.Save());
            // The store stays dirty after a failed save, so it still knows that its changes are
            // not on disk.
            Assert.True(cut.IsDirty);

            var reopened = SettingsStore.Open(file, test.Run.Logger);
            // None of the three changes may show: coins is still 10, the name is still "old", and
            // volume, which was only set before the cut save, is absent.
            Assert.Equal((10, "old", false), (reopened.GetInt("coins"), reopened.GetString("name"), reopened.HasKey("volume")));

            // The failed changes are kept and go out with the next save.
            var retry = SettingsStore.Open(file, test.Run.Logger);
            // This fresh store holds only what the file has, so the change is set again before
            // saving.
            retry.SetInt("coins", 25);
            Assert.True(retry.Save());
            Assert.Equal(25, SettingsStore.Open(file, test.Run.Logger).GetInt("coins"));
        }
    }

    [Fact]
    public void AKillAtAnyMomentOfASaveLeavesAFolderThatReopensAsTheOldSettingsOrTheNew()
    {
        using var test = new TestRun();
        foreach (var hadOld in new[] { true, false })
        {
            foreach (var moment in Enum.GetValues<SafeWriteMoment>())
            {
                var live = test.PathOf($"kill/{hadOld}/{moment}/live");
                var left = test.PathOf($"kill/{hadOld}/{moment}/left");
                var file = Path.Combine(live, "settings.json");
                if (hadOld)
                    Assert.True(Filled(SettingsStore.Open(file, test.Run.Logger), "old").Save());

                // Copy the folder aside at that moment of each write (the twin's, then the file's), as a kill would
                // leave it: no tidying afterwards.
                var copies = new List<string>();
                var writer = new SafeFileWriter
                {
                    AfterStep = at =>
                    {
                        if (at != moment)
                            return;
                        // The count is read before the add, so the copies are numbered from 0 in
                        // the order of the writes.
                        copies.Add($"{left}-{copies.Count}");
                        CopyFolder(live, copies[^1]);
                    },
                };
                Assert.True(Filled(SettingsStore.Open(file, test.Run.Logger, writer), "new").Save());
                Assert.True(copies.Count > 0, $"the write never reached {moment}");

                for (var write = 0; write < copies.Count; write++)
                {
                    // A kill in the twin's write leaves the file as it was, or none beside a new twin, which is read;
                    // once the twin is whole a missing file is read from it too.
                    var twinWrite = write == 0 && copies.Count == 2;
                    // With an old file and a kill at Renamed, copy 0 must reopen as "old" and copy
                    // 1 as "new". With no old file, copy 0 gives nothing before Renamed and "new"
                    // from then on, and copy 1 gives "new" throughout. The >= comparison relies on
                    // the enum listing its moments in the order they happen.
                    var expected = twinWrite
                        ? (hadOld ? "old" : moment >= SafeWriteMoment.Renamed ? "new" : null)
                        : (moment >= SafeWriteMoment.Renamed || !hadOld ? "new" : "old");
                    var reopened = SettingsStore.Open(Path.Combine(copies[write], "settings.json"), test.Run.Logger);
                    var seen = reopened.HasKey("state") ? reopened.GetString("state") : null;
                    Assert.True(expected == seen, $"killed after {moment} of the {(twinWrite ? "twin's" : "file's")} write (old file: {hadOld}), the folder reopened as {seen ?? "nothing"}");
                    // Every key must carry the same state as "state" does, which rules out a file
                    // that mixes old and new values.
                    if (seen is not null)
                        Assert.All(Enumerable.Range(0, KeyCount), i => Assert.Equal($"{seen}-{i}-{Padding}", reopened.GetString($"key{i}")));
                }
            }
        }
    }

    // Enough keys that the file spans several write buffers, so a kill mid-write leaves a real part.
    private const int KeyCount = 400;
    /// <summary>
    /// An entry such as key123 takes 57 characters with its comma, so 400 keys come to more than
    /// 22,000 characters.
    /// </summary>
    private const string Padding = "abcdefghijklmnopqrstuvwxyz";

    private static SettingsStore Filled(SettingsStore store, string state)
    {
        store.SetString("state", state);
        for (var i = 0; i < KeyCount; i++)
            store.SetString($"key{i}", $"{state}-{i}-{Padding}");
        return store;
    }

    /// <summary>
    /// Calls the C library directly because .NET's own file opening on Unix respects the advisory
    /// lock held by the writer, while a plain open does not. Flags of 0 mean read-only.
    /// </summary>
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    internal static void CopyFolder(string from, string to)
    {
        // Made even when the source is absent, so a kill before anything was written appears as an
        // empty folder, and callers can tell from it that the moment was reached.
        Directory.CreateDirectory(to);
        if (!Directory.Exists(from))
            return;
        // Copies only the files directly in the folder; subfolders are left out.
        foreach (var source in Directory.GetFiles(from))
        {
            // The writer holds the aside file open and locked; read it as the disk holds it, past the lock.
            var descriptor = Open(source, 0);
            Assert.True(descriptor >= 0, $"could not open {source}");
            // The handle owns the descriptor, so disposing the stream closes it; otherwise each
            // copied file would leave one open.
            using var input = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
            using var output = File.Create(Path.Combine(to, Path.GetFileName(source)));
            input.CopyTo(output);
        }
    }
}
