/*
 * Shows the player's change of place on the leaderboard and then closes. Loading fetches the
 * presenter and calls Build, which fixes the old and new places and fills the rows to look as they
 * did before the level. Entering the animator's idle state starts AnimateAndClose once; Animate
 * then scrolls the list under the cover row and switches that row to the new rank and score. Skip
 * cancels the token that the waits and tweens share, and the screen closes from the same method
 * either way. Dependencies must be injected before loading, or Build leaves the list unfilled.
 */
using Engine.UI.Widgets;
using Quorvex.UI.Animation;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.LiveOps;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;
using Tiles.LiveOpsEvents.Leaderboards;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Kit;
using Tiles.UI.Scrolling;

namespace Tiles.GameEnd.LiveOpsWidgets;

/// <summary>
/// The leaderboard after a won level: the list around the player, whose own row, drawn over it, grows, rides the
/// list from the place before the level to the place after it and settles there. It shows and closes; it pays nothing.
/// </summary>
public sealed class LiveOpsGameEndFlowLeaderboardWidgetScreen : BaseGameEndFlowScreen<LiveOpsGameEndFlowScreenIntent>, IGameEndFlowSkippableScreen
{
    /// <summary>
    /// A zero-based place: 5 is the sixth row. From there down, a move of more than one row
    /// collapses the arrival row until the player gets there.
    /// </summary>
    public const int AnimationCutOffIndex = 5;
    public const int AnimationBufferEndInMiliseconds = 700;
    public const float PlayerRowResizeMultiplier = 1.0972f;
    public const float ResizeTimming = 0.5f;
    public const int StepPauseMilliseconds = 450;
    public const float RowReopenSeconds = 0.2f;
    /// <summary>
    /// Compared with rows moved divided by ten. One row gives 0.1 and takes the small-move curve;
    /// two rows give 0.2, which is not below the limit, and take the normal one.
    /// </summary>
    public const float SmallMoveDifference = 0.2f;
    /// <summary>
    /// Waits a fifth longer than the scroll runs, so the rank changes after the list has come to
    /// rest.
    /// </summary>
    public const float ScrollWaitFactor = 1.2f;

    public static readonly int SkipStateHash = Animator.StringToHash("Skip");
    public static readonly int CloseStateHash = Animator.StringToHash("Close");

    /// <summary>
    /// Cancelled by Skip and by OnDestroy; the waits and tweens of Animate depend on it.
    /// </summary>
    private readonly CancellationTokenSource skipCancellationTokenSource = new();
    private LiveOpsCompositeGameEndFlowPresenter? compositePresenter;
    private LeaderboardFacade? leaderboardFacade;
    private LiveOpsGameEndFlowPresenter? presenter;
    private LiveOpsLeaderboardRowElement? leaderboardPlayerRowElement;
    /// <summary>
    /// Set at the first idle state and not cleared again, so re-entering idle cannot start a second
    /// animation.
    /// </summary>
    private bool isGivingRewards;
    /// <summary>
    /// Both places are zero-based and clamped to the row array; the rank shown on screen is one
    /// higher.
    /// </summary>
    private int currentRankIndex;
    private int previousRankIndex;
    /// <summary>
    /// Stays -1 when no participant other than bots falls within the filled rows. Animate checks
    /// this before using it as an index.
    /// </summary>
    private int playerIndex = -1;
    /// <summary>
    /// The arrival row's height as read before Build collapses it, kept so that Animate can restore
    /// it.
    /// </summary>
    private float rowElementMinHeight;
    private float normalizedTime;
    private float positionDifference;
    private int amountOfRowsMoved;
    private IReadOnlyList<LeaderboardParticipant> leaderboardParticipants = [];

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public Label? LiveOpsEventNameLabel { get; set; }

    public LiveOpsLeaderboardRowElement[] LeaderboardRowElements { get; set; } = [];

    public LiveOpsLeaderboardRowElement? LeaderboardCoverPlayerRowElement { get; set; }

    public RectTransform? LeaderboardCoverPlayerRowTransform { get; set; }

    public ScrollRect? ScrollRect { get; set; }

