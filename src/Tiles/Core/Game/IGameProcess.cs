
namespace Tiles.Core.Game;

/// <summary>The life of one level in a scene: start, replay, exit and reset, with its announcements.</summary>
public interface IGameProcess
{
    event Action<IGame>? GameGenerated;

    event Action<IGame>? GameStarted;

    event Action<IGame>? GameStopped;

    /// <summary>Starts a level and returns at once; the start runs on.</summary>
    void PlayGame(GameModelData gameModelData, string gameType);

    /// <summary>Starts the current level again and returns at once.</summary>
    void ReplayGame(string gameSourceScreenName, string? toGameAdPlacement);

    /// <summary>Leaves the level for the game type's home screen.</summary>
    Task ExitGame(string sourceScreenName);

    /// <summary>Stops and drops the current game.</summary>
    void ResetGame();

    void LogGameStart();

    void UpdateLastGamePlayedData();

    void IncrementRewardedReviveReceived();
}
