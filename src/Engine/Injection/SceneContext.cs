using Engine.Loop;
using Engine.Scenes;

namespace Engine.Injection;

/// <summary>
/// A scene's container, a child of the app-wide one. Built while the scene is built: its installers run and every
/// object of the scene is injected (once, also when an installer queues it) before anything wakes; its services start once the scene has loaded, and are
/// disposed when the scene unloads.
/// </summary>
public sealed class SceneContext : Behaviour
{
    private Scene? loadingScene;

    /// <summary>Set in the scene's builder, run in order.</summary>
    public List<Installer> Installers { get; } = [];

    /// <summary>The parent; the run's app-wide container when not set.</summary>
    public Container? Parent { get; set; }

    public Container? Container { get; private set; }

    /// <summary>
    /// Registers a scene whose builder fills a scene context (its installers, the objects they refer to). The
    /// container is built as the builder returns, so the scene's objects wake with their injections in.
    /// </summary>
    public static void Register(SceneManager scenes, string name, Action<Scene, SceneContext> build)
    {
        scenes.Register(name, scene =>
        {
            var context = new GameObject(nameof(SceneContext)).AddComponent<SceneContext>();
            build(scene, context);
            context.Build();
        });
    }

    /// <summary>Runs the installers, injects the scene's objects and makes the non-lazy services; once.</summary>
    public void Build()
    {
        if (Container is not null)
            return;
        var scene = GameObject.Scene ?? throw new InvalidOperationException("A scene context must be in a scene");
        var parent = Parent ?? ProjectContext.Of(Runtime.Current);
        var container = parent.CreateSubContainer(scene.Name);
        container.ObjectsScene = scene;
        Container = container;
        try
        {
            foreach (var root in scene.RootObjects.ToArray())
                container.QueueTreeForInject(root);
            foreach (var installer in Installers)
                container.Install(installer);
            container.ResolveRoots();
        }
        catch
        {
            // A scene that fails to build is unloaded; its container must not outlive it in the parent.
            container.Dispose();
            throw;
        }
        if (!scene.IsLoaded)
        {
            loadingScene = scene;
            SceneManager.ForCurrentRun.SceneLoaded += OnSceneLoaded;
        }
    }

    protected internal override void Awake() => Build();

    protected internal override void Start() => Container?.Start();

    protected internal override void OnDestroy()
    {
        StopListening();
        Container?.Dispose();
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene != loadingScene)
            return;
        StopListening();
        Container?.Start();
    }

    private void StopListening()
    {
        if (loadingScene is null)
            return;
        loadingScene = null;
        SceneManager.ForCurrentRun.SceneLoaded -= OnSceneLoaded;
    }
}