    public AnimationCurve ScrollAnimation { get; set; } = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public AnimationCurve ScrollAnimationMinMovement { get; set; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public float ScrollAnimationMinLenghtInSeconds { get; set; } = 0.6f;

    public float ScrollAnimationMaxLenghtInSeconds { get; set; } = 1.6f;

    public GameObject? FlyingIconSceneObject { get; set; }

    public AnimationClip? FlyingIconAnimation { get; set; }

    public Label? RewardAmmount { get; set; }

    public int PreviousRankIndex => previousRankIndex;

    public int CurrentRankIndex => currentRankIndex;

    public int PlayerIndex => playerIndex;

    public float NormalizedTime => normalizedTime;

    /// <summary>True once the widget's animation has ended and the screen is closing.</summary>
    public bool IsAnimationFinished { get; private set; }

    [Inject]
    public void InjectWidget(LiveOpsCompositeGameEndFlowPresenter compositePresenter, LeaderboardFacade leaderboardFacade)
    {
        this.compositePresenter = compositePresenter;
        this.leaderboardFacade = leaderboardFacade;
    }

    /// <summary>The scroll's length for a move of that many rows: the minimum, up to the maximum at ten rows or more.</summary>
    public static float ScrollSeconds(int rowsMoved, float minSeconds, float maxSeconds)
    {
        // With 0.6 and 1.6 seconds, no move takes 0.6, three rows take 0.9, and ten rows or more
        // take 1.6. The clamp stops longer moves from passing the maximum.
        var difference = Math.Clamp(rowsMoved / 10f, 0f, 1f);
        return minSeconds + (difference * (maxSeconds - minSeconds));
    }

    /// <summary>
    /// Without an intent the presenter stays null and later calls to it are skipped, but Build
    /// still runs and counts the collected amount as 0.
    /// </summary>
    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        if (Intent is { } intent)
            presenter = compositePresenter?.GetPresenter<LiveOpsGameEndFlowPresenter>(intent.EventTypeKey);
        LiveOpsEventIcon.ApplyAll(GameObject, Intent?.EventTypeKey);
        Build();
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        // The animation is started by this event alone, so without an emitter the screen neither
        // animates nor closes by itself.
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered += OnStateEntered;
        if (Intent is { } intent && LiveOpsEventNameLabel is { } label)
            ScreenText.Term(label, GetEventDefaultNameKey(intent.EventTypeKey, intent.EventThemeLabel));
    }

