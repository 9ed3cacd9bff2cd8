using Engine.Scenes;
using Engine.Tests.Loop;

namespace Engine.Tests.Scenes;

public sealed class SceneLoadingTests
{
    private sealed class Probe : Behaviour
    {
        public static List<string> Calls { get; } = [];

        public string Label { get; set; } = string.Empty;

        protected internal override void Awake() => Calls.Add($"{Label} awake in {GameObject.Scene?.Name}");

        protected internal override void OnDestroy() => Calls.Add($"{Label} destroyed");
    }

    private static void Register(SceneManager scenes)
    {
        foreach (var name in new[] { "Global", "Meta", "Game" })
        {
            scenes.Register(name, scene =>
            {
                var root = new GameObject($"{name}Root");
                var probe = root.AddComponent<Probe>();
                // Set after the component was added: it wakes once the whole scene is built.
                probe.Label = name;
            });
        }
    }

    [Fact]
    public void ScenesLoadAloneOrAdditivelyAndPersistentObjectsSurvive()
    {
        using var test = new TestRun();
        Probe.Calls.Clear();
        test.In(() =>
        {
            var scenes = test.Run.Scenes;
            Register(scenes);
            var keeper = new GameObject("keeper");
            using (test.Run.Objects.DeferActivation())
                keeper.AddComponent<Probe>().Label = "keeper";
            scenes.DontDestroyOnLoad(keeper);

            var global = scenes.LoadScene("Global");
            Assert.Equal(global, scenes.ActiveScene);
            var meta = scenes.LoadScene("Meta", LoadSceneMode.Additive);
            Assert.Equal(global, scenes.ActiveScene);
            Assert.Equal(["Global", "Meta"], scenes.Scenes.Select(s => s.Name));
            Assert.NotNull(meta.Find("MetaRoot"));
            Assert.Null(global.Find("MetaRoot"));

            scenes.Unload(meta);
            scenes.LoadScene("Game", LoadSceneMode.Additive);
            scenes.LoadScene("Global");
            Assert.Equal(["Global"], scenes.Scenes.Select(s => s.Name));
            Assert.Equal("keeper", scenes.Persistent.RootObjects.Single().Name);
            Assert.Equal(["Global", "keeper"], scenes.FindObjectsOfType<Probe>().Select(p => p.Label));
        });
        Assert.Equal(
            ["keeper awake in Main", "Global awake in Global", "Meta awake in Meta", "Meta destroyed", "Game awake in Game",
                "Global destroyed", "Game destroyed", "Global awake in Global"],
            Probe.Calls);
    }

    [Fact]
    public void AsyncLoadsAndUnloadsEndInALaterFrameAndReportFailures()
    {
        using var test = new TestRun();
        Probe.Calls.Clear();
        Task<Scene> load = null!, missing = null!, broken = null!;
        Task unload = null!;
        var events = new List<string>();
        test.In(() =>
        {
            var scenes = test.Run.Scenes;
            Register(scenes);
            scenes.Register("Broken", _ => throw new InvalidOperationException("builder failed"));
            scenes.SceneLoaded += (s, mode) => events.Add($"loaded {s.Name} {mode}");
            scenes.SceneUnloaded += s => events.Add($"unloaded {s.Name}");
            scenes.LoadScene("Global");
            load = scenes.LoadSceneAsync("Meta", LoadSceneMode.Additive);
            missing = scenes.LoadSceneAsync("Nowhere");
            broken = scenes.LoadSceneAsync("Broken", LoadSceneMode.Additive);
        });
        Assert.False(load.IsCompleted);
        Assert.True(missing.IsFaulted);
        test.Step();
        Assert.True(load.IsCompletedSuccessfully);
        Assert.IsType<InvalidOperationException>(broken.Exception!.InnerException);
        test.In(() => unload = test.Run.Scenes.UnloadSceneAsync("Meta"));
        Assert.NotNull(test.Run.Scenes.Find("Meta"));
        test.Step();
        Assert.True(unload.IsCompletedSuccessfully);
        Assert.Null(test.Run.Scenes.Find("Meta"));
        Assert.Equal(["unloaded Main", "loaded Global Single", "loaded Meta Additive", "unloaded Meta"], events);
        Assert.Equal(["Global"], test.Run.Scenes.Scenes.Select(s => s.Name));
    }

    [Fact]
    public void SiblingOrderDestroyAndSearchBehaveAsATree()
    {
        using var test = new TestRun();
        test.ExpectError("transform of 'b' cannot be destroyed");
        test.In(() =>
        {
            var parent = new GameObject("parent");
            var a = new GameObject("a");
            var b = new GameObject("b");
            var c = new GameObject("c");
            foreach (var child in new[] { a, b, c })
                child.Transform.SetParent(parent.Transform);
            c.Transform.SetAsFirstSibling();
            Assert.Equal(["c", "a", "b"], parent.Transform.Children.Select(t => t.GameObject.Name));
            b.AddComponent<Probe>().Label = "b";
            a.SetActive(false);
            a.AddComponent<Probe>().Label = "a";
            Assert.Equal("b", parent.GetComponentInChildren<Probe>()!.Label);
            Assert.Equal(["a", "b"], parent.GetComponentsInChildren<Probe>(includeInactive: true).Select(p => p.Label));
            Assert.Same(parent, b.GetComponentInParent<Transform>(true)!.Root.GameObject);

            var found = new List<Probe>();
            parent.GetComponentsInChildren(found, includeInactive: true);
            Assert.Equal(2, found.Count);
            EngineObject.Destroy(b.Transform);
            EngineObject.Destroy(b);
            Assert.True(b.IsDestroyPending);
            Assert.False(b.IsDestroyed);
            Assert.Equal(3, parent.Transform.ChildCount);
        });
        test.Step();
        test.In(() =>
        {
            var parent = test.Run.Scenes.ActiveScene.Find("parent")!;
            Assert.Equal(["c", "a"], parent.Transform.Children.Select(t => t.GameObject.Name));
            Assert.NotNull(test.Run.Scenes.ActiveScene.Find("parent/a"));
            Assert.Null(test.Run.Scenes.ActiveScene.Find("parent/b"));
        });
    }
}
