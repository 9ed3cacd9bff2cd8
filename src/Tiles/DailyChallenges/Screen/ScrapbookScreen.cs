/*
 * Opens one scrapbook and runs its arrival sequence. Loading subscribes to the input blocks and
 * waits for the button bar, then TryOpenCurrentScrapbook picks the scrapbook the intent asks for,
 * or stays on the waiting page. The choice is kept in the injected model as DisplayedScrapbook,
 * and ShowDisplayedScrapbook then plays pictures, rewards, glare and page animation in order.
 * Play, scrolling and navigation are blocked under one shared reason until that sequence ends, so
 * each exit has to release what was taken before it. OnClose undoes the subscriptions made while
 * loading.
 */
using Engine.UI.Widgets;
using Quorvex.UI.Screens;
using Quorvex.UI.Transitions;
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.App.Clock;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// The daily-challenge screen: one scrapbook's pictures with their segments under a header with its caption,
/// progress, time, breadcrumbs and arrows. Each visit first shows what the player last saw, then replays what changed,
/// gives the rewards of a fresh win, glares a finished picture and scrolls to today's. Play, paging and the memory of
/// the last visit live in the other parts of this class.
/// </summary>
public sealed partial class ScrapbookScreen : UIScreen<ScrapbookScreenIntent>, LiveOpsEvents.Bridge.IDailyChallengeScreen, IAnalyticsScreen
{
    public AnalyticsScreenKind AnalyticsKind => AnalyticsScreenKind.Scrapbook;

    /// <summary>
    /// One reason for three blocks: play, scrolling and navigation. Block and Unblock must be given
    /// the same string, so change it only here.
    /// </summary>
    public const string ScreenInitializationBlockReason = "screen_initialization_block";
    public const string BackToMapPlacement = "dc_scrap_to_saga";
    public static readonly int ScrapbookEmptyId = Animator.StringToHash("ScrapbookEmpty");
    public static readonly int ScrapbookEndedId = Animator.StringToHash("ScrapbookEnded");
    public static readonly int ScrapbookCompletedId = Animator.StringToHash("ScrapbookCompleted");
    /// <summary>
    /// Unlike the three hashes above, which name animator parameters, this one names a state and is
    /// compared with the current state's short name hash.
    /// </summary>
    public static readonly int EmptyStateHash = Animator.StringToHash("Empty");

    private DailyChallenge? dailyChallenge;
    private INavigationHelper? navigationHelper;
    private IDailyChallengeModel? model;
    private Blocks? blocks;
    private TileGameAdManager? tileGameAdManager;
    private IDateTimeProvider? clock;
    private TileGameAnalytics? tileGameAnalytics;
    private ITransitionsPresenter? transitions;
    private ICreativesQueue? creatives;
    private DailyChallengePopups? popups;

    public DcScreenTop? Header { get; set; }

    /// <summary>The page's own animator: "Empty" at rest, "ScrapbookEmpty", "ScrapbookEnded", "ScrapbookCompleted".</summary>
    public Animator? PageAnimator { get; set; }

    public NavigationButtons? NavigationButtons { get; set; }

    public ScrollRect? PictureList { get; set; }

    /// <summary>The picture cells under the scroll list's content.</summary>
    public PictureListView? PictureListView { get; set; }

    public float PictureScrollDuration { get; set; } = 0.5f;

    public IReadOnlyList<DailyChallengePicture> Pictures => PictureListView?.Cells ?? [];

    private float CellHeight => PictureListView?.CellHeight ?? 0;

    public DailyChallengeSegmentState CurrentSegmentState => currentSegmentState;

    /// <summary>
    /// Kept in the model rather than in a field here, so whatever shares the model sees the same
    /// choice. Without a model it reads as null and a write is dropped.
    /// </summary>
    private Scrapbook? DisplayedScrapbook
    {
        get => model?.DisplayedScrapbook;
        set
        {
            if (model is not null)
                model.DisplayedScrapbook = value;
        }
    }

    /// <summary>
    /// Counts as the current scrapbook while there is no model.
    /// </summary>
    private bool IsCurrentScrapbookDisplayed => model?.IsCurrentScrapbookDisplayed ?? true;

