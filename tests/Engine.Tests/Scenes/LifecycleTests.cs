using Engine.Loop;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public static List<string> Calls { get; } = [];

        protected internal override void Awake() => Calls.Add($"{Name}.Awake");
        protected internal override void OnEnable() => Calls.Add($"{Name}.OnEnable");
        protected internal override void Start() => Calls.Add($"{Name}.Start");
        protected internal override void Update() => Calls.Add($"{Name}.Update");
        protected internal override void OnDisable() => Calls.Add($"{Name}.OnDisable");
        protected internal override void OnDestroy() => Calls.Add($"{Name}.OnDestroy");
    }

    [Fact]
    public void CallbacksRunInOrderAndStartWaitsForTheFrame()
    {
        using var run = new Runtime(new ManualClock());
        Recorder.Calls.Clear();
        using (run.Enter())
        {
            var go = new GameObject("a");
            go.AddComponent<Recorder>();
            Recorder.Calls.Add("pushed");
        }
        run.Step();
        using (run.Enter())
        {
            var go = run.Scenes.ActiveScene.RootObjects[0];
            go.SetActive(false);
            EngineObject.Destroy(go);
        }
        run.Step();
        Assert.Equal(
            ["a.Awake", "a.OnEnable", "pushed", "a.Start", "a.Update", "a.OnDisable", "a.OnDestroy"],
            Recorder.Calls);
    }

    private sealed class MakesASibling : Behaviour
    {
        protected internal override void OnDestroy() => new GameObject("late").AddComponent<Recorder>().Transform.SetParent(Transform.Parent, false);
    }

    [Fact]
    public void A_child_made_while_its_parent_is_destroyed_is_destroyed_with_it()
    {
        using var run = new Runtime(new ManualClock());
        Recorder.Calls.Clear();
        using (run.Enter())
        {
            var parent = new GameObject("parent");
            new GameObject("child").AddComponent<MakesASibling>().Transform.SetParent(parent.Transform, false);
        }
        run.Step();
        using (run.Enter())
            EngineObject.Destroy(run.Scenes.ActiveScene.RootObjects[0]);
        run.Step();
        Assert.Contains("late.OnDestroy", Recorder.Calls);
        Assert.Empty(run.Scenes.ActiveScene.RootObjects);
    }
}
