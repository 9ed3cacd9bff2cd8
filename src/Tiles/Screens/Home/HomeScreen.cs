/*
 * Drives the home screen from injection to destruction: it opens and closes the saga map, labels
 * and wires the navigation buttons, and passes taps on to the game, the settings or the daily
 * challenges. UpdateNavigationButtons is the one place that refreshes the bar; it runs when the
 * bar is initialized and again when a late chapters config arrives. Clicks, map taps and the
 * chapters event are released on close as well as on destruction, while the scene navigation and
 * daily-challenge unlock handlers stay until destruction.
 */
using Quorvex.Analytics.Telemetry.Core;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Quorvex.UI.Transitions;
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.AppUpdates;
using Tiles.Chapters;
using Tiles.Core.Events;
using Tiles.Core.InputBlocks;
using Tiles.Core.Records;
using Tiles.DailyChallenges;
using Tiles.Economy.CoinBar;
using Tiles.Progression.LevelAccess;
using Tiles.Progression.Map.Presentation;
using Tiles.Progression.Saga;
using Tiles.Screens.Settings;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Screens.Home;

/// <summary>
/// The meta scene's screen over the saga map: the coin bar, the play button naming the next level and the settings
/// button. It shows the map as it opens and hides it as it closes. The back key never closes it; its open task
/// completes once it is on screen, also after a failure.
/// </summary>
public sealed partial class HomeScreen : UIScreen<HomeScreenIntent>, IAnalyticsScreen
{
    public AnalyticsScreenKind AnalyticsKind => AnalyticsScreenKind.Home;

    public const string PlayTerm = "Play";
    public const string PlayLevelTerm = "2.02/home/play_level_n";
    public const string DailyChallengeUnlockedTerm = "daily_challenge/unlocked_button";
    public const string DailyChallengeLockedTerm = "2.02/daily_challenge/locked_button";

    /// <summary>
    /// Completed through TrySetResult because both the end of opening and OnDestroy try to finish
    /// it; the first one wins.
    /// </summary>
    private readonly TaskCompletionSource<bool> openTcs = new();
    private MapGame? mapGame;
    private ITileGameChapterLevelManager? chapterLevelManager;
    private IRecords? records;
    private Blocks? blocks;
    private AppEvents? appEvents;
    private TileGameAnalytics? analytics;
    private MapPresenter? mapPresenter;
    private MapLevelPopupsHandler? mapLevelPopupsHandler;
    private ITransitionsPresenter? transitionsPresenter;
    private HardLevelVisualsHelper? hardLevelVisualsHelper;
    private TileGameAdManager? adManager;
    private INavigation? sceneNavigation;
    private IDailyChallengeModel? dailyChallengeModel;
    private DailyChallengeUnlocker? dailyChallengeUnlocker;
    private DailyChallengePopups? dailyChallengePopups;
    private INavigationHelper? navigationHelper;
    private ITelemetryWrapper? telemetry;

    /// <summary>The bar with the settings and play buttons.</summary>
    public NavigationButtons? NavigationButtons { get; set; }

    public KitButton? PlayButton => NavigationButtons?.PlayLevelButton;

    public CoinsBalanceBar? BalanceBar { get; set; }

    /// <summary>
    /// True once opening has ended, even if it failed or was cancelled; false when the screen is
    /// destroyed before that, so a waiter is not left hanging.
    /// </summary>
    public Task<bool> OpenTask => openTcs.Task;