    /// <summary>
    /// The last three services are optional, and their steps are skipped when they are null.
    /// PictureListView has to be set before this runs, or the instantiator is not passed on to it.
    /// </summary>
    [Inject]
    public void Inject(DailyChallenge dailyChallenge, INavigationHelper navigationHelper, IDailyChallengeModel dailyChallengeModel, Blocks blocks,
        TileGameAdManager tileGameAdManager, IDateTimeProvider dateTimeProvider, TileGameAnalytics tileGameAnalytics, IInstantiator instantiator,
        [Inject(Optional = true)] ITransitionsPresenter? transitionsPresenter = null, [Inject(Optional = true)] ICreativesQueue? liveOpsCreativesQueue = null,
        [Inject(Optional = true)] DailyChallengePopups? dailyChallengePopups = null)
    {
        popups = dailyChallengePopups;
        this.dailyChallenge = dailyChallenge;
        this.navigationHelper = navigationHelper;
        model = dailyChallengeModel;
        this.blocks = blocks;
        this.tileGameAdManager = tileGameAdManager;
        clock = dateTimeProvider;
        this.tileGameAnalytics = tileGameAnalytics;
        PictureListView?.SetInstantiator(instantiator);
        transitions = transitionsPresenter;
        creatives = liveOpsCreativesQueue;
    }

    public override void OnAndroidBackPressed()
    {
        var buttons = blocks?.NavigationButtonBlocks;
        // Both the block on the whole bar and the home button's own block must be free. Comparing
        // with "!= true" makes a missing block count as free, so back still works before
        // injection.
        if (buttons?.AllNavigationButtonsBlock.IsBlocked != true && buttons?.GetNavigationButtonBlock(NavigationButtonType.BackToMap)?.IsBlocked != true)
            BackToMap().Forget("Going back to the map failed");
    }

    public override void OnClose()
    {
        base.OnClose();
        if (blocks is not null)
            blocks.ScrapbookScrollBlock.BlockedStatusUpdated -= OnScrollBlockChanged;
        if (dailyChallenge is not null)
            dailyChallenge.GameNotStarted -= ReleasePlayBlocks;
        NavigationButtons?.UnsubscribeClick(NavigationButtonType.BackToMap, OnBackToMapClicked);
        NavigationButtons?.UnsubscribeClick(NavigationButtonType.PlayChallenge, OnPlayChallengeClicked);
        NavigationButtons?.UnsubscribeClick(NavigationButtonType.DcToday, OnTodayClicked);
        tileGameAdManager?.HideBanner();
    }

    public override async Task StartCloseAnimation()
    {
        // A failure is logged and swallowed here, so whoever awaits the closing carries on; only
        // cancellation passes through. If the transition fails, the base animation is skipped too.
        try
        {
            if (transitions is not null)
            {
                transitions.Show();
                // The base close animation starts only when the transition has reached its
                // midpoint; without a presenter it starts at once.
                await transitions.WaitForMidPoint();
            }
            await base.StartCloseAnimation();
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            Log.Error($"The scrapbook's close animation failed: {e}");
        }
    }

    public void OnBackToMapClicked() => BackToMap().Forget("Going back to the map failed");

    public void OnTodayClicked() => navigationHelper?.ShowDailyChallengesScreen(-1).Forget("Opening today's scrapbook failed");

    protected override void OnScreenLoading()
    {
        // The model can still hold the scrapbook of an earlier visit, so it is emptied before
        // anything asks what is on show.
        DisplayedScrapbook = null;
        if (dailyChallenge is not null)
            dailyChallenge.GameNotStarted += ReleasePlayBlocks;
        if (blocks is not null)
        {
            // Applies the block as it stands now, since the subscription on the next line only
            // brings later changes.
            OnScrollBlockChanged(blocks.ScrapbookScrollBlock.IsBlocked);
            blocks.ScrapbookScrollBlock.BlockedStatusUpdated += OnScrollBlockChanged;
            // Both clears must come before the scrapbook opens: opening takes its own play block,
            // which a later clear would drop.
            blocks.ScrapbookUpdateBlock.Clear();
            blocks.PlayDailyChallengeBlock.Clear();
        }
        // The bar says once when it has started; the scrapbook opens then, with the bar's clicks wired.
        if (NavigationButtons is { IsInitialized: true })
            SubscribeNavigationButtonsAndTryOpenCurrentScrapbook();
        else if (NavigationButtons is not null)
            NavigationButtons.InitializationComplete += SubscribeNavigationButtonsAndTryOpenCurrentScrapbook;
        else
            TryOpenCurrentScrapbook().Forget("Opening the scrapbook failed");
    }

    protected override void Update() => UpdateScrollingAndShining();

    private void SubscribeNavigationButtonsAndTryOpenCurrentScrapbook()
    {
        if (NavigationButtons is { } bar)
        {
            // Unsubscribing first keeps a repeated event from wiring the clicks twice. When
            // loading calls this directly nothing was subscribed, and the removal does nothing.
            bar.InitializationComplete -= SubscribeNavigationButtonsAndTryOpenCurrentScrapbook;
            bar.SubscribeClick(NavigationButtonType.BackToMap, OnBackToMapClicked);
            bar.SubscribeClick(NavigationButtonType.PlayChallenge, OnPlayChallengeClicked);
            bar.SubscribeClick(NavigationButtonType.DcToday, OnTodayClicked);
        }
        TryOpenCurrentScrapbook().Forget("Opening the scrapbook failed");
    }

