using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Tasks;
using Engine.UI.Graphics;
using Quorvex.UI.Screens;
using Tiles.Aids.PowerUps;
using Tiles.Aids.PowerUps.Views;
using Tiles.Aids.PreGame;
using Tiles.Aids.Timer.View;
using Tiles.App.Config;
using Tiles.BoardView.Hand;
using Tiles.BoardView.Scene;
using Tiles.Core.Game;
using Tiles.Progression.GameTypes;
using Tiles.Screens.Settings;
using Tiles.UI.Blocks;
using Tiles.UI.Kit;

namespace Tiles.Screens.Game;

/// <summary>
/// Frames the board while a level is played: the level number, the settings button and the hand. It hands the
/// background and the hand to the board, runs the steps before the deal and then lets the level start.
/// </summary>
public sealed class GameScreen : UIScreen<GameScreenIntent>
{
    public const string ClassicLevelType = "classic";

    private readonly TaskCompletionSource<bool> readyToStartGame = new();
    private MainGame? mainGame;
    private IGameModel? gameModel;
    private PreGameFlowManager? preGameFlowManager;
    private Blocks? blocks;
    private ILevelTimerPresenter? levelTimerPresenter;

    public Label? LevelNumberLabel { get; set; }

    public KitButton? SettingsButton { get; set; }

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

    [Inject]
    public void Inject(MainGame mainGame, IGameModel gameModel, PreGameFlowManager preGameFlowManager, Blocks blocks,
        [Inject(Optional = true)] HandViewUI? handView = null, [Inject(Optional = true)] LevelTimerPresenterFactory? levelTimerPresenterFactory = null)
    {
        this.mainGame = mainGame;
        this.gameModel = gameModel;
        this.preGameFlowManager = preGameFlowManager;
        this.blocks = blocks;
        HandView ??= handView;
        levelTimerPresenter?.Dispose();
        if (LevelTimerView is { } timerView)
            levelTimerPresenter = levelTimerPresenterFactory?.Create(timerView);
    }

    protected override void Awake()
    {
        Transparent = true;
        SettingsButton?.OnClick.AddListener(OnClickSettings);
    }

    protected override void OnScreenLoaded() => Load().Forget("Loading the game screen failed");

    private async Task Load()
    {
        var intent = Intent!;
        if (LevelNumberLabel is not null)
        {
            var shown = TileGameConfig.EnableLevelNumberInGame && intent.GameType == GameType.SagaMap;
            LevelNumberLabel.GameObject.SetActive(shown);
            if (shown)
                ScreenText.Param(LevelNumberLabel, "Param0", (gameModel?.LevelNumber ?? 0).ToString(CultureInfo.InvariantCulture));
        }
        if (intent.Background is { } background)
            mainGame?.SetBackGroundSprite(background);
        mainGame?.SetHandView(HandView);
        if (intent.Game?.LevelType is { } levelType && levelType != ClassicLevelType)
            Log.Error("Incorrect LevelType value: " + levelType);
        if (gameModel?.TypeHelper?.PowerUpHelper?.Enabled == false)
            PowerUpViewsContainer?.SetPowerUpEnabledState(true);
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
        var top = rect.TransformPoint(new System.Numerics.Vector3(rect.Rect.Width * 0.25f, rect.Rect.Height * 0.45f, 0));
        await PowerUpCoinFlight.Fly(Transform, top, target, chink: CoinsSound);
    }

    public override void OnResume()
    {
        HandView?.GameObject.SetActive(true);
        base.OnResume();
    }

    public override void OnClose()
    {
        base.OnClose();
        DisposeLevelTimerPresenter();
        mainGame?.SetHandView(null);
        if (IsAlive(SettingsButton))
            SettingsButton!.OnClick.RemoveListener(OnClickSettings);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DisposeLevelTimerPresenter();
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
        var state = gameModel?.TypeHelper?.GameType switch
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
