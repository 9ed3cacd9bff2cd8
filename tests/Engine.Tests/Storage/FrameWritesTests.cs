/*
 * Checks FrameWrites, which holds the writes of a frame until its end but makes a write between
 * frames at once. Systems in the Update phase issue the writes, test.Step runs the frame, and the
 * tests then compare the files with what TryGetPending reports. The DiskWorker finishes twins and
 * flushes later, so a test waits for it or drains it before relying on them.
 */
using System.Text;
using Engine.Loop;
using Engine.Settings;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FrameWritesTests
{
    [Fact]
    public void SavesOfOneFileInAFrameWriteItsLastBytesOnceAtTheEndAndReadsSeeThemBefore()
    {
        using var test = new TestRun();
        var kept = test.PathOf("kept.json");
        var dropped = test.PathOf("gone/dropped.json");
        var replaces = 0;
        // Counts the Replace steps, one for each file put in place, so the number of real writes
        // can be told apart from the number of calls.
        var writes = new FrameWrites { Writer = new SafeFileWriter(step => replaces += step == SafeWriteStep.Replace ? 1 : 0) };
        test.Run.SetService(writes);
        var seen = new List<string>();
        var system = new ActionSystem(() =>
        {
            writes.WriteWithTwin(kept, ".temp", Bytes("1"));
            writes.WriteWithTwin(dropped, ".temp", Bytes("x"));
            writes.WriteWithTwin(kept, ".temp", Bytes("2"));
            seen.Add(writes.TryGetPending(kept, out var pending) ? Encoding.UTF8.GetString(pending) : "none");
            // Forgetting a folder drops the pending writes beneath it, so dropped.json never
            // reaches the disk.
            writes.Forget(test.PathOf("gone"));
            Assert.False(File.Exists(kept));
        });
        test.Run.AddSystem(FramePhase.Update, system);
        test.Step();
        // The twin is written off the loop.
        test.Run.Service<DiskWorker>().WaitUntilIdle();

        Assert.Equal(["2"], seen);
        Assert.Equal("2", File.ReadAllText(kept));
        Assert.Equal("2", File.ReadAllText(kept + ".temp"));
        Assert.False(File.Exists(dropped));
        // The two replaces are kept.json and its twin. Three calls were made, but the second for
        // kept.json took the place of the first, and the one for dropped.json was forgotten.
        Assert.Equal(2, replaces);
        Assert.False(writes.TryGetPending(kept, out _));

        // Between frames a write is made at once.
        test.Run.RemoveSystem(FramePhase.Update, system);
        using (test.Run.Enter())
            writes.WriteWithTwin(kept, ".temp", Bytes("3"));
        Assert.Equal("3", File.ReadAllText(kept));
    }

    [Fact]
    public void AFramesWritesAreInPlaceWhenItEndsEvenIfTheProcessDiesBeforeTheirFlushes()
    {
        using var test = new TestRun();
        var kept = test.PathOf("a/kept.json");
        var removed = test.PathOf("b/removed.json");
        var settings = StoredSettings.Install(test.Run, test.Folder);
        var writes = new FrameWrites();
        test.Run.SetService(writes);
        test.Run.AddSystem(FramePhase.Update, new ActionSystem(() =>
        {
            writes.WriteWithTwin(kept, ".temp", Bytes("1"));
            writes.WriteWithTwin(removed, ".temp", Bytes("2"));
            StoredSettings.SetInt("level", 7);
            StoredSettings.Save();
        }));
        test.Step();

        // The renames are made at the frame's end: what the system holds outlives a kill.
        Assert.Equal("1", File.ReadAllText(kept));
        Assert.Equal(1, settings.WriteCount);
        Assert.Contains("level", File.ReadAllText(settings.FilePath!), StringComparison.Ordinal);
        File.Delete(removed);

        // The flushes run off the loop; one of a file removed meanwhile is no failure.
        var disk = test.Run.Service<DiskWorker>();
        disk.Drain();
        Assert.True(disk.IsIdle);
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void AReadAfterAWriteBetweenFramesSeesItOverWhatAnEarlierFrameRecorded()
    {
        using var test = new TestRun();
        var kept = test.PathOf("kept.json");
        var writes = FrameWrites.Install(test.Run, test.Folder);
        var system = new ActionSystem(() => writes.WriteWithTwin(kept, ".temp", Bytes("1")));
        test.Run.AddSystem(FramePhase.Update, system);
        test.Step();
        // Makes sure "1" is already in place, so that it is the older record when "2" is written
        // between frames.
        writes.WaitUntilPlaced();
        test.Run.RemoveSystem(FramePhase.Update, system);

        using (test.Run.Enter())
            writes.WriteWithTwin(kept, ".temp", Bytes("2"));
        // Runs one more frame so that a stale record of "1", if one were still held, would have
        // its chance to overwrite the file.
        test.Step();

        Assert.Equal("2", File.ReadAllText(kept));
        // The bytes may or may not still be pending here, so the read takes them if they are and
        // the file if not; "2" is the only accepted answer either way.
        Assert.Equal("2", writes.TryGetPending(kept, out var seen) ? Encoding.UTF8.GetString(seen) : File.ReadAllText(kept));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private sealed class ActionSystem(Action action) : IFrameSystem
    {
        public void RunFrame(FrameTime time) => action();
    }
}
