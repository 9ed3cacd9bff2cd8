using Quorvex.Analytics.Telemetry.Core;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Aids;
using Tiles.Aids.PowerUps.Views;
using Tiles.Aids.PreGame;
using Tiles.Aids.Timer.View;
using Tiles.App.Config;
using Tiles.BoardView.Hand;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.Scene;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.Core.PowerUps;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Background;
using Tiles.GameEnd.LiveOpsConfirmation;
using Tiles.LiveOpsEvents.GoldenTiles;
using Tiles.Screens.Settings;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Screens.Game;

/// <summary>
/// Frames the board while a level is played: the level number, the settings button and the hand. It hands the
/// background and the hand to the board, runs the steps before the deal and then lets the level start.
/// </summary>
public sealed class GameScreen : UIScreen<GameScreenIntent>, IGameScreen, DailyChallenges.Result.ILevelTimerHourGlass, IGoldenTilesCounterScreen, IAnalyticsScreen
{
    public AnalyticsScreenKind AnalyticsKind => AnalyticsScreenKind.Game;

    public const string ClassicLevelType = "classic";

    private readonly TaskCompletionSource<bool> readyToStartGame = new();
    private MainGame? mainGame;
    private IGameModel? gameModel;
    private PreGameFlowManager? preGameFlowManager;
    private Blocks? blocks;
    private ILevelTimerPresenter? levelTimerPresenter;
    private TileGameAdManager? adManager;
    private ITelemetryWrapper? telemetry;
    private INavigation? sceneNavigation;
    private TileGamePresenter? tileGamePresenter;

    public Label? LevelNumberLabel { get; set; }

    /// <summary>The label with its ribbon, hidden together when no number is shown.</summary>
    public GameObject? LevelNumberIndicator { get; set; }

    /// <summary>The bar with the settings button.</summary>
    public NavigationButtons? NavigationButtons { get; set; }

    public KitButton? SettingsButton => NavigationButtons?.SettingsButton;

    public GameScreenState? GameScreenStateMachine { get; set; }

    /// <summary>The coin balance; shown over the level and under every screen but a won level's.</summary>
    public CoinsBalanceBar? BalanceBar { get; set; }

    /// <summary>The bar of power-up buttons under the hand.</summary>
    public PowerUpViewsContainer? PowerUpViewsContainer { get; set; }

    /// <summary>The chink of coins paid for a power-up.</summary>
    public Quorvex.Sound.BaseSoundEffectPlayer? CoinsSound { get; set; }

    /// <summary>The scene's hand view; the scene sets it.</summary>
    public HandViewUI? HandView { get; set; }

    public Task<bool> ReadyToStartGame => readyToStartGame.Task;

    /// <summary>The countdown of a timed level; hidden on every other level.</summary>
    public LevelTimerView? LevelTimerView { get; set; }

    /// <summary>Where the timer's intro puts its hourglass: on the countdown's clock.</summary>
    public Engine.Scenes.Transform? HourGlassPosition { get; set; }

    private IGameScreenOverlays? overlays;

    /// <summary>Puts the golden-tiles counter over the board on a level with golden tiles.</summary>
    public GoldenTilesGameScreenCounterFactory? GoldenTilesCounterFactory { get; set; }

    /// <summary>The level's golden-tiles counter, or none on a level without golden tiles.</summary>
    public GoldenTileGameScreenCounter? GoldenTileGameScreenCounter { get; private set; }

