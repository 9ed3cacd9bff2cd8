using Quorvex.UI.Paths;
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.Core.Game;
using Tiles.GameEnd.LevelResult;

namespace Tiles.DailyChallenges.Result;

/// <summary>
/// The end of a daily level: won (back to the scrapbook by itself after the overlay), lost, lost with a revive, or out
/// of time with more time to buy. Back (the button or the key) shows an interstitial and leaves; replay plays the segment again.
/// </summary>
public sealed class DailyChallengeResultScreen : BaseResultScreen<DailyChallengeResultScreenState, DailyChallengeResultScreenStates, DailyChallengeResultIntent>
{
    public const string LevelTimerRevive = "item_level_timer_revive";
    public const string BuyMoreTimePlacement = "dc_timer_buy_more_time";
    public const string LoseOptionsScreen = "Game_End_Lose_Options";
    public const string GameEndSource = "Game_End";

    public static readonly int AddDcTimeThenCloseTrigger = Animator.StringToHash("AddDCTimeThenClose");
    public static readonly int CloseManualTrigger = Animator.StringToHash("CloseManual");
    public static readonly int OpenBool = Animator.StringToHash("Open");

    private TileGameAdManager? adManager;
    private bool leaving;

    /// <summary>The path of the hourglass toward the level's timer, and the hourglass's end there.</summary>
    public UIFollowPath? TimerPath { get; set; }

    public Transform? HourGlassIconTransform { get; set; }

    /// <summary>Shows or hides the coin bar's shop button; the template wires it to its bar.</summary>
    public Action<bool>? ShowShopButton { get; set; }

    public Animator? OverlayAnimator { get; set; }

    public int WinOverlayShowDurationMs { get; set; } = 1600;

    public bool CurrentGameAbandoned { get; private set; }

    [Inject]
    public void Inject(IGameProcess gameProcess, IGameModel gameModel, TileGameAdManager tileGameAdManager,
        [Inject(Optional = true)] TileGameAnalytics? tileGameAnalytics = null, [Inject(Optional = true)] Chapters.ITileGameChapterLevelManager? chapterLevelManager = null)
    {
        Init(gameProcess, gameModel, chapterLevelManager, tileGameAnalytics);
        adManager = tileGameAdManager;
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
            if (TimerPath?.ControlPoints is { Length: > 0 } points && ButtonRevive is not null)
                points[0].Transform.Position = ButtonRevive.Transform.Position;
            TimerPath?.UpdatePath();
        }
        GetComponent<Animator>()?.SetTrigger(Intent?.ReviveType == LevelTimerRevive && !CurrentGameAbandoned ? AddDcTimeThenCloseTrigger : CloseManualTrigger);
    }

    protected override void OnScreenLoading()
    {
        TimerPath?.UpdatePath();
        ShowShopButton?.Invoke(Intent?.CompletionResult != GameCompletionResult.Victory);
    }

    protected override DailyChallengeResultScreenStates GetState() => Intent?.CompletionResult switch
    {
        GameCompletionResult.Loss => DailyChallengeResultScreenStates.Loss,
        GameCompletionResult.LossRevivable => DailyChallengeResultScreenStates.LossRevivable,
        GameCompletionResult.LossTimerExpired => DailyChallengeResultScreenStates.LossTimerExpired,
        GameCompletionResult.Victory => DailyChallengeResultScreenStates.Victory,
        var other => throw new ArgumentOutOfRangeException("CompletionResult", other, null),
    };

    public void OnClickBack()
    {
        CurrentGameAbandoned = true;
        LogResultScreenInteraction("map");
        CloseWithAd().Forget("Leaving the daily level failed");
    }

    /// <summary>
    /// The back key is the home button. Closing the screen alone would leave the finished board standing with no way
    /// on, and during the win overlay it would also cancel the way back to the scrapbook.
    /// </summary>
    public override void OnAndroidBackPressed()
    {
        if (!leaving)
            OnClickBack();
    }

    public void OnClickReplay()
    {
        CurrentGameAbandoned = true;
        Close();
        LogResultScreenInteraction("replay");
        GameProcess?.ReplayGame(GameEndSource, FlowAdPlacements?.GameLostToReplay);
    }

    public void OnClickRevive()
    {
        CurrentGameAbandoned = false;
        if (Intent is not { } intent || ReviveUiHelper is not { } reviveUiHelper)
            return;
        var placement = intent.ReviveType == LevelTimerRevive ? BuyMoreTimePlacement : FlowAdPlacements?.GameLostToRevived ?? string.Empty;
        reviveUiHelper.TryToRevive(intent.ReviveType, LoseOptionsScreen, placement, CloseTask, Close);
    }

    protected override void OnScreenLoaded() => Show().Forget("Showing the daily result failed");

    private async Task Show()
    {
        var intent = Intent;
        try
        {
            CurrentGameAbandoned = false;
            leaving = false;
            base.OnScreenLoaded();
            if (intent?.CompletionResult == GameCompletionResult.Victory)
            {
                OverlayAnimator?.SetBool(OpenBool, true);
                await Wait.Seconds(WinOverlayShowDurationMs / 1000.0, Lifetime);
            }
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
        if (leaving)
            return;
        leaving = true;
        Close();
        var placement = Intent?.CompletionResult == GameCompletionResult.Victory ? FlowAdPlacements?.GameWonToHome : FlowAdPlacements?.GameLostToHome;
        if (adManager is not null)
            await adManager.ShowInterstitialAsync(placement);
        if (GameProcess is not null)
            await GameProcess.ExitGame(GameEndSource);
    }
}
