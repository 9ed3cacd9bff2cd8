namespace Tiles.App.SceneLoading;

/// <summary>The context of the load in progress or of the last one; written only by the scene loader.</summary>
public sealed class SceneActivationContextContainer
{
    public SceneActivationContext? SceneActivationContext { get; set; }
}
