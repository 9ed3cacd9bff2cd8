/*
 * Shows the Tile TV event and runs the watching of a video from the button press to the claimed
 * reward. On load BuildGoals copies the event's goals with their filtered rewards, then SetVisuals
 * derives the counts and draws the bar, milestones and buttons from them. A press goes through
 * WatchAd to OnRewardedVideoClosed, which queues the step, moves the local counts, plays the
 * animations and claims last. Those counts are not read back from the event after a video, so both
 * methods must keep the same meaning for them.
 */
using Tiles.Ads;
using Tiles.App.Clock;
using Tiles.App.Config.Sections;
using Tiles.App.Ticking;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Time;
using Tiles.UI.Progress;

namespace Tiles.LiveOpsEvents.Kinds.TileTv;

/// <summary>
/// Tile TV's intro and progression in one: the milestones on a bar, the videos watched, the time left and one
/// button, watch while milestones remain and play once all are reached. A video watched to its end moves the bar,
/// unlocks the milestone it reaches, shows that reward and gives it. Its counts are rebuilt from the event on every
/// load: the screen keeps no progress of its own.
/// </summary>
public sealed class TileTvScreen : BaseLiveOpsIntroScreen
{
    public const string BlockReasonTileTv = "TileTvIsShowingAds";
    public const string WatchAdArgument = "watch_ad";

    private readonly CommonBlock inputBlock = new();
    private readonly List<TileTvGoal> objectiveGoals = [];
    private EverySecondTickable? everySecondTickable;
    private IDateTimeProvider? dateTimeProvider;
    private TileTvFacade? tileTvFacade;
    private IRewardsClamper? rewardsClamper;
    private RewardProcessor? rewardProcessor;
    private TileGameAdManager? tileGameAdManager;
    private TileTvRewardScreenPresenter? tileTvRewardScreenPresenter;
    private bool tickAttached;
    private int totalAmountOfAdsToWatch;
    private int adsWatched;
    /// <summary>
    /// Running totals of videos at the start and the end of the current milestone: with targets 1,
    /// 2, 2 and the second milestone current they are 1 and 3. Their difference is that milestone's
    /// own target.
    /// </summary>
    private int sumOfTargetsForPreviosGoal;
    private int sumOfTargetsForCurrentGoal;
    private int indexOfCurrentGoal;

    public ProgressBarAnimator? ProgressBarAnimator { get; set; }

    /// <summary>The videos watched, on the bar's handle.</summary>
    public Label? ProgressBarHandleText { get; set; }

    public Label? TimeLeftText { get; set; }

    /// <summary>The time left's badge, shown while milestones remain; once all are reached <see cref="CompletedBadge"/> takes its place.</summary>
    public GameObject? TimeLeftBadge { get; set; }

    public GameObject? CompletedBadge { get; set; }

    /// <summary>One per milestone, in goal order.</summary>
    public IReadOnlyList<TileTvMilestoneElement> ProgressBarElements { get; set; } = [];

    public GameObject? AdsButton { get; set; }

    public GameObject? PlayButton { get; set; }

    /// <summary>
    /// Reads the manager's active event anew at each use, so it can turn null while the screen is
    /// open; its readers here handle that. Whether the event is unlocked is not checked.
    /// </summary>
    public LiveOpsEventModel? ActiveUnlockedEvent => tileTvFacade?.EventsManager.ActiveEvent;

    public bool IsInputBlocked => inputBlock.IsBlocked;

    public int AdsWatched => adsWatched;

    public int TotalAmountOfAdsToWatch => totalAmountOfAdsToWatch;

    /// <summary>
    /// The ad manager is optional: without one, a press counts as a video not watched, unless the
    /// skip-ads cheat is on.
    /// </summary>
    [Inject]
    public void InjectTileTv(EverySecondTickable everySecondTickable, IDateTimeProvider dateTimeProvider, TileTvFacade tileTvFacade,
        IRewardsClamper rewardsClamper, RewardProcessor rewardProcessor, TileTvRewardScreenPresenter tileTvRewardScreenPresenter,
        [Inject(Optional = true)] TileGameAdManager? tileGameAdManager = null)
    {
        this.everySecondTickable = everySecondTickable;
        this.dateTimeProvider = dateTimeProvider;
        this.tileTvFacade = tileTvFacade;
        this.rewardsClamper = rewardsClamper;
        this.rewardProcessor = rewardProcessor;
        this.tileTvRewardScreenPresenter = tileTvRewardScreenPresenter;
        this.tileGameAdManager = tileGameAdManager;
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        BuildGoals();
        WriteTimeLeft();
        // The flag keeps a repeated load from subscribing twice, which one removal on close would
        // not undo.
        if (everySecondTickable is not null && !tickAttached)
        {
            everySecondTickable.Tick += WriteTimeLeft;
            tickAttached = true;
        }
        SetVisuals();
    }

