/*
 * Builds the win streak's ladder from the active event's goals and shows it in a scroll view
 * through a small pool of rows. OnScreenLoading works in a fixed order: the models, the pool's
 * measures, the scroll position, the rows, then the balloon, with later steps reading what earlier
 * ones set. From then on scrolling arrives at OnScrollPositionChanged, and RefreshViews hands rows
 * that left the range to steps that entered it. Item indexes start at 0 at the bottom while streak
 * numbers start at 1. A tick each second renews the time left until OnDestroy unsubscribes.
 */
using Tiles.Analytics;
using Tiles.App.Clock;
using Tiles.App.Config.Sections;
using Tiles.App.Ticking;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Time;
using Tiles.UI.Scrolling;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

/// <summary>
/// The streak's ladder: a row per step from the bottom up, a chest on each goal's last step, and a balloon at the
/// current streak. Rows are a small pool of views moved along the list as it scrolls.
/// </summary>
public class WinStreakScreen : BaseLiveOpsIntroScreen
{
    public const float BalloonAnimationDurationInSeconds = 4.0f;
    /// <summary>
    /// Room added above the rows in the content's height: 30 rows of 150 give 4500 + 750 = 5250.
    /// </summary>
    public const float MaxRewardExtraHeight = 750;

    /// <summary>
    /// Hashed once for SetTrigger; the balloon's animator needs triggers with exactly these names.
    /// </summary>
    public static readonly int BalloonDeflatingHash = Animator.StringToHash("Deflate");
    public static readonly int BalloonFlyHash = Animator.StringToHash("Fly");

    private List<WinStreakItemModel> items = [];
    private float itemHeight;
    private int visibleItemCount;
    /// <summary>
    /// Starts at -1, which no clamped index equals, so the first RefreshViews is not skipped as
    /// unchanged.
    /// </summary>
    private int minVisibleItemIndex = -1;
    private Tween? scrollBalloonAnimationTweener;
    private Tween? balloonTweener;
    private EverySecondTickable? everySecondTickable;
    private IDateTimeProvider? dateTimeProvider;

    public Label? TimeLeftText { get; set; }

    public ScrollRectWithCustomStartDragHandler? ScrollRectWithCustomStartDragHandler { get; set; }

    public RectTransform? PooledListView { get; set; }

    public WinStreakRowElement[] RowElements { get; set; } = [];

    public RectTransform? BalloonPivot { get; set; }

    public Animator? BalloonAnimator { get; set; }

    public GameObject? CloseButton { get; set; }

    /// <summary>Starts the next new level; the ladder after a level closes by itself and has none.</summary>
    public GameObject? PlayButton { get; set; }

    public IReadOnlyList<WinStreakItemModel> Items => items;

    public int VisibleItemCount => visibleItemCount;

    public float ItemHeight => itemHeight;

    public bool IsScrollAnimating => scrollBalloonAnimationTweener is { IsActive: true };

    public bool IsBalloonMoving => balloonTweener is { IsActive: true };

    protected WinStreakFacade? WinStreakFacade { get; private set; }

    protected TileGameAnalytics? TileGameAnalytics { get; private set; }

    /// <summary>The streak the rows show as reached.</summary>
    public virtual int CurrentWinStreak => WinStreakFacade?.CurrentWinStreak ?? 0;

    /// <summary>
    /// An override returning true makes MoveBalloon fire the deflate trigger instead of the fly
    /// one.
    /// </summary>
    public virtual bool IsBalloonDeflating => false;

    /// <summary>Where the balloon starts: always the stored streak.</summary>
    public int LastVisibleStreak => WinStreakFacade?.CurrentWinStreak ?? 0;

    private LiveOpsEventModel? ActiveEvent => WinStreakFacade?.EventsManager.ActiveEvent;

