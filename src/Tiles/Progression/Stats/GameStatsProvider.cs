/*
 * Gathers play statistics from game and app events, raises change events and keeps the per-type
 * plays, victory streak and loss run in stored settings; the session counts live in memory only.
 * OnGameStarted counts the game and decides whether it can affect the streak, tile clicks record
 * that the player moved, and the finish and exit handlers settle the result. App events are
 * subscribed in Initialize, while the game process and navigation helper are attached and detached
 * through their setters because they come and go with a scene.
 */
using Engine.Settings;
using Tiles.App.StoredValues;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Levels;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Bridge;
using Tiles.UI.Navigation;

namespace Tiles.Progression.Stats;

/// <summary>
/// How the player plays, for the live-ops service: plays per level type, games and map openings this run, and the
/// streak of first-time wins of new sequential levels.
/// </summary>
public sealed class GameStatsProvider : ILiveOpsPlayStats, IInitializable, IDisposable
{
    public const string NumberOfPlaysKeyFormat = "number_of_plays_{0}";
    public const string VictoryStreakKey = "victory_streak";
    public const string ConsecutiveLossesKey = "consecutive_losses";

    private readonly IGameModel gameModel;
    private readonly AppEvents appEvents;
    private readonly IRecords records;
    /// <summary>
    /// Keyed by the full storage key, such as number_of_plays_classic, not by the bare level type.
    /// </summary>
    private readonly Dictionary<string, int> sagaPlaysPerLevelType = [];
    private readonly PlayerPrefsValueInt victoryStreak = new(VictoryStreakKey, 0, true);
    private readonly PlayerPrefsValueInt consecutiveLosses = new(ConsecutiveLossesKey, 0, true);
    private IGameProcess? gameProcess;
    private INavigationHelper? navigationHelper;
    private int sessionGamesPlayed;
    private int numberSagaMapOpenedPerSession;
    /// <summary>
    /// True while the current game can still change the victory streak; the win or the exit that
    /// settles it clears it, so one game counts once.
    /// </summary>
    private bool updateVictoryStreak;
    private bool hasSomeTileClick;
    /// <summary>
    /// A loss not yet final: a later win in the same game clears it, and the exit turns it into a
    /// counted loss.
    /// </summary>
    private bool isGameLost;

    public GameStatsProvider(IGameModel gameModel, AppEvents appEvents, IRecords records)
    {
        this.gameModel = gameModel;
        this.appEvents = appEvents;
        this.records = records;
        // Only the types listed here get an entry, and OnGameStarted counts plays for those alone.
        foreach (var levelType in LevelType.AllTypes)
        {
            var key = string.Format(NumberOfPlaysKeyFormat, levelType);
            sagaPlaysPerLevelType[key] = StoredSettings.GetInt(key, 0);
        }
    }

    public event Action<string, int>? NumberOfPlaysChanged;

    public event Action<int>? SessionGamesPlayedChanged;

    public event Action<int>? NumberSagaMapOpenedPerSessionChanged;

    public event Action<int>? VictoryStreakChanged;

    public int VictoryStreak => victoryStreak.Value;

    /// <summary>Levels lost in a row, whatever their game type; a win ends the run.</summary>
    public int ConsecutiveLosses => consecutiveLosses.Value;

    public void Initialize()
    {
        appEvents.GameExited += OnGameExited;
        appEvents.TileClickProcessed += OnTileClickProcessed;
        appEvents.GameFinishedCompletely += OnGameFinishedCompletely;
    }

    public void Dispose()
    {
        appEvents.GameExited -= OnGameExited;
        appEvents.TileClickProcessed -= OnTileClickProcessed;
        appEvents.GameFinishedCompletely -= OnGameFinishedCompletely;
        // Passing null drops the subscription on the current process, so it no longer holds this
        // object through its event.
        SetGameProcess(null);
        SetNavigationHelper(null);
    }

