using Tiles.Core.Game;
using Tiles.Progression.LevelAccess;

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

/// <summary>The game a game scene is loaded for.</summary>
public sealed class GameSceneActivationContextData(string gameType, GameModelData gameModelData)
{
    /// <summary>"Classic" for saga levels, "Daily_Challenge" for daily challenges.</summary>
    public string GameType { get; } = gameType;

    public GameModelData GameModelData { get; } = gameModelData;
}

/// <summary>The context of the load in progress or of the last one; written only by the scene loader.</summary>
public sealed class SceneActivationContextContainer
{
    public SceneActivationContext? SceneActivationContext { get; set; }
}

/// <summary>Where the scene loader stands, app-wide.</summary>
public sealed class SceneLoaderState
{
    public bool IsDuringTransition { get; set; }

    /// <summary>The content scene loaded last; null until the first load has completed.</summary>
    public string? ActiveScene { get; set; }
}
