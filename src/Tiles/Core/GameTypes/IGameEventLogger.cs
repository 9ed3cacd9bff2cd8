/*
 * Takes the analytics reports of one game type: start, middle and end of a game, first-time
 * events, power-up use and rewarded ads. GetStateDataForGame turns a running game into the
 * GameStateData snapshot that the Log methods take, so a caller needs that snapshot before it can
 * report anything.
 */
using Quorvex.Analytics.Hub;
using Tiles.Core.Game;

namespace Tiles.Core.GameTypes;

/// <summary>A game type's snapshots and game analytics, with its bookkeeping around the end of a game.</summary>
public interface IGameEventLogger
{
    void LogGameStart(string? screenSource, GameStateData gameStateData);

    void LogGameMiddle(GameStateData gameStateData);

    void LogGameEnd(GameEndReason endReason, GameStateData gameStateData);

    /// <summary>
    /// The game may be null, so an implementation must be able to work from levelNumber and
    /// gameStateData alone.
    /// </summary>
    void LogGameEndWithReplay(IGame? game, int levelNumber, GameStateData gameStateData);

    GameStateData GetStateDataForGame(IGame game, int levelNumber, string? levelHash, int gameDurationSecs, string? gameTypeFlow);

    void LogFirstTime(string eventName, GameStateData gameStateData);

    void LogPowerUpUsage(string itemId, int count, GameStateData gameStateData);

    void LogRewardedAdWatchedForPowerUp(string powerUp, int amountAfter, GameStateData gameStateData);

    void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter, GameStateData gameStateData);

    void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins, GameStateData gameStateData);
}
