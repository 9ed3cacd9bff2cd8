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
