/*
 * PlayGame fills the shared game model, and StartGame then creates the game, directly for a
 * tutorial or after the debug seed screen and an interstitial otherwise. ShowAndStart navigates to
 * the game screen, waits until it is ready and announces the start. When the game events report
 * complete finishing, FinishLevel shows the closing ad and hands over to the type's finish flow.
 * ReplayGame goes back into PlayGame, while ExitGame leads to the type's home screen. The current
 * game lives in the model, and ResetGame is the step that stops it and clears it there. A failed
 * start ends in AbandonStart.
 */
using Quorvex.Analytics.Hub;
using Quorvex.Platform.Sdk;
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.Core.Records;
using Tiles.Core.Stopwatches;
using Tiles.Popups;
using Tiles.Screens.Game;

namespace Tiles.Process;

/// <summary>
/// Runs one level in a scene: the model from the caller's data, the interstitial before, the game and its screen,
/// the announcements, the interstitial after, the type's finish flow, and the way home or round again.
/// </summary>
public sealed partial class GameProcess : IGameProcess, IInitializable, IDisposable
{
    public const string KeySavedGame = "TileGameStateSaved";
    public const string ReasonGameIsFinished = "game_is_finished";
    public const string ReasonAdIsBeingShowed = "ad_is_being_showed";
    public const string GameScreenName = TileGameAnalytics.GameScreen;

    private readonly Core.Game.Game.Factory gameFactory;
    // The scene's own stack: a later load plays at once, before the scene hands its stack to the app.
    private readonly Quorvex.UI.Navigation.INavigation navigation;
    private readonly IStopwatchesContainer stopwatchesContainer;
    private readonly GamePause gamePause;
    private readonly Blocks blocks;
    private readonly Dictionary<string, GameTypeHelper> gameTypeHelpers;
    private readonly IRecords records;
    private readonly GameModel gameModel;
    private readonly GameEvents gameEvents;
    private readonly AppEvents appEvents;
    private readonly IAppLifecycleHelper? appLifecycleHelper;
    private readonly TileGameAdManager tileGameAdManager;
    private readonly TileGameAnalytics tileGameAnalytics;
    private readonly PopupManagerHelper popupManagerHelper;
    private readonly IDebugPlayScreens? debugPlayScreens;
    /// <summary>
    /// Set anew by each PlayGame and used up by StartAfterInterstitial, so the seed is asked at
    /// most once per start.
    /// </summary>
    private bool shouldShowDebugPlayScreen;
    private bool startedInDebugPlay;
    /// <summary>
    /// Read after waits and in AbandonStart, so work still pending when the scene goes does not
    /// start a level or navigate.
    /// </summary>
    private bool disposed;

    public GameProcess(Core.Game.Game.Factory gameFactory, Quorvex.UI.Navigation.INavigation navigation, IStopwatchesContainer stopwatchesContainer, GamePause gamePause,
        Blocks blocks, IEnumerable<GameTypeHelper> gameTypeHelpers, IRecords records, GameModel gameModel, GameEvents gameEvents, AppEvents appEvents,
        TileGameAdManager tileGameAdManager, TileGameAnalytics tileGameAnalytics, PopupManagerHelper popupManagerHelper, [Inject(Optional = true)] IAppLifecycleHelper? appLifecycleHelper = null,
        [Inject(Optional = true)] IDebugPlayScreens? debugPlayScreens = null)
    {
        this.debugPlayScreens = debugPlayScreens;
        this.gameFactory = gameFactory;
        this.navigation = navigation;
        this.stopwatchesContainer = stopwatchesContainer;
        this.gamePause = gamePause;
        this.blocks = blocks;
        // Keys compare by exact case, and two helpers with the same game type make the constructor
        // throw.
        this.gameTypeHelpers = gameTypeHelpers.ToDictionary(h => h.GameType, StringComparer.Ordinal);
        this.records = records;
        this.gameModel = gameModel;
        this.gameEvents = gameEvents;
        this.appEvents = appEvents;
        this.appLifecycleHelper = appLifecycleHelper;
        this.tileGameAdManager = tileGameAdManager;
        this.tileGameAnalytics = tileGameAnalytics;
        this.popupManagerHelper = popupManagerHelper;
        gamePause.IsPausedChanged += OnPauseChanged;
        gameEvents.GameFinished += OnGameFinished;
        gameEvents.GameFinishedCompletely += OnGameFinishedCompletely;
        // Every ad pauses the level, not only the process's own: a rewarded video must not run the level timer down.
        tileGameAdManager.IsShowingAdChanged += OnIsShowingAdChanged;
    }