    [Inject]
    public void Inject(WinStreakFacade winStreakFacade, IDateTimeProvider dateTimeProvider, EverySecondTickable everySecondTickable, TileGameAnalytics tileGameAnalytics)
    {
        WinStreakFacade = winStreakFacade;
        this.dateTimeProvider = dateTimeProvider;
        this.everySecondTickable = everySecondTickable;
        TileGameAnalytics = tileGameAnalytics;
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        Initialize();
        // The close button is hidden only when a game screen is known to be open; without
        // LevelScreens it shows.
        CloseButton?.SetActive(LevelScreens?.IsGameScreenOpen(Navigation) != true);
        UpdateTimeLeftText();
        // Without a running event the ladder stays empty, though the time text has been set and
        // the tick is already subscribed.
        if (ActiveEvent is not { IsActive: true })
            return;
        items = CreateAllItemsDataModel();
        SetupViewPool();
        ScrollToItem(GetClampedIndexFromStreak(LastVisibleStreak));
        // Fills the rows even if setting the scroll position raised no change; if it did,
        // RefreshViews finds the same minimum and returns.
        RefreshViews(FirstVisibleIndex(ScrollRectWithCustomStartDragHandler?.NormalizedPosition ?? Vector2.Zero));
        CenterBalloonAtStartingPosition();
        if (Intent is WinStreakScreenIntent { DoBalloonMoveAnimation: true })
            MoveBalloon();
    }

    /// <summary>
    /// Each call adds one subscription and OnDestroy removes one, so it must run once per screen.
    /// </summary>
    public void Initialize()
    {
        if (everySecondTickable is { } ticker)
            ticker.Tick += OnTick;
    }

    public void UpdateTimeLeftText()
    {
        if (TimeLeftText is { } text && dateTimeProvider is { } clock)
            text.Text = LiveOpsEventTimeFormatHelper.FormatLiveOpsEventEndTime(clock, ActiveEvent);
    }

    /// <summary>
    /// Numbers the steps through all goals in order. With targets 3 and 5, both rewarded, there are
    /// rows 1 to 8 with chests on 3 and 8, and 8 is Final. At a streak of 4, rows 1 to 3 are
    /// Completed, 4 is Current and the rest Locked; at 0 every row is Locked.
    /// </summary>
    public List<WinStreakItemModel> CreateAllItemsDataModel()
    {
        var result = new List<WinStreakItemModel>();
        var goals = ActiveEvent?.ActiveObjective?.ObjectiveGoals ?? [];
        var total = goals.Sum(g => g.Target);
        var current = CurrentWinStreak;
        var claimed = WinStreakFacade?.WinStreakRewards?.MaxWinStreakClaimed ?? 0;
        foreach (var goal in goals)
        {
            var rowsMade = result.Count;
            // The tier comes from the goal's first reward only and falls back to Default; every
            // row of the goal carries it, with or without a chest.
            var tier = goal.Rewards.Length > 0 ? goal.Rewards[0].GetTieredChestType() ?? TieredChestType.Default : TieredChestType.Default;
            for (var i = 0; i < goal.Target; i++)
            {
                var n = rowsMade + i + 1;
                var chest = WinStreakChestState.None;
                // A goal without rewards gets no chest, even at the top. The total is tested
                // before the claimed streak, so the last chest is Final even once claimed; below
                // it, a claimed streak of 3 makes the chest on row 3 Claimed and later ones
                // Pending.
                if (i == goal.Target - 1 && goal.Rewards.Length > 0)
                    chest = n == total ? WinStreakChestState.Final : claimed < n ? WinStreakChestState.Pending : WinStreakChestState.Claimed;
                var state = n < current ? WinStreakRowElementStates.Completed : n == current ? WinStreakRowElementStates.Current : WinStreakRowElementStates.Locked;
                var (left, right) = WinStreakItemModel.Balloons(n);
                result.Add(new WinStreakItemModel(n, chest, state, tier) { BalloonIndexLeft = left, BalloonIndexRight = right });
            }
        }
        return result;
    }