    public void SetGameProcess(IGameProcess? newGameProcess)
    {
        // The old process is let go before the new one is taken, so setting the same process twice
        // still leaves one subscription.
        if (gameProcess is not null)
            gameProcess.GameStarted -= OnGameStarted;
        gameProcess = newGameProcess;
        if (gameProcess is not null)
            gameProcess.GameStarted += OnGameStarted;
    }

    public void SetNavigationHelper(INavigationHelper? newNavigationHelper)
    {
        if (navigationHelper is not null)
            navigationHelper.ShowingMapStarted -= OnShowingMapStarted;
        navigationHelper = newNavigationHelper;
        if (navigationHelper is not null)
            navigationHelper.ShowingMapStarted += OnShowingMapStarted;
    }

    private void OnGameStarted(IGame game)
    {
        // Builds the same key as the constructor. With no level the placeholder is replaced by
        // nothing, which leaves a key without a type.
        var key = NumberOfPlaysKeyFormat.Replace("{0}", gameModel.Level?.Type, StringComparison.Ordinal);
        if (sagaPlaysPerLevelType.TryGetValue(key, out var count))
        {
            sagaPlaysPerLevelType[key] = ++count;
            StoredSettings.SetInt(key, count);
            NumberOfPlaysChanged?.Invoke(gameModel.Level!.Type, count);
        }
        else
        {
            Log.Error("Can't find value " + key + " in sagaPlaysPerLevelType");
        }
        // Runs even when the type was not found above; the first game of the run reports 1.
        SessionGamesPlayedChanged?.Invoke(++sessionGamesPlayed);
        // Only a new saga level counts: with 12 as the highest won, level 13 qualifies and a
        // replay of 12 doesn't. It is decided at the start, so a record raised during the game
        // can't change it.
        updateVictoryStreak = gameModel.TypeHelper?.GameType == GameType.SagaMap && gameModel.LevelNumber > records.MaxLevelNumberWon;
        hasSomeTileClick = false;
        isGameLost = false;
    }

    private void OnTileClickProcessed(TileClickResult result)
    {
        // Clicks not made by the user don't count as a move.
        if (updateVictoryStreak && result.ClickedByUser)
            hasSomeTileClick = true;
    }

    private void OnGameFinishedCompletely(bool isVictory)
    {
        if (!isVictory)
        {
            // A revive may still turn it into a win.
            isGameLost = true;
            return;
        }
        isGameLost = false;
        // A win in any game ends the loss run, before the streak check that lets only new saga
        // levels through; the setting is written only when it changes.
        if (consecutiveLosses.Value != 0)
            consecutiveLosses.Value = 0;
        if (!updateVictoryStreak)
            return;
        updateVictoryStreak = false;
        // The flag is already cleared, so the exit that follows a win leaves the new streak alone.
        victoryStreak.Value++;
        VictoryStreakChanged?.Invoke(victoryStreak.Value);
    }

    private void OnGameExited()
    {
        // Counted before the streak check, so losses on replays and in other game types are
        // included.
        if (isGameLost)
            consecutiveLosses.Value++;
        if (!updateVictoryStreak)
            return;
        updateVictoryStreak = false;
        var state = gameModel.Game?.GameStartData;
        // A user's tile click, a booster used at the start or a power-up counts as a move; a
        // missing game or start data counts as none.
        var moved = hasSomeTileClick || state?.BoostersStartData.BoostersUsed.Count > 0 || gameModel.Game?.PowerUpsUsed.Count > 0;
        // Leaving an untouched game costs nothing: a streak of 4 stays 4, but falls to 0 after a
        // move or a loss.
        if (!moved && !isGameLost)
            return;
        victoryStreak.Value = 0;
        VictoryStreakChanged?.Invoke(0);
    }

    private void OnShowingMapStarted() => NumberSagaMapOpenedPerSessionChanged?.Invoke(++numberSagaMapOpenedPerSession);
}