    private void OnScrollBlockChanged(bool blocked)
    {
        if (PictureList is not null)
            PictureList.Vertical = !blocked;
    }

    /// <summary>
    /// Chooses between the current scrapbook, an older one by id, and the waiting page. The play
    /// block taken here outlives the method on the successful path, where ShowDisplayedScrapbook
    /// releases it.
    /// </summary>
    private async Task TryOpenCurrentScrapbook()
    {
        if (model is null || blocks is null)
            return;
        blocks.PlayDailyChallengeBlock.Block(ScreenInitializationBlockReason);
        // The current scrapbook first: one the server no longer lists, or the clock set back before its start, would
        // leave the breadcrumbs of the waiting page asking after a scrapbook that is no longer there.
        var status = model.UpdateCurrentScrapbook();
        // The waiting page is the starting point for every outcome. ShowDisplayedScrapbook
        // switches it off again, so a path that ends early simply leaves it up.
        ClearPictures();
        ShowMoreAdventuresScreen();
        var id = Intent?.ScrapbookId ?? -1;
        Scrapbook? shown;
        // The current scrapbook's own id is treated like -1. With 12 current, intents -1 and 12
        // both go through the checks for internet and waiting, while 11 is looked up directly and
        // skips them.
        if (id == -1 || model.CurrentScrapbook?.Id == id)
        {
            if (!await CanShowCurrentScrapbook(status))
            {
                // ShowDisplayedScrapbook normally gives these rewards, but this path never reaches
                // it.
                model.GiveExpiredRewards();
                StayOnMoreAdventuresPage(status);
                return;
            }
            shown = model.CurrentScrapbook;
        }
        else
        {
            shown = model.GetScrapbook(id);
        }
        DisplayedScrapbook = shown;
        // An unknown id leaves the waiting page up. The play block is released by hand because the
        // finally block of ShowDisplayedScrapbook will not run.
        if (shown is null)
        {
            Log.Error($"Failed to open scrapbook with id {id}");
            blocks.PlayDailyChallengeBlock.Unblock(ScreenInitializationBlockReason);
            return;
        }
        ShowDisplayedScrapbook().Forget("Showing the scrapbook failed");
    }

    /// <summary>
    /// Nothing to play here, so the page keeps nothing from play; waiting for the next scrapbook, it opens that one as
    /// soon as it runs.
    /// </summary>
    private void StayOnMoreAdventuresPage(DailyChallengeStatus status)
    {
        blocks!.PlayDailyChallengeBlock.Unblock(ScreenInitializationBlockReason);
        // Invalid data gets no polling, even if the model says it is waiting.
        if (model!.WaitingForMoreAdventures() && status != DailyChallengeStatus.InvalidData)
            WaitForNextScrapbook().Forget("Waiting for the next scrapbook failed");
    }

    private async Task WaitForNextScrapbook()
    {
        // Asks once a second and stops after the first success, which opens the screen anew with
        // -1. While the update block is held the status is not even requested, because the
        // condition short-circuits.
        while (!IsDestroyed)
        {
            await Wait.Seconds(1, Lifetime);
            if (blocks?.ScrapbookUpdateBlock.IsBlocked != true && model?.UpdateCurrentScrapbook() == DailyChallengeStatus.HasCurrentScrapbook)
            {
                navigationHelper?.ShowDailyChallengesScreen(-1).Forget("Opening today's scrapbook failed");
                return;
            }
        }
    }

    /// <summary>
    /// False means the caller stays on the waiting page. When the model forbids the screen, the
    /// popup is awaited first and the way to the map is then started without waiting for it.
    /// </summary>
    private async Task<bool> CanShowCurrentScrapbook(DailyChallengeStatus status)
    {
        if (model!.CantShowDcScreen())
        {
            if (popups is not null)
                await popups.ShowDcRequiresInternetPopup();
            BackToMap().Forget("Going back to the map failed");
            return false;
        }
        return !model.WaitingForMoreAdventures() && status != DailyChallengeStatus.InvalidData;
    }

