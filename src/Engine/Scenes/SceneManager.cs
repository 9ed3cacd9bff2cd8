using Engine.Loop;
using Engine.Tasks;

namespace Engine.Scenes;

/// <summary>
/// The run's scenes. A scene is made by a builder registered under its name and loaded alone (every other scene
/// is unloaded first) or additively. New objects go into the scene being built, else into the active scene.
/// Objects moved with <see cref="DontDestroyOnLoad"/> survive every load.
/// </summary>
public sealed class SceneManager
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly ObjectRegistry objects;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Scene> scenes = [];
    private Scene? building;
    private Scene? persistent;

    private SceneManager(ObjectRegistry objects)
    {
        this.objects = objects;
        ActiveScene = Create("Main");
    }

    public static SceneManager ForCurrentRun => Runtime.Current.Scenes;

    /// <summary>The run's scenes, made on first use; they unload when the run ends orderly.</summary>
    public static SceneManager Of(Runtime run) => run.Service(static run =>
    {
        var scenes = new SceneManager(ObjectRegistry.Of(run));
        run.AddStep(RunStep.Ending, scenes.UnloadAll);
        return scenes;
    });

    /// <summary>The scene new root objects go to, and the one a single load replaces.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Loaded scenes in load order, without the persistent scene.</summary>
    public SceneList Scenes => new(scenes);

    /// <summary>Where objects kept across loads live; made on first use.</summary>
    public Scene Persistent => persistent ??= new Scene(PersistentSceneName);

    /// <summary>Raised when a scene's builder has run, before its objects wake: a scene's container is built and injects here.</summary>
    public event Action<Scene>? SceneBuilt;

    /// <summary>Raised once a scene's objects are awake and enabled (their starts come later in the frame).</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>Previous and new active scene.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    internal Scene TargetScene => building ?? ActiveScene;

    /// <summary>Registers the builder of a scene. The builder adds the scene's objects; they wake once it returns.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        builders[name] = build;
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>An empty scene, loaded additively.</summary>
    public Scene Create(string name)
    {
        var scene = new Scene(name);
        scenes.Add(scene);
        return scene;
    }

    public Scene? Find(string name) => scenes.Find(s => s.Name == name);

    public void SetActiveScene(Scene scene)
    {
        if (!scene.IsLoaded || !scenes.Contains(scene))
            throw new InvalidOperationException($"{scene} is not loaded.");
        if (scene == ActiveScene)
            return;
        var previous = ActiveScene;
        ActiveScene = scene;
        ActiveSceneChanged?.Invoke(previous, scene);
    }

    /// <summary>Loads a scene now. Alone, every loaded scene but the persistent one is unloaded first.</summary>
    public Scene LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene is registered under '{name}'.", nameof(name));
        var scene = new Scene(name) { IsLoaded = false };
        var previousActive = ActiveScene;
        if (mode == LoadSceneMode.Single)
        {
            ActiveScene = scene;
            foreach (var old in scenes.ToArray())
                UnloadNow(old);
        }
        scenes.Add(scene);
        var outer = building;
        building = scene;
        try
        {
            using (objects.DeferActivation())
            {
                build(scene);
                SceneBuilt?.Invoke(scene);
            }
        }
        catch
        {
            // A scene that failed to build is not left half loaded.
            UnloadNow(scene, raise: false);
            if (ActiveScene == scene)
                ActiveScene = scenes.Count > 0 ? scenes[0] : Create("Main");
            throw;
        }
        finally
        {
            building = outer;
        }
        scene.IsLoaded = true;
        if (mode == LoadSceneMode.Single)
            ActiveSceneChanged?.Invoke(previousActive, scene);
        SceneLoaded?.Invoke(scene, mode);
        return scene;
    }

    /// <summary>Loads a scene in a later frame; the task ends once it is loaded, or fails with the builder's error.</summary>
    public Task<Scene> LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!builders.ContainsKey(name))
            return Task.FromException<Scene>(new ArgumentException($"No scene is registered under '{name}'.", nameof(name)));
        return LoadLater(name, mode);
    }

    private async Task<Scene> LoadLater(string name, LoadSceneMode mode)
    {
        await Wait.NextFrame();
        return LoadScene(name, mode);
    }

    /// <summary>Destroys every object of the scene now and forgets it.</summary>
    public void Unload(Scene scene)
    {
        if (!scene.IsLoaded || !scenes.Contains(scene))
            return;
        UnloadNow(scene);
        if (ActiveScene == scene)
        {
            var next = scenes.Count > 0 ? scenes[0] : Create("Main");
            ActiveScene = next;
            ActiveSceneChanged?.Invoke(scene, next);
        }
    }

    /// <summary>Unloads in a later frame; the task ends once the scene's objects are destroyed.</summary>
    public Task UnloadSceneAsync(Scene scene)
    {
        if (!scene.IsLoaded || !scenes.Contains(scene))
            return Task.FromException(new InvalidOperationException($"{scene} is not loaded."));
        return UnloadLater(scene);
    }

    public Task UnloadSceneAsync(string name) =>
        Find(name) is { } scene ? UnloadSceneAsync(scene) : Task.FromException(new ArgumentException($"No scene '{name}' is loaded.", nameof(name)));

    private async Task UnloadLater(Scene scene)
    {
        await Wait.NextFrame();
        Unload(scene);
    }

    private void UnloadNow(Scene scene, bool raise = true)
    {
        foreach (var root in scene.RootsSnapshot())
            EngineObject.DestroyImmediate(root);
        scene.IsLoaded = false;
        scenes.Remove(scene);
        if (raise)
            SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Keeps a root object (or the root above it) alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject gameObject)
    {
        var root = gameObject.Transform.Root.GameObject;
        if (root.Scene != Persistent)
            MoveGameObjectToScene(root, Persistent);
    }

    /// <summary>Moves a root object into another scene.</summary>
    public static void MoveGameObjectToScene(GameObject gameObject, Scene scene)
    {
        if (gameObject.Transform.Parent is not null)
            throw new InvalidOperationException("Only root objects move between scenes.");
        gameObject.Scene?.RemoveRoot(gameObject);
        gameObject.Transform.SetSceneRecursive(scene);
        scene.AddRoot(gameObject);
    }

    /// <summary>The first component of a type in any loaded scene, roots in order, depth first.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in AllScenes())
        {
            foreach (var root in scene.RootObjects)
            {
                if (root.GetComponentInChildren<T>(includeInactive) is { } found)
                    return found;
            }
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var scene in AllScenes())
        {
            foreach (var root in scene.RootObjects)
                list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        }
        return list;
    }

    /// <summary>Loaded scenes, then the persistent one.</summary>
    public IEnumerable<Scene> AllScenes()
    {
        foreach (var scene in scenes)
            yield return scene;
        if (persistent is not null)
            yield return persistent;
    }

    internal void UnloadAll()
    {
        foreach (var scene in scenes.ToArray())
            UnloadNow(scene);
        if (persistent is not null)
            UnloadNow(persistent);
    }
}

public enum LoadSceneMode
{
    /// <summary>Unload every other scene (but the persistent one) and make this the active scene.</summary>
    Single,

    /// <summary>Load beside the loaded scenes; the active scene stays.</summary>
    Additive,
}
