using Tiles.App.StoredValues;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>
/// The streak and its break: a counting game arms the break when it starts, a win disarms it, and leaving the game
/// after a loss or after any move resets the streak to zero. The flags live in memory only, so quitting the app
/// during a level keeps the streak as it was.
/// </summary>
public sealed class WinStreakEventProgress(LiveOpsEventsManager eventsManager, AppEvents appEvents, IGameModel gameModel) : IInitializable, IDisposable
{
    public const string PrefsKeyWinStreakCycleNumber = "win_streak_cycle_number";

    private PlayerPrefsValueInt? winStreakCycleNumber;
    private bool resetStreakOnGameExit;
    private bool hasSomeTileClick;
    private bool isGameLost;

    public int CurrentWinStreak => GetCurrentWinStreak();

    /// <summary>Whether the game under way counts for the streak.</summary>
    public bool IsWinStreakActive => gameModel.Game?.GameModeStates.WinStreak.Config.IsActive == true;

    /// <summary>How many times the streak broke since the event became the active one.</summary>
    public int CycleNumber => winStreakCycleNumber?.Value ?? 0;

    public void Initialize()
    {
        winStreakCycleNumber = new PlayerPrefsValueInt(PrefsKeyWinStreakCycleNumber, 0, false);
        eventsManager.ActiveEventChanged += OnActiveEventChanged;
        appEvents.GameStarted += OnGameStarted;
        appEvents.GameFinishedCompletely += OnGameFinishedCompletely;
        appEvents.GameExited += OnGameExited;
        appEvents.TileClickProcessed += OnTileClickProcessed;
    }

    public void Dispose()
    {
        eventsManager.ActiveEventChanged -= OnActiveEventChanged;
        appEvents.GameStarted -= OnGameStarted;
        appEvents.GameFinishedCompletely -= OnGameFinishedCompletely;
        appEvents.GameExited -= OnGameExited;
        appEvents.TileClickProcessed -= OnTileClickProcessed;
    }

    /// <summary>The sum of what the active event's goals collected; 0 without a running, unlocked event.</summary>
    public int GetCurrentWinStreak() => eventsManager.ActiveUnlockedEvent is { IsActive: true } activeEvent ? Streak(activeEvent) : 0;

    public static int Streak(LiveOpsEventModel eventModel) => eventModel.ActiveObjective?.ObjectiveGoals.Sum(g => g.Collected) ?? 0;

    public void OnActiveEventChanged()
    {
        if (winStreakCycleNumber is { } cycle)
            cycle.Value = 0;
    }

    public void OnGameStarted()
    {
        if (eventsManager.ActiveUnlockedEvent is null || !IsWinStreakActive)
            return;
        isGameLost = false;
        resetStreakOnGameExit = true;
        hasSomeTileClick = false;
    }

    public void OnTileClickProcessed(TileClickResult tileClickResult)
    {
        if (resetStreakOnGameExit)
            hasSomeTileClick = true;
    }

    public void OnGameFinishedCompletely(bool isVictory)
    {
        if (!resetStreakOnGameExit)
            return;
        if (isVictory)
            resetStreakOnGameExit = false;
        else
            isGameLost = true;
    }

    public void OnGameExited()
    {
        if (!resetStreakOnGameExit)
            return;
        resetStreakOnGameExit = false;
        if (!isGameLost && !HasSomePlayerMove())
            return;
        hasSomeTileClick = false;
        isGameLost = false;
        eventsManager.ResetCollected(eventsManager.ActiveUnlockedEvent);
        if (winStreakCycleNumber is { } cycle)
            cycle.Value++;
    }

    public bool HasSomePlayerMove() =>
        hasSomeTileClick
        || gameModel.Game?.GameStartData.BoostersStartData.BoostersUsed.Values.Any(used => used) == true
        || gameModel.Game?.PowerUpsUsed.Count > 0;
}
