using Engine.Scenes;
using Tiles.App.SceneLoading;

namespace Tiles.Interim;

/// <summary>
/// Loads the meta and game scenes one at a time on top of the global one, with no cover, until the app's scene
/// loader with its transitions and preloaders is bound. The loaded scene reads how it was entered from the context container.
/// </summary>
public sealed class AdditiveSceneLoader(SceneManager scenes, SceneActivationContextContainer contextContainer) : ISceneLoader
{
    public const string MetaScene = "MetaScene";
    public const string GameScene = "GameScene";

    public event Action? SceneChanging;

    public bool IsDuringTransition { get; private set; }

    public string? ActiveScene { get; private set; }

    public SceneActivationContext ActivationContext => contextContainer.SceneActivationContext ?? new SceneActivationContext();

    public async Task LoadScene(string sceneName, bool showTransition, SceneActivationContext activationContext)
    {
        IsDuringTransition = true;
        try
        {
            contextContainer.SceneActivationContext = activationContext;
            SceneChanging?.Invoke();
            foreach (var name in new[] { MetaScene, GameScene })
            {
                if (scenes.Find(name) is { } loaded)
                    await scenes.UnloadSceneAsync(loaded);
            }
            var scene = await scenes.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
            scenes.SetActiveScene(scene);
            ActiveScene = sceneName;
        }
        finally
        {
            IsDuringTransition = false;
        }
    }
}
