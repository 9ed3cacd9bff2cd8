namespace Tiles.App.SceneLoading;

/// <summary>Bound in a content scene's container with that scene's camera: puts it in the provider for the scene's life.</summary>
public sealed class SceneCameraProviderHandler(Camera sceneContextCamera, SceneCameraProvider sceneCameraProvider) : IInitializable, IDisposable
{
    public void Initialize() => sceneCameraProvider.SetCamera(sceneContextCamera);

    public void Dispose() => sceneCameraProvider.SetCamera(null);
}
