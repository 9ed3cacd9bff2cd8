/*
 * Creates a timer when a supported game is generated, holds it until the game starts and ticks it
 * from the container's loop. Events from navigation, input blocks and app focus do not touch the
 * clock directly; each adds or removes a named reason, and the clock runs only when the set of
 * reasons is empty. The time left is written to the game's start data at the start, middle and end
 * of play. Unsubscribe drops the timer and the handlers of one game, while Dispose also removes
 * the game events that last as long as the processor.
 */
using Quorvex.Platform.Sdk;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.App.Config;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Tiles;

namespace Tiles.Aids.Timer;

/// <summary>
/// Drives the level timer of a timed game: the clock runs only while no reason holds it (waiting for the start,
/// a popup above the game, a blocked game, a lost app focus).
/// </summary>
public class LevelTimerProcessor : ILevelTimerProcessor, ITickable, IDisposable
{
    public const string WaitingGameStartReason = "WaitingStart";
    public const string PopupAboveReason = "PopupAbove";
    public const string GameBlockerReason = "GameBlocker";
    public const string ApplicationFocusReason = "AppFocus";

    private readonly IReadOnlyList<string> supportedGameTypes;
    /// <summary>
    /// A set and not a counter: two pauses for the same reason are lifted by one Start with it.
    /// </summary>
    private readonly HashSet<string> pauseReasons = new(StringComparer.Ordinal);
    private readonly IGameModel gameModel;
    private readonly IGameProcess gameProcess;
    private readonly GameEvents gameEvents;
    private readonly INavigation navigation;
    private readonly IAppLifecycleHelper? appLifecycleHelper;
    private readonly List<CommonBlock> blockersOnGameScreen;
    private LevelTimer? levelTimer;
    /// <summary>
    /// Kept from the latest Start so that the time left goes to that game's data; the writers fall
    /// back to the current game when it is null.
    /// </summary>
    private GameStartData? gameStartData;
    /// <summary>
    /// While a tile is pressed, changes of the input blocks are not taken as a reason to stop or
    /// resume.
    /// </summary>
    private bool tilePointerDown;

    public LevelTimerProcessor(IReadOnlyList<string> supportedGameTypes, IGameModel gameModel, IGameProcess gameProcess, GameEvents gameEvents,
        INavigation navigation, Blocks blocks, [Inject(Optional = true)] IAppLifecycleHelper? appLifecycleHelper = null)
    {
        this.supportedGameTypes = supportedGameTypes;
        this.gameModel = gameModel;
        this.gameProcess = gameProcess;
        this.gameEvents = gameEvents;
        this.navigation = navigation;
        this.appLifecycleHelper = appLifecycleHelper;
        // Gathers the power-up, navigation button, tile and deal blocks in one list, so that a
        // change in one of them can be checked against the rest.
        blockersOnGameScreen = [.. blocks.PowerUpBlocks.GetAllBlocks(), blocks.NavigationButtonBlocks.AllNavigationButtonsBlock,
            blocks.TileInputBlocks.AllTilesBlock, blocks.AnimatedDealTiles];
        gameProcess.GameGenerated += OnGameGenerated;
        gameProcess.GameStarted += OnGameStarted;
        gameProcess.GameStopped += OnGameStopped;
        gameEvents.GameFinishedCompletely += OnGameFinishedCompletely;
        gameEvents.TilePointerDownChanged += OnTilePointerDownChanged;
        gameEvents.MiddleGamePassed += OnMiddleGamePassed;
    }

    public event Action? TimerExpired;

    public event Action? ExtraTimeAdded;

    public virtual TimerConfig? TimerConfig => TileGameConfig.TimerConfig;

    public IReadOnlySet<string> PauseReasons => pauseReasons;

    public LevelTimer? Timer => levelTimer;

    /// <summary>The time left; the largest float when no timer runs.</summary>
    public float ElapsedTime => levelTimer is { } t ? Math.Clamp(t.LevelTime - t.CurrentTime, 0, t.LevelTime) : float.MaxValue;

    /// <summary>
    /// A level without a time gives 0; CanRunTimer rejects such a level before a timer is made.
    /// </summary>
    public int TotalLevelTime => gameModel.Level?.TimeForLevelSeconds ?? 0;

    public virtual bool IsGameTypeSupportedToRunTimer() => gameModel.TypeHelper?.GameType is { } type && supportedGameTypes.Contains(type);

    /// <summary>
    /// Needs an enabled timer config, a level with a time and a supported game type. The config is
    /// read on each call, so the answer can change during a game.
    /// </summary>
    public bool CanRunTimer() => TimerConfig is { Enable: true } && gameModel.Level?.TimeForLevelSeconds is not null && IsGameTypeSupportedToRunTimer();

    /// <summary>
    /// A null or empty reason is ignored, since no Start could be matched to it. A reason is kept
    /// even when there is no timer yet.
    /// </summary>
    public void Pause(string? pauseReason)
    {
        if (string.IsNullOrEmpty(pauseReason))
            return;
        pauseReasons.Add(pauseReason);
        levelTimer?.Pause();
    }

    /// <summary>
    /// Removes one reason and runs the clock only if none is left. If a popup opens before the game
    /// starts, removing WaitingStart leaves PopupAbove, and the clock waits until the game screen
    /// is on top again.
    /// </summary>
    public void Start(string unpauseReason)
    {
        gameStartData = gameModel.Game?.GameStartData;
        pauseReasons.Remove(unpauseReason);
        if (pauseReasons.Count == 0)
            levelTimer?.Start();
    }

    public void Tick() => levelTimer?.Tick();

