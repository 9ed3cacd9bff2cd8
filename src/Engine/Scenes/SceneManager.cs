using Engine.Loop;

namespace Engine.Scenes;

/// <summary>The run's loaded scenes. New objects go into the active scene.</summary>
public sealed class SceneManager
{
    private readonly List<Scene> scenes = [];

    internal SceneManager() => ActiveScene = Create("Main");

    public static SceneManager ForCurrentRun => Runtime.Current.Scenes;

    public Scene ActiveScene { get; set; }

    public IReadOnlyList<Scene> Scenes => scenes;

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public Scene Create(string name)
    {
        var scene = new Scene(name);
        scenes.Add(scene);
        return scene;
    }

    public Scene? Find(string name) => scenes.Find(s => s.Name == name);

    internal void RaiseLoaded(Scene scene) => SceneLoaded?.Invoke(scene);

    /// <summary>Destroys every object of the scene now and forgets it.</summary>
    public void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
            return;
        foreach (var root in scene.RootsSnapshot())
            EngineObject.DestroyImmediate(root);
        scene.IsLoaded = false;
        scenes.Remove(scene);
        if (ActiveScene == scene)
            ActiveScene = scenes.Count > 0 ? scenes[^1] : Create("Main");
        SceneUnloaded?.Invoke(scene);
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
}
