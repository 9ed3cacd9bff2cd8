using Engine.Scenes;
using Engine.Tests.Loop;

namespace Engine.Tests.Scenes;

public sealed class ComponentFailureTests
{
    private sealed class Faulty : Behaviour
    {
        public int Updates { get; private set; }

        protected internal override void Start() => throw new InvalidOperationException("start failed");

        protected internal override void Update()
        {
            Updates++;
            if (Updates == 2)
                throw new InvalidOperationException("update failed");
        }
    }

    private sealed class Counter : Behaviour
    {
        public int Updates { get; private set; }

        protected internal override void Update() => Updates++;

        protected internal override void LateUpdate() => Updates += 100;
    }

    [Fact]
    public void AnExceptionInOneComponentIsLoggedWithItsStackAndTheLoopGoesOn()
    {
        using var test = new TestRun();
        test.ExpectError("Faulty");
        Faulty faulty = null!;
        Counter counter = null!;
        test.In(() =>
        {
            faulty = new GameObject("faulty").AddComponent<Faulty>();
            counter = new GameObject("counter").AddComponent<Counter>();
        });
        test.Step(3);
        Assert.Equal(3, faulty.Updates);
        Assert.Equal(303, counter.Updates);
        Assert.Collection(
            test.Errors,
            e => Assert.Equal("start failed", e.Exception!.Message),
            e => Assert.Equal("update failed", e.Exception!.Message));
        Assert.All(test.Errors, e =>
        {
            Assert.Contains("Faulty on 'faulty' threw", e.Message, StringComparison.Ordinal);
            Assert.Contains(nameof(Faulty), e.ToString(), StringComparison.Ordinal);
            Assert.NotNull(e.Exception!.StackTrace);
        });
    }
}