    /// <summary>
    /// Prepares the picture from before the level: the cover row shows the old rank and score, and
    /// the list leaves a gap where the player stood. Animate relies on the indexes and the row
    /// height saved here.
    /// </summary>
    private void Build()
    {
        if (leaderboardFacade is not { } facade)
            return;
        foreach (var row in LeaderboardRowElements)
            row.GameObject.SetActive(true);
        leaderboardParticipants = facade.GetSortedLeaderboardParticipants();
        // The inner Max keeps the upper bound at 0 when there are no rows; Math.Clamp throws if
        // its maximum is below its minimum. The check for an empty array can therefore come
        // afterwards.
        previousRankIndex = Math.Clamp(facade.GetPreviousPlayerRank(), 0, Math.Max(LeaderboardRowElements.Length - 1, 0));
        currentRankIndex = Math.Clamp(facade.GetCurrentPlayerRank(), 0, Math.Max(LeaderboardRowElements.Length - 1, 0));
        if (LeaderboardRowElements.Length == 0)
            return;
        leaderboardPlayerRowElement = LeaderboardRowElements[previousRankIndex];
        amountOfRowsMoved = Math.Abs(previousRankIndex - currentRankIndex);
        positionDifference = Math.Clamp(amountOfRowsMoved / 10f, 0f, 1f);
        normalizedTime = ScrollSeconds(amountOfRowsMoved, ScrollAnimationMinLenghtInSeconds, ScrollAnimationMaxLenghtInSeconds);
        var collected = Intent?.EventCollectedAmount ?? 0;
        var count = leaderboardParticipants.Count;
        // Stops at the shorter of the two lists, so neither spare rows nor extra participants
        // cause an index error.
        for (var i = 0; i < Math.Min(LeaderboardRowElements.Length, count); i++)
        {
            var participant = leaderboardParticipants[i];
            if (participant.IsBot)
            {
                LeaderboardRowElements[i].Setup(i + 1, participant.ParticipantName, participant.Progress, LiveOpsLeaderboardRowElementStates.OtherPlayer, true);
                continue;
            }
            playerIndex = i;
            var shownRank = amountOfRowsMoved > 0 ? previousRankIndex : currentRankIndex;
            // Takes off what this level earned: with a progress of 120 and 20 collected, the cover
            // starts at 100. Animate puts in the full 120 later.
            LeaderboardCoverPlayerRowElement?.Setup(shownRank + 1, participant.ParticipantName, participant.Progress - collected,
                LiveOpsLeaderboardRowElementStates.CurrentPlayer, true);
            // The player is drawn by the cover, so the list's own row takes the next participant.
            // If the player is now at index 2, the participant at index 3 appears there with rank
            // 3, the place held before the player moved up. For the last participant the index is
            // held in range and points at the player again.
            var k = Math.Min(i + 1, count - 1);
            var next = leaderboardParticipants[k];
            LeaderboardRowElements[i].Setup(k, next.ParticipantName, next.Progress,
                next.IsBot ? LiveOpsLeaderboardRowElementStates.OtherPlayer : LiveOpsLeaderboardRowElementStates.CurrentPlayer, true);
        }
        var arrival = LeaderboardRowElements[currentRankIndex];
        // Must be read before the height is set to 0 below, or the row would be reopened to
        // nothing.
        rowElementMinHeight = arrival.LayoutElement?.MinHeight ?? 0f;
        if (amountOfRowsMoved > 0)
        {
            // Empties the place the player is leaving, since the cover is drawn over it at the
            // start.
            LeaderboardRowElements[previousRankIndex].OverrideUIState(LiveOpsLeaderboardRowElementStates.Empty);
            // Moving from index 7 to 4 collapses the arrival row; 7 to 6 is too short and 4 to 1
            // starts too high. Animate repeats this condition to reopen the row, so change both
            // together.
            if (previousRankIndex >= AnimationCutOffIndex && amountOfRowsMoved > 1)
            {
                if (arrival.LayoutElement is { } element)
                    element.MinHeight = 0f;
                arrival.OverrideUIState(LiveOpsLeaderboardRowElementStates.Empty);
            }
        }
        // Started without waiting, so the rest of Build goes on; a failure is reported with this
        // message.
        CentreAfterAFrame(leaderboardPlayerRowElement).Forget("Scrolling the leaderboard widget failed");
        if (RewardAmmount is { } amount)
            amount.Text = collected.ToString(CultureInfo.InvariantCulture);
    }

    private async Task CentreAfterAFrame(LiveOpsLeaderboardRowElement row)
    {
        // Row states and heights have just changed, so the scroll position is worked out a frame
        // later. The screen may be gone by then, hence the check that follows.
        await Wait.NextFrame(Lifetime);
        if (!IsDestroyed && ScrollRect is { } scroll && row.RectTransform is { } rect)
            scroll.FocusOnItem(rect);
    }

    private void OnStateEntered(int hash)
    {
        if (hash != AnimatorStateIdle || isGivingRewards)
            return;
        isGivingRewards = true;
        AnimateAndClose().Forget("The leaderboard widget's animation failed");
    }

    /// <summary>
    /// Finishes in the same way after a full run and after a skip: the flag is set first, then the
    /// screen closes when it is on top. Other exceptions are not caught here and reach the caller's
    /// Forget.
    /// </summary>
    private async Task AnimateAndClose()
    {
        try
        {
            await Animate(skipCancellationTokenSource.Token);
        }
        catch (OperationCanceledException)
        {
            // A skip ends the animation where it stands.
        }
        IsAnimationFinished = true;
        await CloseWhenOnTop();
    }

