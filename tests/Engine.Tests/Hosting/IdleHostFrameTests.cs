/*
 * Guards the host's frame against garbage: with fifty panels whose Update only counts, three
 * hundred further steps must not allocate a single byte on the calling thread.
 */
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tests.Loop;
using Engine.UI;

namespace Engine.Tests.Hosting;

[Collection(AllocationCollection.Name)]
public sealed class IdleHostFrameTests
{
    private sealed class Idle : Behaviour
    {
        public int Frames { get; private set; }

        protected internal override void Update() => Frames++;
    }

    [Fact]
    public void AnIdleFrameWithEveryFeatureInstalledAllocatesNothing()
    {
        var clock = new ManualClock();
        using var host = new EngineHost(clock, new HostOptions());
        host.Resize(540, 960);
        using (host.Runtime.Enter())
        {
            var canvas = Canvas.CreateScreenCanvas("Canvas");
            for (var i = 0; i < 50; i++)
            {
                var panel = GameObject.Create<RectTransform>($"Panel {i}");
                panel.Transform.SetParent(canvas.Transform, false);
                panel.AddComponent<Idle>();
            }
        }
        // Warm-up frames, so that one-time costs such as compiling methods on first call fall
        // before the measurement.
        for (var i = 0; i < 10; i++)
        {
            clock.Advance(1.0 / 60);
            host.Step();
        }
        // The counter covers the current thread only, so the steps must run on the thread that
        // reads it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            clock.Advance(1.0 / 60);
            host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