    public void OnWatchAdButtonClicked() => WatchAd().Forget("Watching a Tile TV video failed");

    public override void OnClose()
    {
        if (everySecondTickable is not null && tickAttached)
        {
            everySecondTickable.Tick -= WriteTimeLeft;
            tickAttached = false;
        }
        // Closing in the middle of the animations must not leave input blocked.
        inputBlock.Unblock(BlockReasonTileTv);
        base.OnClose();
    }

    protected override void OnDestroy()
    {
        // Covers a screen destroyed without being closed; the ticker's event would otherwise keep
        // calling it.
        if (everySecondTickable is not null && tickAttached)
            everySecondTickable.Tick -= WriteTimeLeft;
        tickAttached = false;
        base.OnDestroy();
    }

    /// <summary>Each milestone owns an equal part of the bar, whatever its target.</summary>
    public static float BarPosition(int goalCount, int completedInGoal, int goalTarget, int activeGoalIndex)
    {
        // With three goals, one of two videos collected and index 1, a part is 1/3 and the result
        // is 1/3 * 0.5 + 1/3 * 1 = 0.5. No goals, or a target of zero or less, would divide by
        // zero and are handled apart.
        if (goalCount <= 0)
            return 0f;
        var part = 1f / goalCount;
        var inGoal = goalTarget <= 0 ? 0f : (float)completedInGoal / goalTarget;
        return (part * inGoal) + (part * activeGoalIndex);
    }

    private void BuildGoals()
    {
        objectiveGoals.Clear();
        foreach (var goal in ActiveUnlockedEvent?.ActiveObjective?.ObjectiveGoals ?? [])
        {
            // Only a goal's first reward is shown; a goal without one gets the default. Clamping
            // comes before filtering, so the filter sees the clamped reward.
            var reward = goal.Rewards.Length > 0 ? ItemContentConverter.ToReward(goal.Rewards[0]) : RewardExtensions.DefaultReward;
            rewardsClamper?.ClampRewards(reward);
            if (rewardProcessor is not null)
                reward = rewardProcessor.GetFilteredReward(reward, RewardExtensions.DefaultReward, RewardExtensions.DefaultChestReward);
            objectiveGoals.Add(new TileTvGoal(goal.Target, reward));
        }
    }

    private void WriteTimeLeft()
    {
        if (TimeLeftText is not { } label)
            return;
        // No event or no clock reads as zero, and an event already over stays at zero instead of
        // counting below it.
        var left = ActiveUnlockedEvent is { } activeEvent && dateTimeProvider is { } clock ? activeEvent.EndAt - clock.CurrentUtcDateTime : TimeSpan.Zero;
        label.Text = LiveOpsTimeFormatHelper.GetFormattedTime(left < TimeSpan.Zero ? TimeSpan.Zero : left);
    }

    private void SetVisuals()
    {
        totalAmountOfAdsToWatch = objectiveGoals.Sum(g => g.Target);
        var activeEvent = ActiveUnlockedEvent;
        var activeIndex = activeEvent?.ActiveGoalIndex ?? 0;
        // Collected covers the active goal alone, so the targets of the goals before it are added:
        // targets 1, 2, 2 with index 1 and one collected give 2 videos.
        adsWatched = (activeEvent?.ActiveGoal?.Collected ?? 0) + objectiveGoals.Take(activeIndex).Sum(g => g.Target);

        var running = 0;
        // Starts past the end, and stays there when no milestone is left; OnRewardedVideoClosed
        // then counts nothing more.
        indexOfCurrentGoal = objectiveGoals.Count;
        sumOfTargetsForPreviosGoal = 0;
        sumOfTargetsForCurrentGoal = 0;
        for (var i = 0; i < objectiveGoals.Count; i++)
        {
            var before = running;
            running += objectiveGoals[i].Target;
            // The comparison is strict, so a milestone reached exactly is behind and the next one
            // is current. With targets 1, 2, 2 and 2 videos watched, the first total 1 is passed
            // and 3 stops the loop at index 1, with the sums 1 and 3.
            if (running > adsWatched)
            {
                indexOfCurrentGoal = i;
                sumOfTargetsForPreviosGoal = before;
                sumOfTargetsForCurrentGoal = running;
                break;
            }
            sumOfTargetsForPreviosGoal = before;
            sumOfTargetsForCurrentGoal = running;
        }

        ProgressBarAnimator?.SetTo(BarPosition(objectiveGoals.Count, activeEvent?.ActiveGoal?.Collected ?? 0, activeEvent?.ActiveGoal?.Target ?? 0, activeIndex));
        WriteHandle();

        running = 0;
        for (var i = 0; i < objectiveGoals.Count && i < ProgressBarElements.Count; i++)
        {
            running += objectiveGoals[i].Target;
            var reward = objectiveGoals[i].Reward;
            var element = ProgressBarElements[i];
            element.GameObject.SetActive(true);
            // The label shows the running total (1, 3, 5) while the position depends on the index,
            // which gives the equal spacing BarPosition uses. Placing by videos would pull the
            // milestones away from the bar's fill.
            element.Setup(adsWatched >= running, running, reward.RewardType, (int)reward.Quantity, reward.GetTieredChestType() ?? TieredChestType.Default);
            element.SetPositionOnBar(i + 1, objectiveGoals.Count);
        }
        for (var i = objectiveGoals.Count; i < ProgressBarElements.Count; i++)
            ProgressBarElements[i].GameObject.SetActive(false);
        SetButtons();
    }

