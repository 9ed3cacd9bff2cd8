using Engine.Scenes;

namespace Tiles.Interim;

/// <summary>
/// Loads the meta and game scenes one at a time on top of the global one, until the app's scene loader with its
/// transitions lands. The loaded scene reads how it was entered from <see cref="ActivationContext"/>.
/// </summary>
public sealed class AdditiveSceneLoader(SceneManager scenes) : ISceneLoader
{
    public const string MetaScene = "MetaScene";
    public const string GameScene = "GameScene";

    public string? ActiveSceneName { get; private set; }

    public SceneActivationContext ActivationContext { get; private set; } = new();

    public bool IsLoading { get; private set; }

    public async Task LoadScene(string sceneName, bool showTransition, SceneActivationContext context)
    {
        IsLoading = true;
        try
        {
            ActivationContext = context;
            foreach (var name in new[] { MetaScene, GameScene })
            {
                if (scenes.Find(name) is { } loaded)
                    await scenes.UnloadSceneAsync(loaded);
            }
            var scene = await scenes.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
            scenes.SetActiveScene(scene);
            ActiveSceneName = sceneName;
        }
        finally
        {
            IsLoading = false;
        }
    }
}
