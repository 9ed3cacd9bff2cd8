using System.Globalization;
using Engine.Injection;
using Engine.Tasks;
using Quorvex.Analytics.Hub;
using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.App.Events;
using Tiles.Core.Game;
using Tiles.Progression.Chapters;
using Tiles.Progression.GameTypes;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Loggers;
using Tiles.Progression.Records;

namespace Tiles.Progression.Finish;

/// <summary>
/// The saga's end of a level: the result goes into the records, the packs are topped up for the new frontier, the
/// end is logged, and the end-of-game screen event is sent. A loss that may still be revived records nothing.
/// </summary>
public sealed class GameFinishFlowMap(IRecords records, ITileGameChapterLevelManager chapterLevelManager, TileGameChapterLevelManagerHelper chapterLevelManagerHelper,
    IGameEventLogger gameEventLogger, TileGameAnalytics analytics, ConsecutiveRevivesController consecutiveRevives, AppEvents appEvents)
    : IGameFinishFlow, IInitializable, IDisposable
{
    public void Initialize() => appEvents.GameStarted += OnGameStarted;

    public void Dispose() => appEvents.GameStarted -= OnGameStarted;

    public void FinishGame(GameFinishData gameFinishData) => Finish(gameFinishData).Forget("Finishing a saga game failed");

    public Dictionary<string, object?> GetGameFinishPayload(GameFinishData data)
    {
        var payload = new Dictionary<string, object?> { [GameFinishPayload.RandomLevel] = GameFinishPayload.Flag(data.GameTypeFlow == GameTypeFlow.SagaRandom) };
        if (data.Result != GameCompletionResult.Victory)
            payload[GameFinishPayload.ReviveAvailable] = GameFinishPayload.Flag(data.Result == GameCompletionResult.LossRevivable);
        return payload;
    }

    private Task Finish(GameFinishData data)
    {
        var level = data.GameStateData.LevelNumber;
        var hasWin = records.HasWinRecord(level);
        var chapter = chapterLevelManager.ChaptersConfig?.GetChapter(level);
        var isEndChapter = chapter is not null && chapter.LevelNumberFinish == level;
        var victory = data.Result == GameCompletionResult.Victory;
        if (data.Result != GameCompletionResult.LossRevivable)
        {
            if (victory && isEndChapter && !hasWin)
                analytics.LogChapterComplete(chapter!);
            records.AddRecord(level, victory);
            chapterLevelManagerHelper.Update().Forget("The level-pack update after a game failed");
            gameEventLogger.LogGameEnd(victory ? GameEndReason.Win : GameEndReason.Lose, data.GameStateData);
        }

        if (data.Result == GameCompletionResult.LossRevivable)
            consecutiveRevives.Value++;
        var payload = GetGameFinishPayload(data);
        payload[GameFinishPayload.ReviveOrdinal] = consecutiveRevives.Value.ToString(CultureInfo.InvariantCulture);
        analytics.LogScreenShown(victory ? GameFinishPayload.WinScreen : GameFinishPayload.LoseScreen, GameFinishPayload.LevelIdArgument,
            level.ToString(CultureInfo.InvariantCulture), GameFinishPayload.GameScreen, payload);
        if (data.Result is GameCompletionResult.Loss or GameCompletionResult.Victory)
            consecutiveRevives.Value = 0;
        return Task.CompletedTask;
    }

    private void OnGameStarted() => consecutiveRevives.Value = 0;
}