    /// <summary>
    /// The optional services may be null, and each use checks for that and skips its step, so the
    /// screen also works in a scene that registers none of them.
    /// </summary>
    [Inject]
    public void Inject(MapGame mapGame, ITileGameChapterLevelManager chapterLevelManager, IRecords records, Blocks blocks, AppEvents appEvents,
        TileGameAnalytics analytics, HardLevelVisualsHelper hardLevelVisualsHelper, ITransitionsPresenter transitionsPresenter, INavigation sceneNavigation,
        [Inject(Optional = true)] MapPresenter? mapPresenter = null, [Inject(Optional = true)] MapLevelPopupsHandler? mapLevelPopupsHandler = null,
        [Inject(Optional = true)] TileGameAdManager? adManager = null, [Inject(Optional = true)] IDailyChallengeModel? dailyChallengeModel = null,
        [Inject(Optional = true)] DailyChallengeUnlocker? dailyChallengeUnlocker = null, [Inject(Optional = true)] DailyChallengePopups? dailyChallengePopups = null,
        [Inject(Optional = true)] INavigationHelper? navigationHelper = null, [Inject(Optional = true)] ITelemetryWrapper? telemetry = null)
    {
        this.telemetry = telemetry;
        this.dailyChallengeModel = dailyChallengeModel;
        this.dailyChallengeUnlocker = dailyChallengeUnlocker;
        this.dailyChallengePopups = dailyChallengePopups;
        this.navigationHelper = navigationHelper;
        if (dailyChallengeUnlocker is not null)
        {
            // Removing before adding keeps a single handler if the same unlocker is injected
            // again.
            dailyChallengeUnlocker.DailyChallengeUnlocked -= OnDailyChallengeUnlocked;
            dailyChallengeUnlocker.DailyChallengeUnlocked += OnDailyChallengeUnlocked;
        }
        this.hardLevelVisualsHelper = hardLevelVisualsHelper;
        this.transitionsPresenter = transitionsPresenter;
        this.mapPresenter = mapPresenter;
        this.mapLevelPopupsHandler = mapLevelPopupsHandler;
        this.adManager = adManager;
        this.sceneNavigation = sceneNavigation;
        // These two outlive OnClose; only OnDestroy removes them.
        sceneNavigation.ScreenPushed += OnScreenPushed;
        sceneNavigation.ScreenResumed += OnScreenResumed;
        this.mapGame = mapGame;
        this.chapterLevelManager = chapterLevelManager;
        this.records = records;
        this.blocks = blocks;
        this.appEvents = appEvents;
        this.analytics = analytics;
    }

    protected override void Awake() => AndroidBackClosesScreen = false;

    // A start that lands on the map is playable here; the load time counts only the first report of the run.
    protected override void Start()
    {
        base.Start();
        telemetry?.ReportLoadTime();
    }

    protected override void OnScreenLoaded()
    {
        if (mapPresenter is not null)
            mapPresenter.LevelClicked += OnLevelClicked;
        if (NavigationButtons is null)
            return;
        // The bar may finish initializing before or after this screen loads: the event covers the
        // later case, the check below the earlier one.
        NavigationButtons.InitializationComplete += UpdateNavigationButtons;
        if (NavigationButtons.IsInitialized)
            UpdateNavigationButtons();
    }

