using Engine.Scenes;

namespace Engine.Injection;

/// <summary>
/// The container's scene loader: loads a scene alone or additively; a scene registered through
/// <see cref="SceneContext.Register"/> gets its container as a child of the app-wide one.
/// </summary>
public sealed class SceneContextLoader
{
    public Task<Scene> LoadSceneAsync(string name, LoadSceneMode mode) => SceneManager.ForCurrentRun.LoadSceneAsync(name, mode);

    public Task UnloadSceneAsync(string name) => SceneManager.ForCurrentRun.UnloadSceneAsync(name);
}
