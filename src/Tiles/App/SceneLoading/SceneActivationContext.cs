
namespace Tiles.App.SceneLoading;

/// <summary>What one scene load tells the new scene: why it was loaded and what to show first. A new one per load.</summary>
public sealed class SceneActivationContext
{
    public SceneTransitionDirection TransitionDirection { get; set; }

    /// <summary>Set when a game scene did not get its level; cleared once the map has reported it.</summary>
    public MapLevelProviderError Error { get; set; }

    /// <summary>The game a game scene is to start; cleared by the game scene once it has started it.</summary>
    public GameSceneActivationContextData? GameSceneActivationContextData { get; set; }
}
