/*
 * Checks how a scene's container is composed, started and torn down along with its scene, and how
 * it relates to the container of the whole run. Scenes are registered with a builder that adds
 * installers to a context; loading the scene runs them, and the builder saves the context so that
 * the test can inspect its container afterwards. A shared journal records the order of injection,
 * waking, starting and disposal. The other tests cover a failed composition, the scene in which
 * created objects live, and disposal of the run.
 */
using Engine.Injection;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Tests.Injection;

public sealed class SceneContextTests
{
    private sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }

    private sealed class SceneService(Journal journal, Navigation navigation) : IInitializable, IDisposable
    {
        public Navigation Navigation { get; } = navigation;

        public void Initialize() => journal.Lines.Add("service initialize");

        /// <summary>
        /// Reads the navigation's state at the moment of disposal, which shows whether services go
        /// before the scene's objects.
        /// </summary>
        public void Dispose() => journal.Lines.Add($"service dispose, navigation alive: {!Navigation.IsDestroyed}");
    }

    private sealed class Navigation : Behaviour
    {
        private Journal? journal;

        /// <summary>
        /// Service and navigation need each other. This works because the navigation object already
        /// exists: the service takes it in its constructor, and this method receives the service
        /// afterwards.
        /// </summary>
        [Inject]
        public void Inject(Journal log, SceneService service) => (journal = log).Lines.Add("navigation inject");

        /// <summary>
        /// Without a prior injection the journal is null and the line is simply missing, so a wrong
        /// order shows up in the compared list.
        /// </summary>
        protected internal override void Awake() => journal?.Lines.Add("navigation awake");

        protected internal override void Start() => journal?.Lines.Add("navigation start");
    }

    private sealed class MetaInstaller(Navigation navigation) : Installer
    {
        public override void InstallBindings()
        {
            Container.BindInstance(navigation);
            // BindInstance only makes the object available to others; queueing it gets its own
            // Inject method called.
            Container.QueueForInject(navigation);
            Container.Bind<IInitializable, IDisposable, SceneService>().To<SceneService>();
        }
    }

    [Fact]
    public void ASceneContainerInjectsTheSceneBeforeItWakesStartsBeforeItsStartsAndDiesWithTheScene()
    {
        using var run = new Runtime(new ManualClock());
        var journal = new Journal();
        Scene? meta = null;
        SceneContext? built = null;
        using (run.Enter())
        {
            var app = ProjectContext.Of(run);
            app.BindInstance(journal);
            app.Start();
            SceneContext.Register(run.Scenes, "MetaScene", (scene, context) =>
            {
                var navigation = new GameObject("navigation").AddComponent<Navigation>();
                context.Installers.Add(new MetaInstaller(navigation));
                built = context;
            });
            // The load finishes over later frames, so the task is started here and the two steps
            // below carry it to its end.
            async Task Load() => meta = await new SceneContextLoader().LoadSceneAsync("MetaScene", LoadSceneMode.Additive);
            _ = Load();
        }
        run.Step();
        run.Step();
        Assert.NotNull(meta);
        Assert.Equal(["navigation inject", "navigation awake", "service initialize", "navigation start"], journal.Lines);

        journal.Lines.Clear();
        // The service is disposed while the navigation still exists, and the app-wide container
        // outlives the scene.
        using (run.Enter())
            run.Scenes.Unload(meta!);
        Assert.Equal(["service dispose, navigation alive: True"], journal.Lines);
        Assert.True(built!.Container!.IsDisposed);
        Assert.False(ProjectContext.Of(run).IsDisposed);
    }

    private sealed class BrokenInstaller : Installer
    {
        /// <summary>
        /// SceneService needs a journal that nothing binds in this test. NonLazy makes the failure
        /// come up during the load instead of at a later Resolve.
        /// </summary>
        public override void InstallBindings() => Container.Bind<SceneService>().NonLazy();
    }

    [Fact]
    public void ASceneWhoseCompositionFailsLeavesNoContainerBehind()
    {
        using var run = new Runtime(new ManualClock());
        using var scope = run.Enter();
        SceneContext? built = null;
        SceneContext.Register(run.Scenes, "GameScene", (scene, context) =>
        {
            context.Installers.Add(new BrokenInstaller());
            built = context;
        });
        var error = Assert.Throws<InjectionException>(() => run.Scenes.LoadScene("GameScene", LoadSceneMode.Additive));
        Assert.StartsWith("Missing binding for SceneContextTests.Journal, wanted by SceneContextTests.SceneService", error.Message);
        // The context had already made its container when the installer's binding failed, so the
        // failed load has to dispose it as well as remove the scene.
        Assert.True(built!.Container!.IsDisposed);
        Assert.Null(run.Scenes.Find("GameScene"));
    }

    private sealed class Holder : Behaviour;

    private sealed class SceneHolder : Behaviour;

    [Fact]
    public void ObjectsMadeByTheAppContainerSurviveLoadsAndThoseOfASceneContainerDieWithItsScene()
    {
        using var run = new Runtime(new ManualClock());
        using var scope = run.Enter();
        var app = ProjectContext.Of(run);
        app.Bind<Holder>().FromNewComponentOnNewGameObject();
        // An empty scene with no context, used only to replace the loaded scenes.
        run.Scenes.Register("GlobalContextScene", _ => { });
        SceneContext? meta = null;
        SceneContext.Register(run.Scenes, "MetaScene", (_, context) =>
        {
            context.Installers.Add(new BindSceneHolder());
            meta = context;
        });
        run.Scenes.LoadScene("GlobalContextScene");
        var loaded = run.Scenes.LoadScene("MetaScene", LoadSceneMode.Additive);
        var appHolder = app.Resolve<Holder>();
        var sceneHolder = meta!.Container!.Resolve<SceneHolder>();
        Assert.Same(loaded, sceneHolder.GameObject.Scene);

        // Loading without the additive mode unloads MetaScene and its holder. The app's holder
        // lives in the persistent scene and stays.
        run.Scenes.LoadScene("GlobalContextScene");
        Assert.True(sceneHolder.IsDestroyed);
        Assert.False(appHolder.IsDestroyed);
        Assert.Same(run.Scenes.Persistent, appHolder.GameObject.Scene);
    }

    private sealed class BindSceneHolder : Installer
    {
        public override void InstallBindings() => Container.Bind<SceneHolder>().FromNewComponentOnNewGameObject();
    }

    [Fact]
    public void DisposingTheRunDisposesTheAppWideContainer()
    {
        // Not in a using statement, because disposing the run is the step under test.
        var run = new Runtime(new ManualClock());
        var journal = new Journal();
        var disposable = new Disposable(journal);
        using (run.Enter())
        {
            var app = ProjectContext.Of(run);
            // The container disposes an instance it was given, not just those it built, once it is
            // bound to IDisposable.
            app.Bind<IDisposable>().FromInstance(disposable);
            app.Start();
        }
        run.Dispose();
        Assert.Equal(["disposed"], journal.Lines);
    }

    private sealed class Disposable(Journal journal) : IDisposable
    {
        public void Dispose() => journal.Lines.Add("disposed");
    }
}