    /// <summary>
    /// Needs items filled first, because the content's height comes from their count.
    /// </summary>
    public void SetupViewPool()
    {
        itemHeight = RowElements.Length > 0 ? ((RectTransform)RowElements[0].Transform).Height : 0;
        var viewport = ScrollRectWithCustomStartDragHandler?.Viewport ?? ScrollRectWithCustomStartDragHandler?.RectTransform;
        var ratio = viewport is null ? float.NaN : viewport.Height / itemHeight;
        // Rounds up and adds two spare rows: a viewport of 1000 with rows of 150 gives 7 + 2 = 9.
        // A missing viewport or a zero row height makes the ratio NaN or infinite, and the count
        // is then 2.
        visibleItemCount = float.IsFinite(ratio) ? (int)MathF.Ceiling(ratio) + 2 : 2;
        foreach (var row in RowElements)
            row.GameObject.SetActive(false);
        if (PooledListView is { } content)
            content.SizeDelta = new Vector2(content.SizeDelta.X, (itemHeight * items.Count) + MaxRewardExtraHeight);
        ScrollRectWithCustomStartDragHandler?.OnValueChanged.AddListener(OnScrollPositionChanged);
    }

    /// <summary>
    /// Streaks 0 and 1 both give index 0, 5 gives 4, and a streak past the top gives the last row.
    /// An empty ladder also gives 0, so callers must still check the count before indexing.
    /// </summary>
    public int GetClampedIndexFromStreak(int currentStreak) => items.Count == 0 ? 0 : Math.Clamp(currentStreak - 1, 0, items.Count - 1);

    public void ScrollToItem(int streakNumber)
    {
        if (ScrollRectWithCustomStartDragHandler is { } scroll)
            scroll.NormalizedPosition = new Vector2(scroll.NormalizedPosition.X, Math.Clamp(GetScrollPositionForIndex(streakNumber), 0f, 1f));
    }

    public void CenterBalloonAtStartingPosition()
    {
        if (BalloonPivot is not { } balloon)
            return;
        balloon.GameObject.SetActive(true);
        // As a child of the content the balloon scrolls along with the rows.
        if (PooledListView is { } content && balloon.Parent != content)
            balloon.SetParent(content, false);
        balloon.AnchoredPosition = new Vector2(0, itemHeight * GetClampedIndexFromStreak(LastVisibleStreak));
    }

    /// <summary>
    /// Moves the balloon from the stored streak to CurrentWinStreak, which a subclass can override;
    /// without a difference it mostly stays in place. A start at index 0 begins one row below the
    /// ladder, so going from 0 to 1 runs from -itemHeight to 0. A shown streak of 0 ends there too.
    /// </summary>
    public void MoveBalloon()
    {
        var from = GetClampedIndexFromStreak(LastVisibleStreak);
        var to = GetClampedIndexFromStreak(CurrentWinStreak);
        var start = from == 0 ? -itemHeight : itemHeight * from;
        var end = CurrentWinStreak == 0 ? -itemHeight : itemHeight * to;
        ScrollToItem(from);
        SetBalloonStatus(IsBalloonDeflating);
        if (BalloonPivot is { } balloon)
        {
            balloon.AnchoredPosition = new Vector2(balloon.AnchoredPosition.X, start);
            balloonTweener = Tweens.To(() => balloon.AnchoredPosition.Y, y => balloon.AnchoredPosition = new Vector2(balloon.AnchoredPosition.X, y), end,
                BalloonAnimationDurationInSeconds).SetEase(Ease.InOutCubic).SetLink(GameObject);
        }
        // A ladder shorter than the visible count is not scrolled along with the balloon.
        if (items.Count >= visibleItemCount && ScrollRectWithCustomStartDragHandler is { } scroll)
        {
            var target = Math.Clamp(GetScrollPositionForIndex(to - 1), 0f, 1f);
            scrollBalloonAnimationTweener = Tweens.To(() => scroll.NormalizedPosition.Y, y => scroll.NormalizedPosition = new Vector2(scroll.NormalizedPosition.X, y),
                target, BalloonAnimationDurationInSeconds).SetEase(Ease.InOutCubic).SetLink(GameObject);
            scroll.OnUserStartDragOnScrollRect += StopScrollAnimation;
        }
    }