    /// <summary>
    /// Raised after navigation to the game screen, before the screen reports that it is ready.
    /// </summary>
    public event Action<IGame>? GameGenerated;

    /// <summary>
    /// Raised once the screen is ready, and only if the game is still the model's current one.
    /// </summary>
    public event Action<IGame>? GameStarted;

    /// <summary>
    /// Raised by ResetGame while the model still holds the game and before the game is reset, so
    /// handlers can still read its final values.
    /// </summary>
    public event Action<IGame>? GameStopped;

    /// <summary>The game screen of the current level, once it has been shown.</summary>
    public GameScreen? Screen { get; private set; }

    public void Initialize()
    {
        if (appLifecycleHelper is not null)
            appLifecycleHelper.AppFocusEvent += OnApplicationFocus;
        // Reports and deletes what the last session left behind, before this session can store a
        // snapshot of its own.
        CheckPreviousSession();
    }

    /// <summary>
    /// Undoes the subscriptions of both the constructor and Initialize; the lifecycle helper is
    /// optional, so its handler is removed only if there is one.
    /// </summary>
    public void Dispose()
    {
        disposed = true;
        if (appLifecycleHelper is not null)
            appLifecycleHelper.AppFocusEvent -= OnApplicationFocus;
        gamePause.IsPausedChanged -= OnPauseChanged;
        gameEvents.GameFinished -= OnGameFinished;
        gameEvents.GameFinishedCompletely -= OnGameFinishedCompletely;
        tileGameAdManager.IsShowingAdChanged -= OnIsShowingAdChanged;
        // The pause is app-wide: a reason left behind would hold the next scene's level.
        gamePause.SetPause(false, ReasonAdIsBeingShowed);
    }

    /// <summary>
    /// The pause reaches the game indirectly: the pause object raises its change event, and
    /// OnPauseChanged copies the value to the current game.
    /// </summary>
    private void OnIsShowingAdChanged(bool showing) => gamePause.SetPause(showing, ReasonAdIsBeingShowed);

    public void PlayGame(GameModelData gameModelData, string gameType)
    {
        // This catch covers the model setup and a tutorial's direct start. The asynchronous paths
        // put their exceptions into their tasks, so they carry their own catch.
        try
        {
            if (!InitializeGameModel(gameModelData, gameType))
            {
                // Without its type's helper a level has no finish flow and no way home: it is not started.
                AbandonStart(null);
                return;
            }
            shouldShowDebugPlayScreen = !gameModel.IsTutorialActive && TileGameConfig.EnableDebugPlay;
            // A tutorial skips both the debug seed screen and the interstitial and starts within
            // this call.
            if (gameModel.IsTutorialActive)
                StartGame();
            else
                StartAfterInterstitial().Forget("Starting a level failed");
        }
        catch (Exception exception)
        {
            AbandonStart(exception);
        }
    }

