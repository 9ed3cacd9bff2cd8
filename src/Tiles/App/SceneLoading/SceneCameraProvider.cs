namespace Tiles.App.SceneLoading;

/// <summary>The camera of the content scene whose container is alive, or null.</summary>
public sealed class SceneCameraProvider
{
    public Camera? Camera { get; private set; }

    public void SetCamera(Camera? camera) => Camera = camera;
}