    /// <summary>
    /// The map is shown first, then the view is reported, then the base animation plays. A
    /// cancellation counts as a normal end only if its token really was cancelled; any other one
    /// falls to the general handler and is logged as a failure. Either way the open task completes.
    /// </summary>
    public override async Task StartOpenAnimation()
    {
        try
        {
            // Without a chapters config the screen still opens: the popup runs unawaited, and
            // OnChaptersConfigLoaded refreshes the buttons and the map once the config arrives.
            if (chapterLevelManager is not null && chapterLevelManager.ChaptersConfig is null)
            {
                chapterLevelManager.ChaptersConfigLoaded += OnChaptersConfigLoaded;
                mapLevelPopupsHandler?.ShowNoNewLevelsPopup().Forget("The no-new-levels popup failed");
            }
            if (mapPresenter is not null)
                await mapPresenter.Show();
            analytics?.LogScreenShown(TileGameAnalytics.MapScreen, "chapter", (mapGame?.CurrentChapterId ?? 0).ToString(CultureInfo.InvariantCulture), Intent?.SourceScreenName);
            appEvents?.InvokeHomeScreenShown();
            await base.StartOpenAnimation();
        }
        catch (OperationCanceledException exception) when (exception.CancellationToken.IsCancellationRequested)
        {
            // The map (or this screen) went with its scene while it opened, as when a level starts: nothing is left to open.
            Log.Info("The home screen's open animation ended with its scene");
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "The home screen's open animation failed");
        }
        finally
        {
            // Whoever waits for the home screen goes on, also after a failure.
            openTcs.TrySetResult(true);
        }
    }

    /// <summary>
    /// The order matters: the screen's own animation ends, the transition is shown, and only then
    /// is the map hidden. An exception is logged rather than passed on, so the caller's close goes
    /// on, but the steps after the failing one are skipped.
    /// </summary>
    public override async Task StartCloseAnimation()
    {
        try
        {
            await base.StartCloseAnimation();
            transitionsPresenter?.Show();
            if (mapPresenter is not null)
                await mapPresenter.Hide();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "The home screen's close animation failed");
        }
    }

    public override void OnClose()
    {
        Unsubscribe();
        adManager?.HideBanner();
        base.OnClose();
    }

    protected override void OnDestroy()
    {
        // OnClose may already have done this; removing a handler that is no longer attached does
        // nothing, so running it twice is harmless.
        Unsubscribe();
        openTcs.TrySetResult(false);
        if (dailyChallengeUnlocker is not null)
            dailyChallengeUnlocker.DailyChallengeUnlocked -= OnDailyChallengeUnlocked;
        if (sceneNavigation is not null)
        {
            sceneNavigation.ScreenPushed -= OnScreenPushed;
            sceneNavigation.ScreenResumed -= OnScreenResumed;
        }
        base.OnDestroy();
    }

    /// <summary>
    /// Does nothing without a bar or records. The play button names the highest unlocked map level
    /// if the chapters contain it: with level 57 it gets PlayLevelTerm and Param0 "57". If that
    /// level does not exist, or there is no chapter manager to ask, it shows the plain PlayTerm.
    /// </summary>
    public void UpdateNavigationButtons()
    {
        if (NavigationButtons is not { } bar || records is null)
            return;
        dailyChallengeUnlocker?.UpdateDcButtonLockState();
        UpdateDailyChallengeLabel(bar);
        var level = records.MaxMapLevelUnlocked;
        if (chapterLevelManager?.DoesLevelExist(level) != true)
        {
            bar.SetButtonLocalizeKey(NavigationButtonType.PlayLevel, PlayTerm);
        }
        else
        {
            bar.SetButtonLocalizeKey(NavigationButtonType.PlayLevel, PlayLevelTerm);
            bar.SetButtonLocalizeParam(NavigationButtonType.PlayLevel, "Param0", level.ToString(CultureInfo.InvariantCulture));
        }
        bar.SetPlayButtonVisuals(hardLevelVisualsHelper?.GetIsHardLevelVisuals(level) == true);
        bar.SetState(TileGameConfig.DailyChallengeConfig.Enabled ? NavigationButtonsStates.SagaMapDcOn : NavigationButtonsStates.SagaMapDcOff);
        // Refreshed again when the chapters arrive: a handler is never held twice.
        UnsubscribeClicks(bar);
        bar.SubscribeClick(NavigationButtonType.PlayLevel, OnClickPlay);
        bar.SubscribeClick(NavigationButtonType.Settings, OnClickSettings);
        bar.SubscribeClick(NavigationButtonType.DailyChallenge, OnClickDailyChallenge);
    }

    public void OnClickDailyChallenge() => RunDailyChallenge().Forget("Opening the daily challenges failed");

    public void OnClickPlay()
    {
        // Only an explicit block stops the tap: with no blocks service, or no block registered for
        // this button, the comparison with true fails and the level starts.
        if (mapGame is not null && blocks?.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.PlayLevel)?.IsBlocked != true)
            mapGame.PlayNextNewLevel(TileGameAnalytics.MapScreen, mapGame.FlowAdPlacements.HomeToGame).Forget("Starting the next level failed");
    }

    public void OnClickSettings()
    {
        if (blocks?.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.Settings)?.IsBlocked != true)
            Navigation?.Push<SettingsScreen, SettingsIntent>(new SettingsIntent { State = SettingsScreenStates.Home }, true);
    }

    /// <summary>A tapped node of the map.</summary>
    public void OnLevelClicked(int levelNumber) => mapGame?.PlayLevelFromMap(levelNumber);

    /// <summary>Without the scrapbook's pictures on the device (or a connection to fetch them) the daily challenges cannot open.</summary>
    private async Task RunDailyChallenge()
    {
        if (dailyChallengeModel is null || navigationHelper is null)
            return;
        // The current scrapbook is updated before the check below, so the answer is about that
        // scrapbook and not an earlier one.
        dailyChallengeModel.UpdateCurrentScrapbook();
        if (dailyChallengeModel.CantShowDcScreen())
        {
            if (dailyChallengePopups is not null)
                await dailyChallengePopups.ShowDcRequiresInternetPopup();
            return;
        }
        // The interstitial is awaited, so the daily challenges open only after that call has
        // finished.
        if (adManager is not null)
            await adManager.ShowInterstitialAsync(Core.GameTypes.AdPlacements.SagaToDailyChallenge);
        await navigationHelper.ShowDailyChallengesScreen(-1);
    }

    /// <summary>
    /// The locked label carries the unlock level as Param0; the unlocked one takes no parameter.
    /// Without a model the label stays as it is.
    /// </summary>
    private void UpdateDailyChallengeLabel(NavigationButtons bar)
    {
        if (dailyChallengeModel is null)
            return;
        if (dailyChallengeModel.IsUnlocked)
        {
            bar.SetButtonLocalizeKey(NavigationButtonType.DailyChallenge, DailyChallengeUnlockedTerm);
            return;
        }
        bar.SetButtonLocalizeKey(NavigationButtonType.DailyChallenge, DailyChallengeLockedTerm);
        bar.SetButtonLocalizeParam(NavigationButtonType.DailyChallenge, "Param0",
            TileGameConfig.DailyChallengeConfig.UnlockLevel.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Handles the unlock once and then lets go of the event. As this handler outlives OnClose, the
    /// bar may already be destroyed when the event comes, hence the liveness check before touching
    /// it.
    /// </summary>
    private void OnDailyChallengeUnlocked()
    {
        if (dailyChallengeUnlocker is not null)
            dailyChallengeUnlocker.DailyChallengeUnlocked -= OnDailyChallengeUnlocked;
        if (NavigationButtons is not { } bar || !IsAlive(bar))
            return;
        UpdateDailyChallengeLabel(bar);
        bar.RefreshDcButtonViewState();
    }

    /// <summary>
    /// Also handled once. The buttons are refreshed because the play label depends on whether the
    /// chapters contain the level, and the map is shown again now that there is a config.
    /// </summary>
    private void OnChaptersConfigLoaded()
    {
        if (chapterLevelManager is not null)
            chapterLevelManager.ChaptersConfigLoaded -= OnChaptersConfigLoaded;
        UpdateNavigationButtons();
        mapPresenter?.Show().Forget("Showing the map failed");
    }

    private void OnScreenPushed(UIScreenWithoutIntent screen)
    {
        // The update gift brings its own coin counter.
        if (screen is GameUpdatedScreen && IsAlive(BalanceBar))
            BalanceBar!.Show(false);
    }

    private void OnScreenResumed(UIScreenWithoutIntent screen)
    {
        // Other screens on the same stack raise this event too, so the bar comes back only when
        // this screen is the one resumed.
        if (screen == this && IsAlive(BalanceBar))
            BalanceBar!.Show(true);
    }

    private void Unsubscribe()
    {
        if (chapterLevelManager is not null)
            chapterLevelManager.ChaptersConfigLoaded -= OnChaptersConfigLoaded;
        if (mapPresenter is not null)
            mapPresenter.LevelClicked -= OnLevelClicked;
        if (NavigationButtons is { } bar)
        {
            bar.InitializationComplete -= UpdateNavigationButtons;
            // Click handlers are removed only from a bar that is still alive and initialized; the
            // bar's own event above is released in either case.
            if (IsAlive(bar) && bar.IsInitialized)
                UnsubscribeClicks(bar);
        }
    }

    private void UnsubscribeClicks(NavigationButtons bar)
    {
        bar.UnsubscribeClick(NavigationButtonType.PlayLevel, OnClickPlay);
        bar.UnsubscribeClick(NavigationButtonType.Settings, OnClickSettings);
        bar.UnsubscribeClick(NavigationButtonType.DailyChallenge, OnClickDailyChallenge);
    }
}
