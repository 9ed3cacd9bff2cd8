namespace Tiles.App.SceneLoading;

/// <summary>Where the scene loader stands, app-wide.</summary>
public sealed class SceneLoaderState
{
    public bool IsDuringTransition { get; set; }

    /// <summary>The content scene loaded last; null until the first load has completed.</summary>
    public string? ActiveScene { get; set; }
}
