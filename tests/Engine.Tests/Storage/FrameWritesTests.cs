using System.Text;
using Engine.Loop;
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
        var writes = new FrameWrites { Writer = new SafeFileWriter(step => replaces += step == SafeWriteStep.Replace ? 1 : 0) };
        test.Run.SetService(writes);
        var seen = new List<string>();
        var system = new ActionSystem(() =>
        {
            writes.WriteWithTwin(kept, ".temp", Bytes("1"));
            writes.WriteWithTwin(dropped, ".temp", Bytes("x"));
            writes.WriteWithTwin(kept, ".temp", Bytes("2"));
            seen.Add(writes.TryGetPending(kept, out var pending) ? Encoding.UTF8.GetString(pending) : "none");
            writes.Forget(test.PathOf("gone"));
            Assert.False(File.Exists(kept));
        });
        test.Run.AddSystem(FramePhase.Update, system);
        test.Step();

        Assert.Equal(["2"], seen);
        Assert.Equal("2", File.ReadAllText(kept));
        Assert.Equal("2", File.ReadAllText(kept + ".temp"));
        Assert.False(File.Exists(dropped));
        Assert.Equal(2, replaces);
        Assert.False(writes.TryGetPending(kept, out _));

        // Between frames a write is made at once.
        test.Run.RemoveSystem(FramePhase.Update, system);
        using (test.Run.Enter())
            writes.WriteWithTwin(kept, ".temp", Bytes("3"));
        Assert.Equal("3", File.ReadAllText(kept));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private sealed class ActionSystem(Action action) : IFrameSystem
    {
        public void RunFrame(FrameTime time) => action();
    }
}