    private void SetButtons()
    {
        // With no goals and no active event both counts are 0, so the play button and the
        // completed badge show.
        AdsButton?.SetActive(adsWatched != totalAmountOfAdsToWatch);
        PlayButton?.SetActive(adsWatched == totalAmountOfAdsToWatch);
        TimeLeftBadge?.SetActive(adsWatched != totalAmountOfAdsToWatch);
        CompletedBadge?.SetActive(adsWatched == totalAmountOfAdsToWatch);
    }

    private void WriteHandle()
    {
        if (ProgressBarHandleText is { } handle)
            handle.Text = adsWatched.ToString(CultureInfo.InvariantCulture);
    }

    private async Task WatchAd()
    {
        if (inputBlock.IsBlocked || tileTvFacade is not { } facade)
            return;
        facade.Analytics.LogIntroScreenInteraction(WatchAdArgument);
        // The cheat is tested first, so with it on no ad is requested.
        var watched = facade.Cheats.IsSkipAdsToggleActive
            || (tileGameAdManager is { } ads && await ads.ShowRewardedVideoAsync(AdPlacements.TileTvRewarded));
        // The screen may be destroyed while the video plays; its labels and bar must not be
        // touched then, and the video is not counted.
        if (!IsDestroyed)
            await OnRewardedVideoClosed(watched);
    }

    private async Task OnRewardedVideoClosed(bool watchedToEnd)
    {
        inputBlock.Block(BlockReasonTileTv);
        try
        {
            if (!watchedToEnd || tileTvFacade is not { } facade || facade.Rewards is not TileTvRewards rewards
                || ActiveUnlockedEvent is not { } activeEvent || indexOfCurrentGoal >= objectiveGoals.Count)
                return;
            // Queued before any animation is awaited, so an interruption from here on does not
            // lose the video.
            rewards.SaveProgressInTileTvEvent(activeEvent.Id);
            adsWatched += rewards.CollectedAmount;
            var goalCompleted = adsWatched >= sumOfTargetsForCurrentGoal;

            WriteHandle();
            // Uses the raised local count against the current milestone's own range. The third
            // video of 1, 2, 2 gives (3 - 1) / (3 - 1), a full part, and with index 1 the bar goes
            // to 2/3.
            if (ProgressBarAnimator is { } bar)
                await bar.AnimateWithRemapTo(BarPosition(objectiveGoals.Count, adsWatched - sumOfTargetsForPreviosGoal,
                    sumOfTargetsForCurrentGoal - sumOfTargetsForPreviosGoal, activeEvent.ActiveGoalIndex));
            if (goalCompleted)
            {
                if (indexOfCurrentGoal < ProgressBarElements.Count)
                    await ProgressBarElements[indexOfCurrentGoal].UnlockWithAnimation();
                // The presenter looks up the reward to give from the active event, so it runs
                // before the claim below.
                if (tileTvRewardScreenPresenter is { } presenter)
                    await presenter.GiveRewards(facade);
                // Moves the range on without a reload, so the next video counts towards the next
                // milestone: the sums 1 and 3 become 3 and 5. After the last one the index equals
                // the goal count.
                indexOfCurrentGoal++;
                if (indexOfCurrentGoal < objectiveGoals.Count)
                {
                    sumOfTargetsForPreviosGoal = sumOfTargetsForCurrentGoal;
                    sumOfTargetsForCurrentGoal += objectiveGoals[indexOfCurrentGoal].Target;
                }
            }
            // Runs after every counted video, not only one that completes a milestone, and settles
            // the step queued above.
            rewards.ClaimRewardToInventory();
            SetButtons();
        }
        finally
        {
            // Reached on the early return and on a failed animation too, so the button works
            // again.
            inputBlock.Unblock(BlockReasonTileTv);
        }
    }
}
