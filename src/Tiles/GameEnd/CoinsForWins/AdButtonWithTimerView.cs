/*
 * Turns the availability of a rewarded video into the state of a button and, when the config asks
 * for it, runs a countdown beside it. Start hooks up the click and a RewardedVideoStateFollower,
 * which is given Apply as its callback; Apply sets the button and may start SetUpTimer. Neither
 * the press nor the countdown closes anything directly: both raise an event on GameEvents, which
 * CoinsForWinsScreen listens to. Inject has to run before Start, since the follower is built from
 * the injected provider.
 */
using Engine.UI.Widgets;
using Quorvex.UI.Navigation;
using Tiles.Ads;
using Tiles.Ads.RewardedVideo;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Economy.Givers.CoinsForWins;

namespace Tiles.GameEnd.CoinsForWins;

/// <summary>
/// The coins-for-wins multiplier button: interactable while a video is ready, with an optional countdown whose end
/// closes the screen without the multiplier. A watched video closes it with the multiplier.
/// </summary>
public sealed class AdButtonWithTimerView : Behaviour
{
    public const int TimerDefaultValue = 5;
    public const string BlockReason = "rewarded_ad_playing";
    public const string RewardedButtonAnalyticsParam = "rewarded_button";

    private IRewardedVideoStateProvider? rewardedVideoStateProvider;
    private RewardedVideoStateFollower? videoState;
    private INavigation? navigation;
    private GameEvents? gameEvents;
    private IGameModel? gameModel;
    private TileGameAdManager? tileGameAdManager;
    private CoinsForWinsAnalytics? coinsForWinsAnalytics;
    private CoinsForWinsConfig config = new();
    private int timePassed;
    /// <summary>
    /// Set once and not cleared, so later calls of Apply can't start a second countdown on this
    /// button.
    /// </summary>
    private bool timerRunning;

    public Button? Button { get; set; }

    public GameObject? TimerContainer { get; set; }

    public Image? TimerCounter { get; set; }

    public Label? TimerText { get; set; }

    /// <summary>Switches the button's look to a state.</summary>
    public Action<WatchAdButtonState>? UiState { get; set; }

    public WatchAdButtonState State { get; private set; }

    public bool IsInteractable => tileGameAdManager?.HasCachedRewardedVideo ?? false;

    [Engine.Injection.Inject]
    public void Inject(IRewardedVideoStateProvider stateProvider, INavigation nav, GameEvents events, IGameModel model, TileGameAdManager adManager, CoinsForWinsAnalytics analytics, CoinsForWinsConfig coinsForWins)
    {
        rewardedVideoStateProvider = stateProvider;
        navigation = nav;
        gameEvents = events;
        gameModel = model;
        tileGameAdManager = adManager;
        coinsForWinsAnalytics = analytics;
        config = coinsForWins;
    }

    protected override void Start()
    {
        Button?.OnClick.AddListener(ShowRewardedVideo);
        videoState = new RewardedVideoStateFollower(rewardedVideoStateProvider, Apply);
    }

    protected override void OnDestroy() => videoState?.Dispose();

    public void SetInteractable(bool value)
    {
        if (Button is not null)
            Button.Interactable = value;
    }

    public void SetState(WatchAdButtonState state)
    {
        State = state;
        UiState?.Invoke(state);
    }

    private void Apply(RewardedVideoState state)
    {
        var cached = IsInteractable;
        SetInteractable(cached);
        // A cached video wins over the reported state, which is translated only when none is
        // cached.
        SetState(cached ? WatchAdButtonState.AdReady : state.GetWatchAdButtonState());
        if (cached && config.IsTimerEnabled)
            SetUpTimer();
        else
            TimerContainer?.SetActive(false);
    }

    private void SetUpTimer()
    {
        if (timerRunning)
            return;
        timerRunning = true;
        // The default is written back into the config because LogPress reads config.Timer again
        // and would otherwise log null.
        config.Timer ??= TimerDefaultValue;
        var seconds = config.Timer.Value;
        TimerContainer?.SetActive(true);
        if (TimerText is not null)
            TimerText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        TimerCounter?.TweenFill(0, seconds).SetEase(Ease.Linear).OnComplete(() => gameEvents?.InvokeCloseCoinsForWinsScreen());
        timePassed = 0;
        var steps = Tweens.Sequence();
        for (var i = 1; i <= seconds; i++)
        {
            // Copied per pass because the callbacks run after the loop: with 5 seconds they show
            // 4, 3, 2, 1, 0, while capturing i itself would show -1 each time.
            var left = seconds - i;
            steps.AppendInterval(1).AppendCallback(() =>
            {
                timePassed++;
                if (TimerText is not null)
                    TimerText.Text = left.ToString(CultureInfo.InvariantCulture);
            });
        }
        // StopTweens on the screen kills this sequence through the GameObject; the ring's fill is
        // killed separately by its Image.
        steps.SetLink(GameObject);
    }

    public void ShowRewardedVideo() => ShowRewardedVideoAsync().Forget();

    private async Task ShowRewardedVideoAsync()
    {
        if (tileGameAdManager is null)
            return;
        navigation?.DisableInput(BlockReason);
        var random = gameModel?.TypeFlowHelper?.GameTypeFlow == "SagaRandom";
        var watched = await tileGameAdManager.ShowRewardedVideoAsync(random ? AdPlacements.MultiplyCoinsForWinsRandom : AdPlacements.MultiplyCoinsForWins);
        navigation?.EnableInput(BlockReason);
        // A video that does not count as watched takes the same exit as a finished countdown, so
        // giving up the video also gives up the offer.
        if (watched)
            gameEvents?.InvokeCloseCoinsForWinsScreenWithMultiplier();
        else
            gameEvents?.InvokeCloseCoinsForWinsScreen();
        LogPress();
    }

    /// <summary>
    /// The last argument is the seconds left: a Timer of 5 with two ticks counted gives 3, and it
    /// is null when the timer is off. The screen name also depends on the timer.
    /// </summary>
    private void LogPress()
    {
        var timer = config.IsTimerEnabled;
        coinsForWinsAnalytics?.LogScreenInteraction(
            timer ? "Coins_For_Wins_Timer" : "Coins_For_Wins_Default",
            RewardedButtonAnalyticsParam,
            TileGameAnalytics.GameScreen,
            config.Timer,
            timer && config.Timer is { } configured ? configured - timePassed : null);
    }
}
