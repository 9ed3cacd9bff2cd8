namespace Tiles.App.SceneLoading;

/// <summary>What stops a level from being played.</summary>
public enum MapLevelProviderError
{
    None = 0,
    LevelDoesntExist = 1,
    InvalidLevel = 2,
}
