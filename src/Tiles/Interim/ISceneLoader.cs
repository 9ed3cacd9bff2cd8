using Tiles.Progression.LevelAccess;

namespace Tiles.Interim;

/// <summary>The game's scene loader as the level access needs it, until the app shell's lands.</summary>
public interface ISceneLoader
{
    string? ActiveSceneName { get; }

    Task LoadScene(string sceneName, bool showTransition, SceneActivationContext context);
}

/// <summary>What a loaded scene is told: the way it was entered and an error brought along.</summary>
public sealed class SceneActivationContext
{
    public const string GameToMeta = "GameToMeta";
    public const string MetaToGame = "MetaToGame";
    public const string StartupToMeta = "StartupToMeta";
    public const string StartupToGameWithTutorial = "StartupToGameWithTutorial";
    public const string GameToDailyChallenge = "GameToDailyChallenge";

    public string? Direction { get; init; }

    public MapLevelProviderError error { get; init; }

    /// <summary>The level a game scene starts with; none for the meta scene.</summary>
    public GameSceneActivationContextData? gameSceneActivationContextData { get; init; }
}

/// <summary>The level and game type a game scene is asked to start.</summary>
public sealed record GameSceneActivationContextData(Core.Game.GameModelData gameModelData, string gameType);
