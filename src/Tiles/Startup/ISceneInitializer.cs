using Tiles.App.SceneLoading;

namespace Tiles.Startup;

/// <summary>What a scene shows first, once the app has started.</summary>
public interface ISceneInitializer
{
    void ShowNextScreen(SceneActivationContext activationContext);
}
