using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;

namespace Engine.Tests.Loop;

[Collection(AllocationCollection.Name)]
public sealed class IdleFrameTests
{
    private sealed class Idle : Behaviour
    {
        public float Sum { get; private set; }

        protected internal override void Update() => Sum += Time.DeltaTime;

        protected internal override void LateUpdate() => Sum -= Time.DeltaTime;
    }

    private sealed class Polling : Behaviour
    {
        protected internal override void Start() => Loop().Forget();

        private async Task Loop()
        {
            // A flow that waits for something that never happens, as an idle screen does.
            await Wait.Until(() => Sum() > 1e9, Lifetime);
        }

        private float Sum() => GetComponent<Idle>()?.Sum ?? 0;
    }

    private sealed class NoOpSystem : IFrameSystem
    {
        public void RunFrame(FrameTime time) { }
    }

    [Fact]
    public void AnIdleFrameOfAPopulatedSceneAllocatesNothing()
    {
        using var test = new TestRun();
        test.In(() =>
        {
            foreach (FramePhase phase in Enum.GetValues<FramePhase>())
                test.Run.AddSystem(phase, new NoOpSystem());
            for (var i = 0; i < 200; i++)
            {
                var go = new GameObject($"object {i}");
                go.AddComponent<Idle>();
                if (i % 10 == 0)
                    go.AddComponent<Polling>();
                var child = new GameObject("child");
                child.Transform.SetParent(go.Transform);
                child.AddComponent<Idle>();
            }
        });
        test.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Step(600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(20, test.Run.Waits.PendingCount);
    }
}
