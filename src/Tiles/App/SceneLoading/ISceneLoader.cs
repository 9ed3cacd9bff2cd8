namespace Tiles.App.SceneLoading;

/// <summary>The only way to change the content scene.</summary>
public interface ISceneLoader
{
    /// <summary>Raised during a transition load once the screen is covered, just before the old scene unloads.</summary>
    event Action? SceneChanging;

    bool IsDuringTransition { get; }

    /// <summary>"GameScene" or "MetaScene" once a load has completed.</summary>
    string? ActiveScene { get; }

    /// <summary>Completes once the new scene is loaded and, behind a transition, its first screen has been drawn.</summary>
    Task LoadScene(string sceneName, bool showTransition, SceneActivationContext activationContext);
}
