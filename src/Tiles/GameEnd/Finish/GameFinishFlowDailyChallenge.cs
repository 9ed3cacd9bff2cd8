/*
 * Handles the end of a daily challenge game in one synchronous pass: record a win, log the end,
 * show the result, then send the screen event with its payload. The state kept between calls is
 * the count of consecutive revives, raised when a payload is built for a revivable loss and set
 * back to 0 when a game starts. Initialize and Dispose belong together, as they attach and detach
 * that reset.
 */
using Quorvex.Analytics.Hub;
using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;

namespace Tiles.GameEnd.Finish;

/// <summary>The daily challenge's end of a segment: the end is logged and the end-of-game screen event is sent.</summary>
public sealed class GameFinishFlowDailyChallenge(IGameEventLogger gameEventLogger, TileGameAnalytics analytics, ConsecutiveRevivesController consecutiveRevives,
    AppEvents appEvents, IGameModel gameModel, IDailyChallengeWinRecorder winRecorder,
    IDailyChallengeResultPresenter resultPresenter) : IGameFinishFlow, IInitializable, IDisposable
{
    public const string ItemRevive = "item_revive";
    public const string ItemLevelTimerRevive = "item_level_timer_revive";

    public void Initialize() => appEvents.GameStarted += OnGameStarted;

    public void Dispose() => appEvents.GameStarted -= OnGameStarted;

    public void FinishGame(GameFinishData gameFinishData)
    {
        var result = gameFinishData.Result;
        var levelId = gameModel.LevelNumber;
        // A win is reported under the id RecordWin returns; other results keep the model's level
        // number.
        if (result == GameCompletionResult.Victory)
            levelId = winRecorder.RecordWin(gameModel.LevelNumber);
        // The two losses that offer a revive are left out of the end-of-game log, as the game may
        // still go on.
        if (result is GameCompletionResult.Loss or GameCompletionResult.Victory)
            gameEventLogger.LogGameEnd(result == GameCompletionResult.Victory ? GameEndReason.Win : GameEndReason.Lose, gameFinishData.GameStateData);
        resultPresenter.ShowResult(result, gameFinishData.GameStateData.LevelType, ReviveType(result));
        var payload = GetGameFinishPayload(gameFinishData);
        var screen = result switch
        {
            GameCompletionResult.LossTimerExpired => GameFinishPayload.TimeScreen,
            GameCompletionResult.Victory => GameFinishPayload.WinScreen,
            _ => GameFinishPayload.LoseScreen,
        };
        analytics.LogScreenShown(screen, GameFinishPayload.LevelIdArgument, levelId.ToString(CultureInfo.InvariantCulture), GameFinishPayload.GameScreen, payload);
    }

    /// <summary>The revive type the result screen offers.</summary>
    public static string ReviveType(GameCompletionResult result) => result switch
    {
        GameCompletionResult.LossRevivable => ItemRevive,
        GameCompletionResult.LossTimerExpired => ItemLevelTimerRevive,
        _ => string.Empty,
    };

    /// <summary>
    /// Not a pure getter: a revivable loss raises the revive count, so call it once per finish. The
    /// rise comes before the ordinal is written, so the first such loss after a start reports "1".
    /// </summary>
    public Dictionary<string, object?> GetGameFinishPayload(GameFinishData data)
    {
        var revivable = data.Result is GameCompletionResult.LossRevivable or GameCompletionResult.LossTimerExpired;
        if (revivable)
            consecutiveRevives.Value++;
        var timed = data.GameStateData.GameStartData.LevelTimeSeconds > 0;
        return new Dictionary<string, object?>
        {
            [GameFinishPayload.RandomLevel] = GameFinishPayload.Flag(false),
            [GameFinishPayload.ReviveAvailable] = GameFinishPayload.Flag(revivable),
            [GameFinishPayload.ReviveOrdinal] = consecutiveRevives.Value.ToString(CultureInfo.InvariantCulture),
            [GameFinishPayload.Timer] = GameFinishPayload.Flag(timed),
            [GameFinishPayload.ReviveType] = timed ? "time" : null,
        };
    }

    private void OnGameStarted() => consecutiveRevives.Value = 0;
}
