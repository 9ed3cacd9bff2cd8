using Tiles.App.SceneLoading;
using Tiles.Chapters;
using Tiles.Core.Format;
using Tiles.Core.Game;
using Tiles.Core.Levels;

namespace Tiles.Progression.LevelAccess;

/// <summary>
/// Turns a saga level number into a playable level. When it cannot, the failure is shown on the map: from the game
/// scene the player is first taken back there with the error.
/// </summary>
public sealed class MapLevelProvider(LevelConverter levelConverter, ITileGameChapterLevelManager chapterLevelManager, ISceneLoader sceneLoader,
    MapLevelPopupsHandler popupsHandler, IGameProcess gameProcess, GameModel gameModel)
{
    public const string MetaScene = "MetaScene";

    public Level? GetLevel(int levelNumber)
    {
        Level? level = null;
        JsonSerializationException? failure = null;
        try
        {
            level = levelConverter.ConvertFromLevelConfig(chapterLevelManager.GetLevelConfig(levelNumber));
        }
        catch (JsonSerializationException exception)
        {
            failure = exception;
        }
        var error = CheckForConvertionErrors(level, levelNumber, failure);
        if (error == MapLevelProviderError.None)
            return level;
        if (sceneLoader.ActiveScene != MetaScene)
        {
            gameProcess.ResetGame();
            gameModel.Reset();
            sceneLoader.LoadScene(MetaScene, true, new SceneActivationContext { TransitionDirection = SceneTransitionDirection.GameToMeta, Error = error })
                .Forget("Returning to the map failed");
        }
        else
        {
            popupsHandler.HandleErrors(error);
        }
        return null;
    }

    public static MapLevelProviderError CheckForConvertionErrors(Level? level, int levelNumber, Exception? deserializationException)
    {
        if (deserializationException is not null)
        {
            Log.Exception(deserializationException);
            return MapLevelProviderError.InvalidLevel;
        }
        if (level is null)
        {
            Log.Warning($"Tried to play level number {levelNumber}, but it's null.");
            return MapLevelProviderError.LevelDoesntExist;
        }
        if (!level.IsValid)
        {
            Log.Warning($"Tried to play level number {levelNumber}, but it's invalid.");
            return MapLevelProviderError.InvalidLevel;
        }
        return MapLevelProviderError.None;
    }
}
