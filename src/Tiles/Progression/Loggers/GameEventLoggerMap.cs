/*
 * Sends saga game events to analytics and keeps the progress records that depend on them.
 * GetStateDataForGame makes the snapshot; each log method passes it through
 * MakeGameStateAnalyticsCompliant first, and start and end also merge live-ops data before
 * sending. LogGameEnd keeps a stored win count and judges from it whether a win is plausible.
 * LogGameEndWithReplay handles a game dropped for a replay and calls LogGameEnd only for a
 * revivable loss.
 */
using Quorvex.Analytics.Hub;
using Quorvex.Platform.Sdk;
using Quorvex.Platform.Storage;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.App.StoredValues;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Items;
using Tiles.Core.Layout;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Facade;
using Tiles.Progression.Usage;

namespace Tiles.Progression.Loggers;

/// <summary>
/// The saga's logger. It also records levels lost after a move, and counts won games so that a completion far ahead
/// of the wins behind it (on installs that started with this check) is marked as not legitimate.
/// </summary>
public sealed class GameEventLoggerMap(TileGameAnalytics analytics, IInventory inventory, IRecords records, ITileGameChapterLevelManager chapterLevelManager,
    IDifficultyAdjustment difficultyAdjustment, ILevelUsageLogger levelUsageLogger, SDKStats applicationStats,
    [Inject(Optional = true)] ILiveOpsEventFacadeProvider? liveOpsEventFacades = null)
    : IGameEventLogger, IInitializable
{
    /// <summary>
    /// While this flag is unset, every completion passes as legitimate.
    /// </summary>
    public const string ShouldLogGameCompleteCheatKey = "should_log_game_complete_cheat_classic";
    public const string GameEndWinEventsCountKey = "game_end_win_events_count_classic";
    /// <summary>
    /// Share of the level number that counted wins must reach: level 50 needs 45 wins.
    /// </summary>
    public const float GamesWonLegitimacyRate = 0.9f;

    /// <summary>
    /// Stored win counter, raised only in LogGameEnd.
    /// </summary>
    private readonly PlayerPrefsValueInt winEventsCount = new(GameEndWinEventsCountKey, 0, true);

    public void Initialize()
    {
        // Installs that began earlier keep the flag unset, since their count may lack wins made
        // before counting started.
        if (applicationStats.FirstStartup)
            PlayerPrefsEx.SetBool(ShouldLogGameCompleteCheatKey, true);
    }

    public void LogGameStart(string? screenSource, GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        AddLiveOpsData(gameStateData);
        // A level without a win record counts as new; replaying a won level does not.
        analytics.LogGameStart(!records.HasWinRecord(gameStateData.LevelNumber), screenSource, gameStateData, inventory);
    }

    public void LogGameMiddle(GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        analytics.LogGameMiddle(gameStateData);
    }

    public void LogGameEnd(GameEndReason endReason, GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        AddLiveOpsData(gameStateData);
        analytics.LogGameEnd(endReason, gameStateData, inventory);
        // The count goes up before the check below, so a win counts towards itself: on level 1 the
        // first win gives 0.9 <= 1. Any other ending may mark the level as lost instead.
        if (endReason != GameEndReason.Win)
            RecordLostLevel(gameStateData);
        else
            winEventsCount.Value++;
        // With the flag set, level 20 needs 18 counted wins; at 17 the result is false. It is
        // worked out for losses too, against the unchanged count.
        var isLegit = !PlayerPrefsEx.GetBool(ShouldLogGameCompleteCheatKey, false)
            || gameStateData.LevelNumber * GamesWonLegitimacyRate <= winEventsCount.Value;
        analytics.LogGameWonCount(endReason, gameStateData, isLegit);
        levelUsageLogger.HandleGameFinished(endReason == GameEndReason.Win, gameStateData);
    }

    public void LogGameEndWithReplay(IGame? game, int levelNumber, GameStateData gameStateData)
    {
        if (game is null)
            return;
        // Runs whatever state the game is in; for a revivable loss LogGameEnd repeats it with the
        // same level number.
        RecordLostLevel(gameStateData);
        // A game left midway is reported as not won here, because this path sends no end event for
        // it.
        if (game.State is GameStates.Incomplete or GameStates.Revived)
            levelUsageLogger.HandleGameFinished(false, gameStateData);
        if (!game.IsFinishedCompletely)
        {
            // An unfinished game is recorded as a loss only when the hand was nearly full. A hand
            // of 7 holding 6 tiles has 1 free place, which counts if the limit is 1 or more.
            if (game.Hand.MaxTilesCount - game.Hand.Tiles.Count <= TileGameConfig.EmptyHandCountToCountAsFailure)
                records.AddRecord(levelNumber, false);
            return;
        }
        // LogGameEnd also reports usage, so there is no separate call here. Other finished states
        // send nothing more.
        if (game.State == GameStates.LossRevivable)
        {
            records.AddRecord(levelNumber, false);
            LogGameEnd(GameEndReason.Lose, gameStateData);
        }
    }

    public GameStateData GetStateDataForGame(IGame game, int levelNumber, string? levelHash, int gameDurationSecs, string? gameTypeFlow)
    {
        // The level number goes in unchanged, unlike in the daily challenge logger, which adds
        // one.
        var state = GameStateDataBuilder.FromGame(game, GameType.SagaMap, levelNumber, levelHash, gameDurationSecs, gameTypeFlow);
        state.TileIconsCount = difficultyAdjustment.TileIconsCountAdjusted;
        // Negative when the adjustment removed icons: 8 adjusted against 10 by default gives -2.
        state.TileTypesAdjustment = difficultyAdjustment.TileIconsCountAdjusted - difficultyAdjustment.TileIconsCountDefault;
        state.GameConfigId = chapterLevelManager.ChaptersConfigId;
        // A missing chapters config or level config counts as not hard.
        state.IsHardLevelVisuals = chapterLevelManager.ChaptersConfig?.GetChapterLevelConfig(levelNumber)?.IsHardVisualsLevel ?? false;
        state.CurrencyBalance = inventory.GetItemCount(InventoryItemIds.Coins);
        state.IsMagicMatchTilesAvailable = game.IsMagicMatchTilesAvailable;
        state.IsMagicMatchTilesCollected = game.IsMagicMatchTilesCollected;
        return state;
    }

    public void LogFirstTime(string eventName, GameStateData gameStateData)
    {
        // This and the power-up events below prepare the snapshot before sending, which the daily
        // challenge logger leaves out.
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        analytics.LogFirstTime(eventName, gameStateData);
    }

    public void LogPowerUpUsage(string itemId, int count, GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        // Shares the daily challenge's screen name, so both modes report power-up use under the
        // same screen.
        analytics.LogPowerUpUsage(itemId, count, GameEventLoggerDailyChallenge.GameScreen, gameStateData);
    }

    public void LogRewardedAdWatchedForPowerUp(string powerUp, int amountAfter, GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        analytics.LogRewardedAdWatchedForPowerUp(powerUp, TileGameConfig.PowerUpForAdCount, amountAfter, gameStateData);
    }

    public void LogPowerUpUsageFromRevive(string powerUp, int count, int amountAfter, GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        analytics.LogPowerUpUsageFromRevive(powerUp, count, amountAfter, gameStateData);
    }

    public void LogReceivePowerUpFromRevive(string powerUp, int count, int amountAfter, bool isBoughtWithCoins, GameStateData gameStateData)
    {
        analytics.MakeGameStateAnalyticsCompliant(gameStateData);
        analytics.LogReceivePowerUpFromRevive(powerUp, count, amountAfter, isBoughtWithCoins, gameStateData);
    }

    /// <summary>Each running, unlocked live-ops event adds its state; a later event's key wins.</summary>
    private void AddLiveOpsData(GameStateData state)
    {
        // Without an injected provider the loop is empty and the snapshot keeps only the game's
        // own data.
        foreach (var facade in liveOpsEventFacades ?? Enumerable.Empty<ILiveOpsEventFacade>())
        {
            if (facade.EventsManager.ActiveUnlockedEvent is null)
                continue;
            // Assigning by key replaces an entry copied from the game. GameStateDataBuilder gives
            // the snapshot its own dictionary, so the game's data is not touched.
            foreach (var (key, value) in facade.GetEventStateDataForGameAnalytics())
                state.LiveOpsAnalyticsData[key] = value;
        }
    }

    /// <summary>A sequential level left unwon after the player acted counts against a first-attempt win.</summary>
    private void RecordLostLevel(GameStateData state)
    {
        // One move, one power-up or one booster used at the start is enough; opening a level and
        // leaving at once records nothing.
        var acted = state.MovesCount > 0 || state.PowerUpsUsage.Count > 0 || state.GameStartData.BoostersStartData.BoostersUsed.Count > 0;
        if (acted && state.GameTypeFlow == GameTypeFlow.SagaSequential)
            records.SetMaxLevelNumberOnSagaMapLostIfHigher(state.LevelNumber);
    }
}