    [Inject]
    public void Inject(MainGame mainGame, IGameModel gameModel, PreGameFlowManager preGameFlowManager, Blocks blocks, TileGameAdManager adManager,
        [Inject(Optional = true)] TileGamePresenter? tileGamePresenter = null, [Inject(Optional = true)] INavigation? sceneNavigation = null, [Inject(Optional = true)] ITelemetryWrapper? telemetry = null,
        [Inject(Optional = true)] HandViewUI? handView = null, [Inject(Optional = true)] LevelTimerPresenterFactory? levelTimerPresenterFactory = null,
        [Inject(Optional = true)] IGameScreenOverlays? overlays = null)
    {
        this.overlays = overlays;
        this.mainGame = mainGame;
        this.gameModel = gameModel;
        this.preGameFlowManager = preGameFlowManager;
        this.blocks = blocks;
        this.adManager = adManager;
        this.telemetry = telemetry;
        this.tileGamePresenter = tileGamePresenter;
        HandView ??= handView;
        this.sceneNavigation = sceneNavigation;
        if (sceneNavigation is not null)
            sceneNavigation.ScreenPushed += OnScreenPushed;
        levelTimerPresenter?.Dispose();
        if (LevelTimerView is { } timerView)
            levelTimerPresenter = levelTimerPresenterFactory?.Create(timerView);
    }

    protected override void Awake() => Transparent = true;

    protected override void Start()
    {
        base.Start();
        StartRoutine().Forget("Starting the game screen failed");
    }

    private async Task StartRoutine()
    {
        HandView?.ForcePositionSlots();
        if (GoldenTilesCounterFactory is not null)
            GoldenTileGameScreenCounter = GoldenTilesCounterFactory.Create();
        await Wait.EndOfFrame(GameObject.Lifetime);
        tileGamePresenter?.ResetHandTilesPositions();
        telemetry?.ReportLoadTime();
    }

    protected override void OnScreenLoaded() => Load().Forget("Loading the game screen failed");

    private async Task Load()
    {
        var intent = Intent!;
        if (LevelNumberLabel is not null)
        {
            var shown = TileGameConfig.EnableLevelNumberInGame && intent.GameType == GameType.SagaMap;
            (LevelNumberIndicator ?? LevelNumberLabel.GameObject).SetActive(shown);
            if (shown)
                ScreenText.Param(LevelNumberLabel, "Param0", (gameModel?.LevelNumber ?? 0).ToString(CultureInfo.InvariantCulture));
        }
        if (intent.Background is { } background)
            mainGame?.SetBackGroundSprite(background);
        adManager?.ShowBanner(TileGameAdManager.GameScreenName);
        if (NavigationButtons is { } bar)
        {
            bar.InitializationComplete += UpdateNavigationButtons;
            if (bar.IsInitialized)
                UpdateNavigationButtons();
        }
        mainGame?.SetHandView(HandView);
        if (intent.Game?.LevelType is { } levelType && levelType != ClassicLevelType)
            Log.Error("Incorrect LevelType value: " + levelType);
        GameScreenStateMachine?.SetState(GameScreenStates.Classic);
        if (gameModel?.TypeHelper?.PowerUpHelper?.Enabled == false)
            PowerUpViewsContainer?.SetPowerUpEnabledState(true);
        if (overlays is not null && Transform is RectTransform rect)
        {
            overlays.Attach(rect);
            overlays.UpdateOverlays();
        }
        if (preGameFlowManager is not null)
            await preGameFlowManager.RunBeforeDeal();
        readyToStartGame.TrySetResult(true);
    }

