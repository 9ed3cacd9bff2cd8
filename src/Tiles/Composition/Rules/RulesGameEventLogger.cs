/*
 * Lets levels be played where nothing records them: GetStateDataForGame still builds a real
 * snapshot from the game, while the log methods have empty bodies and drop their arguments.
 * CoreServices.StartGame passes an instance to the GameTypeHelper of each game it starts.
 */
using Quorvex.Analytics.Hub;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Progression.Loggers;

namespace Tiles.Composition.Rules;

/// <summary>The logger of tools that play levels with no meta game: snapshots from the game alone, nothing sent.</summary>
public sealed class RulesGameEventLogger : IGameEventLogger
{
    public GameStateData GetStateDataForGame(IGame game, int levelNumber, string? levelHash, int gameDurationSecs, string? gameTypeFlow)
    {
        // The game type is fixed to SagaMap, the same type StartGame gives its GameTypeHelper;
        // change both together. The two magic match flags are then copied from the game onto the
        // built state.
        var state = GameStateDataBuilder.FromGame(game, GameType.SagaMap, levelNumber, levelHash, gameDurationSecs, gameTypeFlow);
        state.IsMagicMatchTilesAvailable = game.IsMagicMatchTilesAvailable;
        state.IsMagicMatchTilesCollected = game.IsMagicMatchTilesCollected;
        return state;
    }

    public void LogGameStart(string? screenSource, GameStateData gameStateData) { }

    public void LogGameMiddle(GameStateData gameStateData) { }

    public void LogGameEnd(GameEndReason endReason, GameStateData gameStateData) { }

    /// <summary>
    /// Nothing is read from the arguments, so a null game is accepted.
    /// </summary>
    public void LogGameEndWithReplay(IGame? game, int levelNumber, GameStateData gameStateData) { }

    public void LogFirstTime(string eventName, GameStateData gameStateData) { }

    public void LogPowerUpUsage(string itemId, int count, GameStateData gameStateData) { }

    public void LogRewardedAdWatchedForPowerUp(string powerUp, int amountAfter, GameStateData gameStateData) { }

    public void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter, GameStateData gameStateData) { }

    public void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins, GameStateData gameStateData) { }
}