    private async Task Animate(CancellationToken skip)
    {
        // A skip can come before idle is reached. Nothing is played then, and the caller goes
        // straight on to closing.
        if (skip.IsCancellationRequested)
            return;
        FlyingIconSceneObject?.SetActive(true);
        // Waits a tenth longer than the flying icon's clip; with no clip this wait is zero.
        await Wait.Delay(Wait.ToMilliseconds((FlyingIconAnimation?.Length ?? 0f) * 1.1f), cancellation: skip);
        await Wait.Delay(StepPauseMilliseconds, cancellation: skip);
        var name = playerIndex >= 0 ? leaderboardParticipants[playerIndex].ParticipantName : null;
        var progress = playerIndex >= 0 ? leaderboardParticipants[playerIndex].Progress : 0;
        // With no change of place there is nothing to scroll: the cover takes the new score, stays
        // for 700 plus 450 milliseconds, and the method ends.
        if (previousRankIndex == currentRankIndex)
        {
            LeaderboardCoverPlayerRowElement?.Setup(previousRankIndex + 1, name, progress, LiveOpsLeaderboardRowElementStates.CurrentPlayer, true);
            await Wait.Delay(AnimationBufferEndInMiliseconds, cancellation: skip);
            await Wait.Delay(StepPauseMilliseconds, cancellation: skip);
            return;
        }
        var cover = LeaderboardCoverPlayerRowTransform;
        var scaleEase = ScrollAnimation;
        // Not awaited, so the cover grows while the list starts to move. The link to the token
        // ends the tween on a skip.
        if (cover is not null)
            cover.TweenScale(PlayerRowResizeMultiplier, ResizeTimming).SetEase(scaleEase).SetLink(skip);
        var scrollEase = positionDifference < SmallMoveDifference ? ScrollAnimationMinMovement : ScrollAnimation;
        normalizedTime = ScrollSeconds(amountOfRowsMoved, ScrollAnimationMinLenghtInSeconds, ScrollAnimationMaxLenghtInSeconds);
        // Build emptied this row; it becomes visible again now that the cover is leaving it, in
        // the style that suits its place.
        LeaderboardRowElements[previousRankIndex].OverrideUIState(previousRankIndex < LiveOpsLeaderboardRowElement.TopTenLastRank
            ? LiveOpsLeaderboardRowElementStates.TopTenPlayer
            : LiveOpsLeaderboardRowElementStates.OtherPlayer);
        if (ScrollRect is { } scroll && LeaderboardRowElements[currentRankIndex].RectTransform is { } arrival)
        {
            // The target is worked out once, before the scroll starts. The tween changes the
            // vertical position and keeps the horizontal one as it is.
            var target = scroll.CalculateFocusedScrollPosition(arrival).Y;
            Tweens.To(() => scroll.NormalizedPosition.Y, y => scroll.NormalizedPosition = new Vector2(scroll.NormalizedPosition.X, y), target, normalizedTime)
                .SetEase(scrollEase).SetLink(skip);
        }
        await Wait.Delay(Wait.ToMilliseconds(normalizedTime * ScrollWaitFactor), cancellation: skip);
        // Rank and score change after the scroll wait, so the player is seen to arrive before the
        // new number appears.
        LeaderboardCoverPlayerRowElement?.Setup(currentRankIndex + 1, name, progress, LiveOpsLeaderboardRowElementStates.CurrentPlayer, true);
        // Reopens the row that Build collapsed, under the same condition. It takes 0.2 seconds and
        // runs beside the cover's shrinking, so the 0.5 second wait below covers both.
        if (previousRankIndex >= AnimationCutOffIndex && amountOfRowsMoved > 1 && LeaderboardRowElements[currentRankIndex].LayoutElement is { } element)
            Tweens.To(() => element.MinHeight, h => element.MinHeight = h, rowElementMinHeight, RowReopenSeconds).SetLink(skip);
        if (cover is not null)
            cover.TweenScale(1f, ResizeTimming).SetEase(scaleEase).SetLink(skip);
        await Wait.Delay(Wait.ToMilliseconds(ResizeTimming), cancellation: skip);
        await Wait.Delay(AnimationBufferEndInMiliseconds, cancellation: skip);
    }

    /// <summary>
    /// Tells the presenter, fires the animator's skip and close triggers, then cancels. The
    /// cancelled wait throws inside Animate, and AnimateAndClose catches that and closes the
    /// screen.
    /// </summary>
    public void Skip()
    {
        presenter?.HandleSkipButtonPressed();
        if (AnimatorEventEmitter?.Animator is { } animator)
        {
            animator.SetTrigger(SkipStateHash);
            animator.SetTrigger(CloseStateHash);
        }
        skipCancellationTokenSource.Cancel();
    }

    /// <summary>
    /// Unsubscribes first so that no late idle event starts the animation, then cancels before
    /// disposing so that pending waits end while the source still exists.
    /// </summary>
    protected override void OnDestroy()
    {
        if (AnimatorEventEmitter is { } emitter)
            emitter.OnStateEntered -= OnStateEntered;
        skipCancellationTokenSource.Cancel();
        skipCancellationTokenSource.Dispose();
        base.OnDestroy();
    }
}