    public void ReplayGame(string gameSourceScreenName, string? toGameAdPlacement)
    {
        // The exit is announced and the old game's end logged while the model still holds that
        // game; it is only reset later, in StartGame, after the popups and the interstitial.
        appEvents.InvokeGameExited();
        if (gameModel.Game is { } game && gameModel.GetGameStateData() is { } state)
            gameModel.TypeHelper?.GameEventLogger.LogGameEndWithReplay(game, gameModel.LevelNumber, state);
        // TutorialSource and Started are not carried over: the replay is set up as an ordinary
        // level, and the start callback belongs to the first start.
        var data = new GameModelData
        {
            GameTypeFlowHelper = gameModel.TypeFlowHelper,
            Level = gameModel.Level,
            LevelNumber = gameModel.LevelNumber,
            IconsOffset = gameModel.IconsOffset,
            GameSourceScreenName = gameSourceScreenName,
            ToGameAdPlacement = toGameAdPlacement,
        };
        // With no helper in the model the replay runs as a saga level.
        ReplayAfterPopups(data, gameModel.TypeHelper?.GameType ?? GameType.SagaMap).Forget("Replaying a level failed");
    }

    /// <summary>A replay is a game start: the popups due before it come first.</summary>
    private async Task ReplayAfterPopups(GameModelData data, string gameType)
    {
        await popupManagerHelper.ShowPopups(GameScreenName, true);
        // The scene may have gone, with the app, while a popup was up.
        if (!disposed && !Engine.Hosting.Application.IsQuitting)
            PlayGame(data, gameType);
    }

    public async Task ExitGame(string sourceScreenName)
    {
        appEvents.InvokeGameExited();
        if (gameModel.Game is { } game && gameModel.GetGameStateData() is { } state)
        {
            // The pattern binds tighter than the &&, so the tutorial check applies to all three
            // states: a running or revived game counts as abandoned unless a tutorial is active. A
            // revivable loss is logged as Lose either way, and other states log nothing here.
            if (game.State is GameStates.Incomplete or GameStates.Revived or GameStates.RevivedForTime && !gameModel.IsTutorialActive)
                gameModel.TypeHelper?.GameEventLogger.LogGameEnd(GameEndReason.Abandon, state);
            else if (game.State == GameStates.LossRevivable)
                gameModel.TypeHelper?.GameEventLogger.LogGameEnd(GameEndReason.Lose, state);
        }
        var levelNumber = gameModel.LevelNumber;
        var transition = gameModel.TypeHelper?.HomeScreenTransition;
        // ResetGame drops only the game and its screen. The rest of the model stays filled while
        // the home screen is being shown and is reset after that.
        ResetGame();
        if (transition is not null)
            await transition.ShowHomeScreen(sourceScreenName, levelNumber);
        gameModel.Reset();
    }