    /// <summary>
    /// Needs DisplayedScrapbook, model and blocks to be set, which its caller has checked. The
    /// steps run strictly one after another, and IsDestroyed is tested after awaits because the
    /// screen may close during them.
    /// </summary>
    private async Task ShowDisplayedScrapbook()
    {
        var scrapbook = DisplayedScrapbook!;
        var b = blocks!;
        var navigationBlock = b.NavigationButtonBlocks.AllNavigationButtonsBlock;
        model!.GiveExpiredRewards();
        b.ScrapbookScrollBlock.Block(ScreenInitializationBlockReason);
        navigationBlock.Block(ScreenInitializationBlockReason);
        // A screen closed halfway through its opening still lets go of the blocks it took.
        try
        {
            scrapbook.IsPlayerNotified = true;
            PageAnimator?.SetBool(ScrapbookEmptyId, false);
            PageAnimator?.SetBool(ScrapbookEndedId, false);
            // Completed leaves only the home button in the bar, while the other state adds play.
            // For a scrapbook that is not current, this step leaves the bar alone.
            if (IsCurrentScrapbookDisplayed)
                NavigationButtons?.SetState(scrapbook.AllSegmentsPassed ? NavigationButtonsStates.DailyChallengeCompleted : NavigationButtonsStates.DailyChallenge);
            InitializeHeader();
            // Zero is a valid picture index. The completion animation below runs only for zero or
            // more, so a negative value means no picture was updated.
            var updatedPictureIndex = await InitializePictures();
            if (IsDestroyed)
                return;
            // Read once, before the rewards are given, because the popup test further down needs
            // to know whether there were any on arrival.
            var hasCurrentRewards = model.HasCurrentRewardsFor(scrapbook);
            if (hasCurrentRewards)
            {
                await model.GiveCurrentRewards(Pictures);
                if (IsDestroyed)
                    return;
                var p = scrapbook.GetPictureIndexForSegment(scrapbook.MaxWonSegmentIndex);
                // The index is checked against the cells on show, so a segment without a matching
                // picture skips this step.
                if (p >= 0 && p < Pictures.Count)
                    Pictures[p].ReturnBackpack();
                await TryUpdateSegmentRewardCounter();
                if (IsDestroyed)
                    return;
            }
            await TryShowGlareForCompletePicture(updatedPictureIndex);
            if (IsDestroyed)
                return;
            PageAnimator?.SetBool(ScrapbookEndedId, currentSegmentState == DailyChallengeSegmentState.Locked && !scrapbook.IsExpired);
            // Needs a picture updated on this visit as well as all segments passed, so coming back
            // later to a finished scrapbook does not celebrate again.
            if (updatedPictureIndex >= 0 && scrapbook.AllSegmentsPassed && PageAnimator is not null)
            {
                PageAnimator.SetTrigger(ScrapbookCompletedId);
                // Advances the animator at once, so the trigger can take it out of "Empty" before
                // the wait loop below reads its state.
                PageAnimator.Update(Engine.Loop.Time.DeltaTime);
            }
            // Saved only after the replay. A screen closed earlier returns before this line, so
            // the old record stays and the next visit can still show the change.
            SavePreviousScreenData(scrapbook.GetPictureModels(), scrapbook.Id);
            if (IsCurrentScrapbookDisplayed)
                TimerUpdateRoutine().Forget("The scrapbook timer failed");
            FocusCurrentPicture();
            // Held back when rewards were just given, so a fresh win is not followed by this
            // popup.
            if (IsCurrentScrapbookDisplayed && !scrapbook.IsExpired && scrapbook.AllSegmentsPassed && !hasCurrentRewards && popups is not null)
                await popups.ShowDcMoreAdventuresPopup();
            if (PageAnimator is not null)
            {
                // Checks layer 0 each frame until it rests in "Empty", so a creative comes after
                // the page animation and not over it. The blocks stay held meanwhile.
                while (!IsDestroyed && PageAnimator.GetCurrentStateInfo(0).ShortNameHash != EmptyStateHash)
                    await Wait.Frames(1, Lifetime);
            }
            if (creatives is not null)
                await creatives.TryShowCreative();
        }
        finally
        {
            // Runs on success, early return and exception alike. The play block released here was
            // taken in TryOpenCurrentScrapbook.
            b.ScrapbookScrollBlock.Unblock(ScreenInitializationBlockReason);
            b.PlayDailyChallengeBlock.Unblock(ScreenInitializationBlockReason);
            navigationBlock.Unblock(ScreenInitializationBlockReason);
        }
    }

    private async Task BackToMap()
    {
        // The interstitial call is awaited before the map is requested; without an ad manager the
        // map is requested straight away.
        if (tileGameAdManager is not null)
            await tileGameAdManager.ShowInterstitialAsync(BackToMapPlacement);
        navigationHelper?.ShowMap(TileGameAnalytics.ScrapbookScreen, -1).Forget("Showing the map failed");
    }

    /// <summary>What the screen shows until a scrapbook is displayed, and on the page after today's.</summary>
    private void ShowMoreAdventuresScreen()
    {
        UpdateBreadcrumbs();
        UpdateNavigationArrows();
        PageAnimator?.SetBool(ScrapbookEmptyId, true);
        // Hides the card with progress and time, which have no scrapbook to describe; the caption
        // ribbon, arrows and breadcrumbs are outside it.
        Header?.ShowDetails(false);
        NavigationButtons?.SetState(NavigationButtonsStates.EmptyScrapbook);
    }
}