    /// <summary>
    /// Moves the limit and leaves the pause alone, so an expired timer also needs a Start with no
    /// reasons left. Returns false, without the event, when there is no timer.
    /// </summary>
    public bool TryAddExtraTime(float extraTime)
    {
        if (levelTimer is null)
            return false;
        levelTimer.LevelTime += extraTime;
        ExtraTimeAdded?.Invoke();
        return true;
    }

    /// <summary>Seconds one timer revive adds, in single precision as shipped: 15 percent of 100 s is 16 s.</summary>
    public int GetExtraSeconds()
    {
        if (TimerConfig is not { } config || gameModel.Level?.TimeForLevelSeconds is not { } levelTime)
            return 0;
        // Keep the float arithmetic: 15 / 100f is slightly more than 0.15, so times 100 it lands
        // just above 15 and the ceiling gives 16, where double arithmetic would give 15.
        return (int)MathF.Ceiling(config.ExtraTimePercent / 100f * levelTime);
    }

    public void Dispose()
    {
        Unsubscribe();
        gameProcess.GameGenerated -= OnGameGenerated;
        gameProcess.GameStarted -= OnGameStarted;
        gameProcess.GameStopped -= OnGameStopped;
        gameEvents.GameFinishedCompletely -= OnGameFinishedCompletely;
        gameEvents.TilePointerDownChanged -= OnTilePointerDownChanged;
        gameEvents.MiddleGamePassed -= OnMiddleGamePassed;
    }

    private void OnGameGenerated(IGame game)
    {
        if (!CanRunTimer())
            return;
        // Reasons from the last game are dropped so that they cannot hold the new clock.
        pauseReasons.Clear();
        // Clears the previous timer and its handlers before adding new ones; otherwise a second
        // generated game would have each event handled twice.
        Unsubscribe();
        if (appLifecycleHelper is not null)
            appLifecycleHelper.AppFocusEvent += OnAppFocus;
        navigation.ScreenPushed += OnScreenPushed;
        navigation.ScreenResumed += OnScreenResumed;
        foreach (var blocker in blockersOnGameScreen)
            blocker.BlockedStatusUpdated += OnBlockerStatusUpdated;
        levelTimer = new LevelTimer(TotalLevelTime);
        levelTimer.TimerExpired += OnTimerExpired;
        // The clock is held from its creation until OnGameStarted removes this reason.
        Pause(WaitingGameStartReason);
    }

    private void OnGameStarted(IGame game)
    {
        if (!CanRunTimer())
            return;
        Start(WaitingGameStartReason);
        WriteRemainingTime();
    }

    private void OnMiddleGamePassed()
    {
        // Without a timer ElapsedTime is the largest float, which must not reach the start data.
        if (levelTimer is not null)
            WriteRemainingTime();
    }

    private void OnGameFinishedCompletely(GameCompletionResult result)
    {
        if (levelTimer is not null)
            WriteRemainingTime();
    }

    private void WriteRemainingTime()
    {
        if ((gameStartData ?? gameModel.Game?.GameStartData) is { } data)
            data.RemainingTime = ElapsedTime;
    }

    private void OnTimerExpired()
    {
        // Writes an exact 0 before the event is raised, so its listeners already find the final
        // time in the start data.
        if ((gameStartData ?? gameModel.Game?.GameStartData) is { } data)
            data.RemainingTime = 0;
        TimerExpired?.Invoke();
        Log.Info("[Client] Timer ended!");
    }

    private void OnGameStopped(IGame game) => Unsubscribe();

    /// <summary>
    /// Used both to reset before a new game and to tear down, which works because removing a
    /// handler that was not added does nothing in C#. The reasons stay until the next game is
    /// generated.
    /// </summary>
    private void Unsubscribe()
    {
        if (levelTimer is not null)
            levelTimer.TimerExpired -= OnTimerExpired;
        levelTimer = null;
        gameStartData = null;
        tilePointerDown = false;
        if (appLifecycleHelper is not null)
            appLifecycleHelper.AppFocusEvent -= OnAppFocus;
        navigation.ScreenPushed -= OnScreenPushed;
        navigation.ScreenResumed -= OnScreenResumed;
        foreach (var blocker in blockersOnGameScreen)
            blocker.BlockedStatusUpdated -= OnBlockerStatusUpdated;
    }

    /// <summary>
    /// Holds the clock for whatever screen is pushed while the timer's handlers are attached.
    /// </summary>
    private void OnScreenPushed(UIScreenWithoutIntent screen) => Pause(PopupAboveReason);

    private void OnScreenResumed(UIScreenWithoutIntent screen)
    {
        // Only a game screen on top lifts the reason, so closing one popup that lies over another
        // keeps the clock stopped.
        if (navigation.Stack.Count > 0 && navigation.Stack[^1] is IGameScreen)
            Start(PopupAboveReason);
    }

    private void OnBlockerStatusUpdated(bool blocked)
    {
        if (tilePointerDown)
            return;
        // One block being released is not enough: the clock stays held while another in the list
        // is still blocked.
        if (blocked || blockersOnGameScreen.Any(b => b.IsBlocked))
            Pause(GameBlockerReason);
        else
            Start(GameBlockerReason);
    }

    private void OnTilePointerDownChanged(Tile tile, bool pressed) => tilePointerDown = pressed;

    private void OnAppFocus(bool hasFocus)
    {
        // Focus changes count only while the current game can be timed.
        if (!CanRunTimer())
            return;
        if (hasFocus)
            Start(ApplicationFocusReason);
        else
            Pause(ApplicationFocusReason);
    }
}