    /// <summary>
    /// Does nothing without a current game, so it can be called again at will: ExitGame, StartGame
    /// and AbandonStart all do so, and the stop events fire once per game.
    /// </summary>
    public void ResetGame()
    {
        if (gameModel.Game is not { } game)
            return;
        foreach (var block in blocks.PowerUpBlocks.GetAllBlocks())
            block.Clear();
        // Only the reason set by OnGameFinished is lifted here, so the button stays blocked if
        // something else blocks it. The tile block is not touched; StartGame clears it before the
        // next deal.
        blocks.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.Settings)?.Unblock(ReasonGameIsFinished);
        blocks.CoinBalanceBarBlock.Clear();
        GameStopped?.Invoke(game);
        appEvents.InvokeGameStopped();
        game.Reset();
        gameModel.Game = null;
        Screen = null;
    }

    /// <summary>
    /// Without a helper or a game state nothing is logged and no record changes. The level's hash
    /// is null when the model has no level.
    /// </summary>
    public void LogGameStart()
    {
        if (gameModel.TypeHelper is not { } helper || gameModel.GetGameStateData() is not { } state)
            return;
        records.LastPlayedGameType = helper.GameType;
        helper.GameEventLogger.LogGameStart(gameModel.GameSourceScreenName, state);
        records.LastLevelPlayedNumber = gameModel.LevelNumber;
        records.LastLevelPlayedHash = gameModel.Level?.Hash;
    }

    public void UpdateLastGamePlayedData() => records.LastLevelPlayedNumber = gameModel.LevelNumber;

    public void IncrementRewardedReviveReceived()
    {
        if (gameModel.Game is { } game)
            game.RewardedRevivesReceived++;
    }

    /// <summary>
    /// An unknown game type still puts its data into the model, with a null helper, so that
    /// AbandonStart can work from it and fall back to the saga helper's way home. Listeners hear
    /// only of a model with a known type.
    /// </summary>
    private bool InitializeGameModel(GameModelData data, string gameType)
    {
        var known = gameTypeHelpers.TryGetValue(gameType, out var helper);
        if (!known)
            Log.Error("There is no GameTypeHelper for game mode " + gameType);
        gameModel.TypeHelper = helper;
        gameModel.Data = data;
        // A non-empty tutorial source is what makes a level a tutorial; null and empty both mean
        // an ordinary level.
        gameModel.IsTutorialActive = !string.IsNullOrEmpty(data.TutorialSource);
        if (known)
            gameEvents.InvokeGameModelInitialized(gameModel);
        return known;
    }

    /// <summary>
    /// The order matters: the seed must be known before StartGame deals the level, and the ad must
    /// be over before the game exists. A cancellation is not treated as a failed start; it passes
    /// on to the caller's Forget.
    /// </summary>
    private async Task StartAfterInterstitial()
    {
        try
        {
            startedInDebugPlay = shouldShowDebugPlayScreen && debugPlayScreens is not null;
            if (startedInDebugPlay)
                await debugPlayScreens!.AskForSeed();
            shouldShowDebugPlayScreen = false;
            await ShowInterstitial(gameModel.ToGameAdPlacement);
            StartGame();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            AbandonStart(exception);
        }
    }

    private Task ShowInterstitial(string? placement) => tileGameAdManager.ShowInterstitialAsync(placement);

    private void StartGame()
    {
        // The previous game is stopped before its screens are popped and before a new one takes
        // its place in the model.
        ResetGame();
        navigation.PopToRoot(true);
        var parameters = new NewGameParams(gameModel.LevelNumber);
        blocks.TileInputBlocks.AllTilesBlock.Clear();
        // A missing level and a factory that returns null end the same way: the player is taken
        // back and no game enters the model.
        if (gameModel.Level is not { } level || gameFactory.Create(level, parameters) is not { } game)
        {
            AbandonStart(null);
            return;
        }
        gameModel.Game = game;
        // OnPauseChanged reports only changes, so a game created during a pause has to take over
        // the present value here.
        game.IsPaused = gamePause.IsPaused;
        AfterStart(game).Forget("The start of a level failed");
    }

    /// <summary>
    /// Failures while the screen is shown or the start announced are caught here, since StartGame
    /// does not wait for this task.
    /// </summary>
    private async Task AfterStart(IGame game)
    {
        try
        {
            await ShowAndStart(game);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            AbandonStart(exception);
        }
    }

    private async Task ShowAndStart(IGame game)
    {
        var background = gameModel.TypeHelper?.GameBackgroundSpriteProvider?.GetGameBackgroundSprite(gameModel.LevelNumber);
        var intent = new GameScreenIntent { Background = background, IsTutorial = gameModel.IsTutorialActive, GameType = gameModel.TypeHelper?.GameType, Game = game };
        GameScreen? screen = null;
        screen = await navigation.NavigateTo<GameScreen, GameScreenIntent>(intent, true, true);
        Screen = screen;
        appEvents.TryInvokeFirstScreenRendered();
        GameGenerated?.Invoke(game);
        appEvents.InvokeGameGenerated();
        // The state is adapted for analytics first, and the game type is then read from the
        // adapted state.
        if (gameModel.GetGameStateData() is { } state)
        {
            tileGameAnalytics.MakeGameStateAnalyticsCompliant(state);
            tileGameAnalytics.SetGameType(state.GameType, state.LevelType);
        }
        if (screen is not null)
            await screen.ReadyToStartGame;
        // The level may have been left or replaced while the screen got ready; then this start is
        // dropped without being announced or logged.
        if (!ReferenceEquals(gameModel.Game, game))
            return;
        GameStarted?.Invoke(game);
        appEvents.InvokeGameStarted();
        if (gameModel.Data.Started is { } started)
        {
            // Cleared before the call so that the callback runs at most once, even if it leads
            // back into this process.
            gameModel.Data.Started = null;
            started();
        }
        if (startedInDebugPlay)
            debugPlayScreens?.ShowDealtIcons();
        // A level without a source screen and a tutorial are left out of the start log and the
        // last-played records.
        if (!string.IsNullOrEmpty(gameModel.GameSourceScreenName) && !gameModel.IsTutorial)
        {
            LogGameStart();
            // LogGameStart may return early without a helper or state; this call keeps the level
            // number recorded all the same.
            UpdateLastGamePlayedData();
        }
        stopwatchesContainer.RestartStopwatch(StopwatchIds.Game);
    }

    private void OnPauseChanged(bool isPaused)
    {
        if (gameModel.Game is { } game)
            game.IsPaused = isPaused;
    }

    /// <summary>
    /// With false the same four blocks are lifted again, so the reason must be the same in both
    /// directions.
    /// </summary>
    private void OnGameFinished(bool isFinished)
    {
        blocks.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.Settings)?.SetBlocked(ReasonGameIsFinished, isFinished);
        blocks.TileInputBlocks.AllTilesBlock.SetBlocked(ReasonGameIsFinished, isFinished);
        blocks.CoinBalanceBarBlock.SetBlocked(ReasonGameIsFinished, isFinished);
        blocks.PowerUpBlocks.SetPowerUpsBlocked(isFinished, ReasonGameIsFinished, null);
    }

    private void OnGameFinishedCompletely(GameCompletionResult result) => FinishLevel(result).Forget("Finishing a level failed");

    /// <summary>
    /// Placement and state are taken before the wait for the ad, so the finish flow gets the state
    /// of this finish even if the model changes meanwhile. Without a state the ad is still shown,
    /// but no finish flow runs.
    /// </summary>
    private async Task FinishLevel(GameCompletionResult result)
    {
        appEvents.InvokeGameFinishedCompletely(result == GameCompletionResult.Victory);
        var placement = gameModel.TypeFlowHelper?.AdPlacements.GameEnd;
        var state = gameModel.GetGameStateData();
        // Must come before the interstitial, whose decision then reads this level's figures and
        // not the previous level's.
        UpdateAdMLFeatures(state);
        await ShowInterstitial(placement);
        if (state is null)
            return;
        var data = new GameFinishData { GameStateData = state, GameTypeFlow = gameModel.TypeFlowHelper?.GameTypeFlow, Result = result };
        gameModel.TypeHelper?.GameFinishFlow?.FinishGame(data);
    }

    /// <summary>The finished level as the learned interstitial decision reads it; each level replaces the last.</summary>
    public void UpdateAdMLFeatures(GameStateData? state)
    {
        if (gameModel.Game is not { } game)
            return;
        tileGameAdManager.SetUserAttribute("tiles_collected_previous_level", game.MovesCount);
        tileGameAdManager.SetUserAttribute("tiles_total_previous_level", game.TilesCountStart);
        // The cast keeps the fraction: 30 moves of 90 starting tiles give about 0.33. A game that
        // started without tiles counts as 0 instead of dividing by zero.
        tileGameAdManager.SetUserAttribute("level_completion_previous_level", game.TilesCountStart == 0 ? 0f : (float)game.MovesCount / game.TilesCountStart);
        tileGameAdManager.SetUserAttribute("dda_adjustment", state?.TileTypesAdjustment ?? 0);
    }
}
