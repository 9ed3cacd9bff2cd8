/*
 * Runs the end of a saga level as one asynchronous chain started by FinishGame, which returns
 * without waiting for it. Finish stores the result first, then awaits the coins and ShowResult,
 * and sends the screen event last. ShowResult fills a ResultIntent from the two progress methods
 * and, when the screen is to close itself, goes on to rewards and home. The last four constructor
 * arguments may be null, and the chain then skips their step or falls back. The revive count is
 * raised by a revivable loss and cleared by a final result or a new game.
 */
using Quorvex.Analytics.Hub;
using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Chapters;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Records;
using Tiles.GameEnd.Flow;

namespace Tiles.GameEnd.Finish;

/// <summary>
/// The saga's end of a level: the result goes into the records, the packs are topped up for the new frontier, the
/// end is logged and the level's rewards are queued; then the coins for the win, the game-end flow, and the
/// end-of-game screen event. A loss that may still be revived records nothing.
/// </summary>
public sealed class GameFinishFlowMap(IRecords records, ITileGameChapterLevelManager chapterLevelManager, TileGameChapterLevelManagerHelper chapterLevelManagerHelper,
    IGameEventLogger gameEventLogger, TileGameAnalytics analytics, ConsecutiveRevivesController consecutiveRevives, AppEvents appEvents,
    IMapLevelRewards? rewards = null, CoinsForWinsHandler? coinsForWinsHandler = null, IGameModel? gameModel = null, ResultScreenProvider? resultScreenProvider = null)
    : IGameFinishFlow, IInitializable, IDisposable
{
    public const string GameScreen = TileGameAnalytics.GameScreen;
    public const string ChestProgressKey = "win_popup/chest_progress";
    public const string RandomProgressKey = "win_popup/chapter_progress/random";
    public const string CurrentLevelProgressKey = "win_popup/chapter_progress/current_level";

    public void Initialize() => appEvents.GameStarted += OnGameStarted;

    public void Dispose() => appEvents.GameStarted -= OnGameStarted;

    public void FinishGame(GameFinishData gameFinishData) => Finish(gameFinishData).Forget("Finishing a saga game failed");

    /// <summary>
    /// Leaves the revive ordinal out; Finish adds it afterwards, once the count has been raised.
    /// </summary>
    public Dictionary<string, object?> GetGameFinishPayload(GameFinishData data)
    {
        var payload = new Dictionary<string, object?> { [GameFinishPayload.RandomLevel] = GameFinishPayload.Flag(data.GameTypeFlow == GameTypeFlow.SagaRandom) };
        if (data.Result != GameCompletionResult.Victory)
            payload[GameFinishPayload.ReviveAvailable] = GameFinishPayload.Flag(data.Result == GameCompletionResult.LossRevivable);
        return payload;
    }

    /// <summary>How far the player is from the last chest level to the next; none after a loss.</summary>
    public ResultScreenRewardProgressData? GetRewardProgressData(GameCompletionResult gameResult)
    {
        if (gameResult != GameCompletionResult.Victory)
            return null;
        // A victory with nothing to show returns this object with the flag off; null is kept for
        // losses.
        var hidden = new ResultScreenRewardProgressData { ShouldShowChestProgress = false };
        var levels = rewards?.LevelsWithRewards ?? [];
        if (!TileGameConfig.MapConfig.ShouldShowProgressToNextReward || levels.Count == 0)
            return hidden;
        // Already includes the level just won, since Finish adds the record before the end screen
        // is built.
        var won = records.MaxLevelNumberWon;
        var previous = 0;
        int? next = null;
        // Sorted first, because the loop stops at the first level not below the highest win. With
        // rewards at 5 and 10, a highest win of 7 gives previous 5 and next 10; a win of 10 gives
        // the same pair, so the chest just reached counts as full.
        foreach (var level in levels.Select(l => l.LevelNumber).Order())
        {
            if (level < won)
                previous = level;
            else
            {
                next = level;
                break;
            }
        }
        // Past the last reward level there is no next one to measure against.
        if (next is not { } nextLevel)
            return hidden;
        // With rewards at 5 and 10 and 7 won, the span is 5, 3 levels remain, the progress is 0.4
        // and the previous progress 0.2. At 10 the progress is 1 and the text is null. The cast
        // keeps the divisions below from being whole-number ones.
        var span = (float)(nextLevel - previous);
        return new ResultScreenRewardProgressData
        {
            ShouldShowChestProgress = true,
            LevelsUntilNextChest = nextLevel - won,
            LevelsSinceLastChest = won - previous,
            ChestProgress = (won - previous) / span,
            PreviousChestProgress = (won - previous - 1) / span,
            LocalizationKey = won == nextLevel ? null : ChestProgressKey,
            LocalizationParam = won == nextLevel ? null : (nextLevel - won).ToString(CultureInfo.InvariantCulture),
        };
    }

    public ResultScreenSagaProgressData? GetSagaProgressData(GameFinishData data, bool isRepeatedLevel)
    {
        var level = gameModel?.LevelNumber ?? data.GameStateData.LevelNumber;
        var progress = new ResultScreenSagaProgressData
        {
            IsRepeatedLevel = isRepeatedLevel,
            LevelNumber = level,
            LocalizationParams = [level.ToString(CultureInfo.InvariantCulture)],
        };
        var total = chapterLevelManager.ChaptersConfig?.LevelsCount ?? 0;
        // Applies in random mode itself, or once the last level is won and an old one is replayed:
        // with 100 levels and level 100 won, a replay of level 40 lands here.
        if ((records.MaxLevelNumberWon >= total && isRepeatedLevel) || data.GameTypeFlow == GameTypeFlow.SagaRandom)
        {
            progress.LocalizationKey = RandomProgressKey;
            progress.IsRandomMode = true;
            return progress;
        }
        if (data.GameTypeFlow != GameTypeFlow.SagaSequential)
            return null;
        // A replay before the saga is finished takes the random text too, but IsRandomMode stays
        // unset.
        progress.LocalizationKey = isRepeatedLevel ? RandomProgressKey : CurrentLevelProgressKey;
        return progress;
    }

    private async Task Finish(GameFinishData data)
    {
        var level = data.GameStateData.LevelNumber;
        // Read before AddRecord: afterwards a first win would look like a repeat, and the chapter
        // event and the first-level rules would be skipped.
        var hasWin = records.HasWinRecord(level);
        var chapters = chapterLevelManager.ChaptersConfig;
        var chapter = chapters?.GetChapter(level);
        var isEndChapter = chapter is not null && chapter.LevelNumberFinish == level;
        var victory = data.Result == GameCompletionResult.Victory;
        if (data.Result != GameCompletionResult.LossRevivable)
        {
            if (victory && isEndChapter && !hasWin)
                analytics.LogChapterComplete(chapter!.Name, chapter.Id);
            records.AddRecord(level, victory);
            chapterLevelManagerHelper.Update().Forget("The level-pack update after a game failed");
            gameEventLogger.LogGameEnd(victory ? GameEndReason.Win : GameEndReason.Lose, data.GameStateData);
            if (victory && data.GameTypeFlow == GameTypeFlow.SagaSequential)
                rewards?.EnqueueRewards(level);
        }

        // A level outside every chapter has chapter number 0.
        var chapterNumber = chapter is null || chapters is null ? 0 : chapters.GetChapterIndexForLevel(level) + 1;
        // Completes when the coins screen has closed, or without one when no coins are due, so the
        // end screen does not open over it.
        if (coinsForWinsHandler is not null)
            await coinsForWinsHandler.DisplayFlow(data.Result, data.GameTypeFlow == GameTypeFlow.SagaRandom, hasWin, chapterNumber);

        await ShowResult(data, level, hasWin, isEndChapter, victory);

        // Raised before the ordinal is read, so the first revivable loss reports 1; a final loss
        // or victory reports the count so far and clears it below.
        if (data.Result == GameCompletionResult.LossRevivable)
            consecutiveRevives.Value++;
        var payload = GetGameFinishPayload(data);
        payload[GameFinishPayload.ReviveOrdinal] = consecutiveRevives.Value.ToString(CultureInfo.InvariantCulture);
        analytics.LogScreenShown(victory ? GameFinishPayload.WinScreen : GameFinishPayload.LoseScreen, GameFinishPayload.LevelIdArgument,
            level.ToString(CultureInfo.InvariantCulture), GameFinishPayload.GameScreen, payload);
        if (data.Result is GameCompletionResult.Loss or GameCompletionResult.Victory)
            consecutiveRevives.Value = 0;
    }

    private async Task ShowResult(GameFinishData data, int level, bool hasWin, bool isEndChapter, bool victory)
    {
        if (resultScreenProvider is null)
            return;
        // What the level's end stores is stored by now; the end screen is built in a frame of its own.
        await Wait.NextFrame();
        var firstLevelWin = level == 1 && !hasWin && victory;
        var shouldGiveRewards = isEndChapter && (rewards?.ShouldGiveRewards(level) ?? false);
        // The && binds tighter than the ||, so two separate cases lead to the map: winning a
        // tutorial that is not the first-time one, or a first win of level 1 with rewards to give
        // or the config's go-to-map setting on.
        var goToMap = gameModel is { IsTutorial: true, IsFirstTimeTutorial: false } && victory
            || (firstLevelWin && (shouldGiveRewards || TileGameConfig.MapConfig.ShouldGoToMapAfterFirstLevel));
        var chapterWin = isEndChapter && !hasWin && victory;
        var intent = new ResultIntent
        {
            CompletionResult = data.Result,
            ThumbnailSprite = gameModel?.TypeHelper?.GameBackgroundSpriteProvider?.GetGameBackgroundSprite(level),
            LevelType = data.GameStateData.LevelType,
            RewardProgressData = GetRewardProgressData(data.Result),
            SagaProgressData = GetSagaProgressData(data, hasWin),
            ShouldGoToMapAfterFirstLevel = goToMap,
            ShouldAutoClose = goToMap || chapterWin || shouldGiveRewards,
        };
        var screen = resultScreenProvider.ShowResultScreen(intent);
        if (!intent.ShouldAutoClose)
            return;
        // The order matters: the result screen closes, the rewards are shown and awaited, and only
        // then does OnClickHome leave the level.
        await screen.WaitForCloseTask();
        if (shouldGiveRewards && TileGameConfig.MapConfig.ShouldGiveRewardOnGameScreen && rewards is not null)
            await rewards.ShowAndGiveRewards(level, GameScreen, false);
        screen.OnClickHome();
    }

    private void OnGameStarted() => consecutiveRevives.Value = 0;
}