    public void SetBalloonStatus(bool isDeflating) => BalloonAnimator?.SetTrigger(isDeflating ? BalloonDeflatingHash : BalloonFlyHash);

    public void OnScrollPositionChanged(Vector2 dragNormalizePos) => RefreshViews(FirstVisibleIndex(dragNormalizePos));

    /// <summary>
    /// With 30 items and 10 visible, a position of 0.5 gives floor(0.5 * 25) - 2 = 10; near the
    /// bottom the result is negative and RefreshViews clamps it.
    /// </summary>
    private int FirstVisibleIndex(Vector2 position) =>
        visibleItemCount > items.Count ? 0 : (int)MathF.Floor(position.Y * (items.Count - (visibleItemCount * 0.5f))) - 2;

    /// <summary>
    /// The clamp also takes one off, so 10 starts the rows at index 9. Rows still in range are left
    /// untouched and are not set up again, so a changed model would not reach them.
    /// </summary>
    public void RefreshViews(int newMinItemIndex)
    {
        var min = GetClampedIndexFromStreak(newMinItemIndex);
        if (min == minVisibleItemIndex)
            return;
        minVisibleItemIndex = min;
        var max = min + RowElements.Length - 1;
        // With 8 rows, moving the minimum from 4 to 6 frees the rows of items 4 and 5, which then
        // show 12 and 13.
        var free = new Queue<WinStreakRowElement>(RowElements.Where(r => !r.GameObject.ActiveSelf || r.ItemIndex < min || r.ItemIndex > max));
        for (var index = min; index <= max && free.Count > 0; index++)
        {
            if (index < 0 || index >= items.Count || RowElements.Any(r => r.GameObject.ActiveSelf && r.ItemIndex == index))
                continue;
            var view = free.Dequeue();
            view.GameObject.SetActive(true);
            var rect = (RectTransform)view.Transform;
            if (PooledListView is { } content && rect.Parent != content)
                rect.SetParent(content, false);
            rect.AnchoredPosition = new Vector2(0, itemHeight * index);
            view.Setup(index, items[index], WinStreakFacade, TileGameAnalytics);
        }
    }

    /// <summary>The scroll position that brings a row near the middle; a ladder too short to divide stays at the bottom.</summary>
    public float GetScrollPositionForIndex(int streakNumber)
    {
        // With 9 visible and 30 items, h is 3 and the divisor 24, so an argument of 15 gives (14 -
        // 3) / 24, about 0.46. Low arguments give negative values, which the callers clamp to 0.
        var h = (visibleItemCount / 2) - 1;
        var divisor = items.Count - (2 * h);
        return divisor == 0 ? 0f : (Math.Max(streakNumber - 1, 0) - h) / (float)divisor;
    }

    public int GetScrollCenteredClampedIndex(int clampedStreakIndex) => items.Count == 0 ? 0 : Math.Clamp(clampedStreakIndex + (visibleItemCount / 2) - 1, 0, items.Count - 1);

    /// <summary>
    /// Stops only the scrolling; the balloon's own tween runs on to its end.
    /// </summary>
    public void StopScrollAnimation()
    {
        scrollBalloonAnimationTweener?.Kill();
        scrollBalloonAnimationTweener = null;
        if (ScrollRectWithCustomStartDragHandler is { } scroll)
            scroll.OnUserStartDragOnScrollRect -= StopScrollAnimation;
    }

    public void OnTick()
    {
        if (ActiveEvent is { IsActive: true })
            UpdateTimeLeftText();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (everySecondTickable is { } ticker)
            ticker.Tick -= OnTick;
        if (ScrollRectWithCustomStartDragHandler is { } scroll)
        {
            scroll.OnUserStartDragOnScrollRect -= StopScrollAnimation;
            scroll.OnValueChanged.RemoveListener(OnScrollPositionChanged);
        }
    }
}
