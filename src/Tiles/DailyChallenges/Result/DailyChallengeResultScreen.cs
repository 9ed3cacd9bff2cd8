using Engine.Animation;
using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;
using Engine.Tasks;
using Quorvex.UI.Paths;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Aids.Revive;
using Tiles.Analytics;
using Tiles.Core.Game;

namespace Tiles.DailyChallenges.Result;

/// <summary>
/// The end of a daily level: won (back to the scrapbook by itself after the overlay), lost, lost with a revive, or out
/// of time with more time to buy. Back shows an interstitial and leaves; replay plays the segment again.
/// </summary>
public sealed class DailyChallengeResultScreen : UIScreen<DailyChallengeResultIntent>
{
    public const string LevelTimerRevive = "item_level_timer_revive";
    public const string BuyMoreTimePlacement = "dc_timer_buy_more_time";
    public const string LoseOptionsScreen = "Game_End_Lose_Options";
    public const string GameEndSource = "Game_End";

    public static readonly int AddDcTimeThenCloseTrigger = Animator.StringToHash("AddDCTimeThenClose");
    public static readonly int CloseManualTrigger = Animator.StringToHash("CloseManual");
    public static readonly int OpenBool = Animator.StringToHash("Open");

    private IGameProcess? gameProcess;
    private IGameModel? gameModel;
    private TileGameAdManager? adManager;
    private TileGameAnalytics? tileGameAnalytics;
    private Chapters.ITileGameChapterLevelManager? chapterLevelManager;

    /// <summary>The path of the hourglass toward the level's timer, and the hourglass's end there.</summary>
    public UIFollowPath? TimerPath { get; set; }

    public Transform? HourGlassIconTransform { get; set; }

    /// <summary>Shows or hides the coin bar's shop button; the template wires it to its bar.</summary>
    public Action<bool>? ShowShopButton { get; set; }

    public Animator? OverlayAnimator { get; set; }

    public Action? PlayLossSound { get; set; }

    public Action? PlayVictorySound { get; set; }

    public int WinOverlayShowDurationMs { get; set; } = 1600;

    /// <summary>One panel per outcome, shown by <see cref="Show"/>.</summary>
    public Dictionary<GameCompletionResult, GameObject> Panels { get; } = [];

    public GameObject? ReviveButton { get; set; }

    /// <summary>Pays a revive (coins, shop or video) and applies it once this screen has closed.</summary>
    public ReviveUiHelper? ReviveUiHelper { get; set; }

    public bool CurrentGameAbandoned { get; private set; }

    [Inject]
    public void Inject(IGameProcess gameProcess, IGameModel gameModel, TileGameAdManager tileGameAdManager,
        [Inject(Optional = true)] TileGameAnalytics? tileGameAnalytics = null, [Inject(Optional = true)] Chapters.ITileGameChapterLevelManager? chapterLevelManager = null)
    {
        this.gameProcess = gameProcess;
        this.gameModel = gameModel;
        adManager = tileGameAdManager;
        this.tileGameAnalytics = tileGameAnalytics;
        this.chapterLevelManager = chapterLevelManager;
    }

    /// <summary>Pops the screen; time bought for a timer loss flies as the hourglass into the level's timer first.</summary>
    public override void Close()
    {
        base.Close();
        if (!CurrentGameAbandoned && Navigation?.Stack.OfType<ILevelTimerHourGlass>().FirstOrDefault()?.HourGlassPosition is { } target && HourGlassIconTransform is not null)
        {
            // Centre on centre: the level's clock need not have its pivot in its middle.
            var landing = target is Engine.UI.RectTransform rect ? rect.WorldRect.Center : new System.Numerics.Vector2(target.Position.X, target.Position.Y);
            HourGlassIconTransform.Position = new System.Numerics.Vector3(landing.X, landing.Y, 0);
            // It leaves from the button that bought the time.
            if (TimerPath?.ControlPoints is { Length: > 0 } points && ReviveButton is not null)
                points[0].Transform.Position = ReviveButton.Transform.Position;
            TimerPath?.UpdatePath();
        }
        GetComponent<Animator>()?.SetTrigger(Intent?.ReviveType == LevelTimerRevive && !CurrentGameAbandoned ? AddDcTimeThenCloseTrigger : CloseManualTrigger);
    }

