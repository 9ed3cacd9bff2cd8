/*
 * Checks that stepping a runtime with two started containers allocates no managed memory on the
 * stepping thread. The app container and its child scene each tick a counter, and five warm-up
 * steps come first so that one-time allocations fall outside the measured span.
 */
using Engine.Injection;
using Engine.Loop;

namespace Engine.Tests.Injection;

[Collection(Engine.Tests.Loop.AllocationCollection.Name)]
public sealed class TickAllocationTests
{
    private sealed class Counter : ITickable, ILateTickable
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;

        public void LateTick() => Ticks++;
    }

    [Fact]
    public void TickingStartedContainersAllocatesNothing()
    {
        var clock = new ManualClock();
        using var run = new Runtime(clock);
        Counter counter;
        using (run.Enter())
        {
            var app = ProjectContext.Of(run);
            app.Bind<ITickable, ILateTickable, Counter>().To<Counter>();
            app.Start();
            var scene = app.CreateSubContainer("scene");
            scene.Bind<ITickable>().To<Counter>().AsCached();
            scene.Start();
            counter = app.Resolve<Counter>();
        }
        for (var i = 0; i < 5; i++)
        {
            clock.Advance(1.0 / 60);
            run.Step();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            clock.Advance(1.0 / 60);
            run.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Only the app's counter is read: 5 warm-up and 100 measured steps, each calling Tick and
        // LateTick, make 105 x 2 = 210.
        Assert.Equal(210, counter.Ticks);
    }
}
