/*
 * Checks that saves made during a frame survive a kill, and that a later start does not replay
 * stale ones. Each test writes through FrameWrites in a "live" folder, copies that folder to stand
 * for what a dead process leaves, then installs FrameWrites on the copy in a second run and reads
 * the result. The journal therefore has to work from a folder other than the one it was written
 * in.
 */
using System.Text;
using Engine.Loop;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class WriteJournalTests
{
    public enum Left { AsKilled, TornJournal, GarbledJournal }

    /// <summary>
    /// The worker is held just before it renames the frame's file into place, and the folder is copied as a kill then
    /// would leave it: the journal holds the frame, the file its old bytes. A start on the copy has the new bytes,
    /// unless the journal was damaged, when it keeps the old ones whole.
    /// </summary>
    [Theory]
    [InlineData(Left.AsKilled, "new")]
    [InlineData(Left.TornJournal, "old")]
    [InlineData(Left.GarbledJournal, "old")]
    public void A_kill_after_the_frame_recorded_its_saves_loses_none_of_them(Left left, string expected)
    {
        using var test = new TestRun();
        var live = test.PathOf("live");
        var copy = test.PathOf("copy");
        var file = Path.Combine(live, "progress", "records.json");
        using var reached = new ManualResetEventSlim();
        using var go = new ManualResetEventSlim();
        var writes = FrameWrites.Install(test.Run, live);
        Assert.NotNull(writes.Journal);
        // The old bytes go in before the gated writer is set, so this save is not held up.
        using (test.Run.Enter())
            writes.WriteWithTwin(file, ".temp", Bytes("old"));
        writes.Writer = new SafeFileWriter(step =>
        {
            // Only the first Replace step stops here; once reached is set, later ones pass
            // straight through.
            if (step == SafeWriteStep.Replace && !reached.IsSet)
            {
                reached.Set();
                go.Wait();
            }
        });
        test.Run.AddSystem(FramePhase.Update, new ActionSystem(() => writes.WriteWithTwin(file, ".temp", Bytes("new"))));

        test.Step();
        // Copying before the worker stands at the rename could catch the folder in an earlier
        // state.
        reached.Wait();
        CopyFolder(live, copy);
        go.Set();
        writes.WaitUntilPlaced();
        Assert.Equal("new", File.ReadAllText(file));

        var journal = Path.Combine(copy, WriteJournal.FileName);
        var recorded = File.ReadAllBytes(journal);
        // Torn means one byte short. Garbled keeps the length but inverts the bytes at 0, 5, 10
        // and so on, so a length check alone would not notice it.
        if (left == Left.TornJournal)
            File.WriteAllBytes(journal, recorded[..^1]);
        else if (left == Left.GarbledJournal)
            File.WriteAllBytes(journal, [.. recorded.Select((b, i) => i % 5 == 0 ? (byte)~b : b)]);
        var copied = Path.Combine(copy, "progress", "records.json");
        // The copied file is still old here, so "new" after the start can only have come from the
        // journal.
        Assert.Equal("old", File.ReadAllText(copied));

        using var next = new TestRun();
        FrameWrites.Install(next.Run, copy).Dispose();
        Assert.Equal(expected, File.ReadAllText(copied));
        // The start empties the journal in all three cases, so a damaged record is not met again.
        Assert.Equal(0, new FileInfo(journal).Length);
    }

    [Fact]
    public void Saves_placed_and_then_overwritten_between_frames_are_not_brought_back_by_a_start()
    {
        using var test = new TestRun();
        var live = test.PathOf("live");
        var file = Path.Combine(live, "records.json");
        var writes = FrameWrites.Install(test.Run, live);
        var frameBytes = "first";
        // The lambda reads frameBytes when the frame runs, so one system saves "first" and then
        // "second".
        test.Run.AddSystem(FramePhase.Update, new ActionSystem(() => writes.WriteWithTwin(file, ".temp", Bytes(frameBytes))));
        test.Step();
        frameBytes = "second";
        test.Step();
        // Both frame saves must be in place first, or the worker could put "second" over the save
        // that follows.
        writes.WaitUntilPlaced();
        // This save is made outside a frame. If the journal still offered "second" at the next
        // start, that would replace these newer bytes.
        using (test.Run.Enter())
            writes.WriteWithTwin(file, ".temp", Bytes("between frames"));

        var copy = test.PathOf("copy");
        CopyFolder(live, copy);
        using var next = new TestRun();
        FrameWrites.Install(next.Run, copy).Dispose();
        Assert.Equal("between frames", File.ReadAllText(Path.Combine(copy, "records.json")));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static void CopyFolder(string from, string to)
    {
        // Folders are made only for the files found, so empty ones are not copied. File.Copy
        // throws on an existing target, so the destination must be fresh.
        foreach (var source in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }
    }

    private sealed class ActionSystem(Action action) : IFrameSystem
    {
        public void RunFrame(FrameTime time) => action();
    }
}