    protected override void OnScreenLoading()
    {
        TimerPath?.UpdatePath();
        ShowShopButton?.Invoke(Intent?.CompletionResult != GameCompletionResult.Victory);
    }

    private void LogResultScreenInteraction(string argumentValue)
    {
        if (tileGameAnalytics is null || gameModel is null || Intent is not { } intent)
            return;
        var hard = chapterLevelManager?.ChaptersConfig?.GetChapterLevelConfig(gameModel.LevelNumber)?.IsHardVisualsLevel ?? false;
        tileGameAnalytics.LogResultScreenInteraction(argumentValue, gameModel.LevelNumber, intent.CompletionResult, gameModel.TypeFlowHelper?.GameTypeFlow, hard);
    }

    public void OnClickBack()
    {
        CurrentGameAbandoned = true;
        LogResultScreenInteraction("map");
        CloseWithAd().Forget("Leaving the daily level failed");
    }

    public void OnClickReplay()
    {
        CurrentGameAbandoned = true;
        Close();
        LogResultScreenInteraction("replay");
        gameProcess?.ReplayGame(GameEndSource, gameModel?.TypeFlowHelper?.AdPlacements.GameLostToReplay);
    }

    public void OnClickRevive()
    {
        CurrentGameAbandoned = false;
        if (Intent is not { } intent || ReviveUiHelper is not { } reviveUiHelper)
            return;
        var placement = intent.ReviveType == LevelTimerRevive ? BuyMoreTimePlacement : gameModel?.TypeFlowHelper?.AdPlacements.GameLostToRevived ?? string.Empty;
        reviveUiHelper.TryToRevive(intent.ReviveType, LoseOptionsScreen, placement, CloseTask, Close);
    }

    protected override void OnScreenLoaded() => Show().Forget("Showing the daily result failed");

    private async Task Show()
    {
        CurrentGameAbandoned = false;
        var intent = Intent;
        try
        {
            var result = intent?.CompletionResult ?? GameCompletionResult.Loss;
            if (result is not (GameCompletionResult.Loss or GameCompletionResult.LossRevivable or GameCompletionResult.LossTimerExpired or GameCompletionResult.Victory))
                throw new ArgumentOutOfRangeException(nameof(intent.CompletionResult), result, null);
            foreach (var (state, panel) in Panels)
                panel.SetActive(state == result);
            ReviveButton?.SetActive(result is GameCompletionResult.LossRevivable or GameCompletionResult.LossTimerExpired);
            if (intent?.LevelType is { } levelType && levelType != "classic")
                Log.Info("Incorrect LevelType value: " + levelType);
            (result == GameCompletionResult.Victory ? PlayVictorySound : PlayLossSound)?.Invoke();
            if (result == GameCompletionResult.Victory)
                OverlayAnimator?.SetBool(OpenBool, true);
            if (result == GameCompletionResult.Victory)
                await Wait.Seconds(WinOverlayShowDurationMs / 1000.0, Lifetime);
        }
        catch (OperationCanceledException)
        {
            // The screen went during the win overlay (a replay or the back key closed it): nothing is left to show.
            return;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"Error happened during showing DailyChallengeResultScreen. Error: {exception}");
        }
        if (intent?.ShouldReturnToMap == true && !IsDestroyed)
            CloseWithAd().Forget("Leaving the daily level failed");
    }

    private async Task CloseWithAd()
    {
        Close();
        var placements = gameModel?.TypeFlowHelper?.AdPlacements;
        var placement = Intent?.CompletionResult == GameCompletionResult.Victory ? placements?.GameWonToHome : placements?.GameLostToHome;
        if (adManager is not null)
            await adManager.ShowInterstitialAsync(placement);
        if (gameProcess is not null)
            await gameProcess.ExitGame(GameEndSource);
    }
}
