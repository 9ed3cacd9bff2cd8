/*
 * Turns daily challenge events into analytics calls and level usage reports. GetStateDataForGame
 * makes the snapshot that the log methods take. Start, middle and end pass it through
 * MakeGameStateAnalyticsCompliant before logging, while first-time and power-up events forward it
 * as given. LogGameEndWithReplay chooses between a full end event and a usage report alone.
 */
using Quorvex.Analytics.Hub;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Items;
using Tiles.Core.Layout;
using Tiles.Progression.Usage;

namespace Tiles.Progression.Loggers;

/// <summary>The daily challenge's logger: every game is new, segments are numbered from 1, no win count.</summary>
public sealed class GameEventLoggerDailyChallenge(TileGameAnalytics analytics, IInventory inventory, IDifficultyAdjustment difficultyAdjustment,
    ILevelUsageLogger levelUsageLogger, IDailyChallengeScrapbooks dailyChallengeModel) : IGameEventLogger
{
    /// <summary>
    /// Screen name sent with power-up usage; GameEventLoggerMap uses it too.
    /// </summary>
    public const string GameScreen = TileGameAnalytics.GameScreen;

    public void LogGameStart(string? screenSource, GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        analytics.LogGameStart(true, screenSource, gameStateData, inventory);
    }

    public void LogGameMiddle(GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        analytics.LogGameMiddle(gameStateData);
    }

    public void LogGameEnd(GameEndReason endReason, GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        analytics.LogGameEnd(endReason, gameStateData, inventory);
        // The usage logger learns only won or not won, so any reason but Win counts as not won.
        levelUsageLogger.HandleGameFinished(endReason == GameEndReason.Win, gameStateData);
    }

    public void LogGameEndWithReplay(IGame? game, int levelNumber, GameStateData gameStateData)
    {
        if (game is null)
            return;
        // A game left midway reports usage but sends no end event. An expired timer or a revivable
        // loss goes through LogGameEnd, which reports usage itself, so the game is not reported
        // twice. Other states log nothing.
        if (game.State is GameStates.Incomplete or GameStates.Revived)
            levelUsageLogger.HandleGameFinished(false, gameStateData);
        else if (game.State is GameStates.LossTimerExpired or GameStates.LossRevivable)
            LogGameEnd(GameEndReason.Lose, gameStateData);
    }

    public GameStateData GetStateDataForGame(IGame game, int levelNumber, string? levelHash, int gameDurationSecs, string? gameTypeFlow)
    {
        // Shifts the level number by one, so level 0 is logged as 1.
        var state = GameStateDataBuilder.FromGame(game, GameType.DailyChallenge, levelNumber + 1, levelHash, gameDurationSecs, gameTypeFlow);
        // Replaces the board's initial count that the builder filled in.
        state.TileIconsCount = difficultyAdjustment.TileIconsCountAdjusted;
        // Positive when the adjustment added icons: 12 adjusted against 10 by default gives 2.
        state.TileTypesAdjustment = difficultyAdjustment.TileIconsCountAdjusted - difficultyAdjustment.TileIconsCountDefault;
        // With no current scrapbook the id is logged as 0.
        state.GameConfigId = dailyChallengeModel.CurrentScrapbookId ?? 0;
        state.CurrencyBalance = inventory.GetItemCount(InventoryItemIds.Coins);
        return state;
    }

    public void LogFirstTime(string eventName, GameStateData gameStateData) => analytics.LogFirstTime(eventName, gameStateData);

    public void LogPowerUpUsage(string itemId, int count, GameStateData gameStateData) =>
        analytics.LogPowerUpUsage(itemId, count, GameScreen, gameStateData);

    public void LogRewardedAdWatchedForPowerUp(string powerUp, int amountAfter, GameStateData gameStateData) =>
        analytics.LogRewardedAdWatchedForPowerUp(powerUp, TileGameConfig.PowerUpForAdCount, amountAfter, gameStateData);

    public void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter, GameStateData gameStateData) =>
        analytics.LogPowerUpUsageFromRevive(powerUp, count, amountAfter, gameStateData);

    public void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins, GameStateData gameStateData) =>
        analytics.LogReceivePowerUpFromRevive(powerUp, count, amountAfter, isBoughtWithCoins, gameStateData);
}