    public override async Task StartOpenAnimation()
    {
        try
        {
            if (mainGame is not null)
                await mainGame.StartAnimationOpen();
        }
        catch (OperationCanceledException)
        {
            Log.Info("The game screen's open animation ended with its scene.");
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "The game screen's open animation failed");
        }
    }

    public override async Task StartCloseAnimation()
    {
        try
        {
            if (mainGame is not null)
                await mainGame.StartAnimationClose();
            await base.StartCloseAnimation();
        }
        catch (OperationCanceledException)
        {
            Log.Info("The game screen's close animation ended with its scene.");
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "The game screen's close animation failed");
        }
    }

    /// <summary>Coins fly from the top of the screen, where the balance shows, to the power-up's price tag.</summary>
    public async Task AnimateCoinsToPowerups(PowerUpTypes powerUp)
    {
        if (PowerUpViewsContainer?.GetPowerUpCoinTransform(powerUp) is not { } target)
            return;
        var rect = (Engine.UI.RectTransform)Transform;
        // From the coin bar when it shows; with it hidden, from where it would be.
        var top = IsAlive(BalanceBar) && BalanceBar!.GameObject.ActiveInHierarchy && BalanceBar.FlyingCoinsTarget is { } coins
            ? coins.Position
            : rect.TransformPoint(new System.Numerics.Vector3(rect.Rect.Width * 0.25f, rect.Rect.Height * 0.45f, 0));
        await PowerUpCoinFlight.Fly(Transform, top, target, chink: CoinsSound);
    }

    /// <summary>The result screen and the events' warning cover the hand; it comes back when the game screen is on top again.</summary>
    private void OnScreenPushed(UIScreenWithoutIntent screen)
    {
        var type = screen.GetType();
        if ((type == typeof(GameEndScreen) || type == typeof(LiveOpsEventIndependentConfirmationScreen)) && IsAlive(HandView))
            HandView!.GameObject.SetActive(false);
    }

    public override void OnSuspend()
    {
        base.OnSuspend();
        if (IsAlive(BalanceBar))
            BalanceBar!.Show(gameModel?.Game?.State != GameStates.Victory);
    }

    public override void OnResume()
    {
        HandView?.GameObject.SetActive(true);
        base.OnResume();
        adManager?.ShowBanner(TileGameAdManager.GameScreenName);
        if (IsAlive(BalanceBar))
            BalanceBar!.Show(true);
        overlays?.UpdateOverlays();
    }

    public override void OnClose()
    {
        base.OnClose();
        DisposeLevelTimerPresenter();
        mainGame?.SetHandView(null);
        adManager?.HideBanner();
        if (NavigationButtons is { } bar)
        {
            bar.InitializationComplete -= UpdateNavigationButtons;
            if (IsAlive(bar) && bar.IsInitialized)
                bar.UnsubscribeClick(NavigationButtonType.Settings, OnClickSettings);
        }
        Unsubscribe();
    }

    private void UpdateNavigationButtons()
    {
        NavigationButtons!.UnsubscribeClick(NavigationButtonType.Settings, OnClickSettings);
        NavigationButtons.SubscribeClick(NavigationButtonType.Settings, OnClickSettings);
        NavigationButtons.SetState(NavigationButtonsStates.Game);
    }

    /// <summary>A level left for home unloads the screen with its scene, unclosed: the scene's navigation must not keep it.</summary>
    protected override void OnDestroy()
    {
        Unsubscribe();
        DisposeLevelTimerPresenter();
        base.OnDestroy();
    }

    private void Unsubscribe()
    {
        if (sceneNavigation is not null)
            sceneNavigation.ScreenPushed -= OnScreenPushed;
        sceneNavigation = null;
    }

    private void DisposeLevelTimerPresenter()
    {
        levelTimerPresenter?.Dispose();
        levelTimerPresenter = null;
    }

    /// <summary>The back key opens the settings, as the button does, unless the button is held.</summary>
    public override void OnAndroidBackPressed() => OnClickSettings();

    private void OnClickSettings()
    {
        if (blocks?.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.Settings)?.IsBlocked == true)
            return;
        var state = Intent?.GameType switch
        {
            GameType.SagaMap => SettingsScreenStates.Game,
            GameType.DailyChallenge => SettingsScreenStates.DailyChallengeGame,
            var other => Unsupported(other),
        };
        if (state is { } s)
            Navigation?.Push<SettingsScreen, SettingsIntent>(new SettingsIntent { State = s }, true);
    }

    private static SettingsScreenStates? Unsupported(string? gameType)
    {
        Log.Error("Unsupported game type: " + gameType + "!");
        return null;
    }
}
