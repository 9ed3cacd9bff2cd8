namespace Tiles.App.SceneLoading;

/// <summary>Why a scene is being loaded, as the new scene's initializer reads it.</summary>
public enum SceneTransitionDirection
{
    None = 0,
    StartupToMeta = 1,
    StartupToGameWithTutorial = 2,
    MetaToGame = 3,
    GameToMeta = 4,
    GameToDailyChallenge = 5,
}

/// <summary>A level error to report when the map is shown.</summary>
public enum MapLevelProviderError
{
    None = 0,
    LevelDoesntExist = 1,
    InvalidLevel = 2,
}
