/*
 * Starts today's level and keeps the pictures and the play button in step with the segments. A tap
 * on the button or a segment goes through TryPlayChallenge, which checks that the scrapbook is
 * still current, blocks play and updates, and then starts the level directly or after a rewarded
 * video. UpdatePictures is the common refresh: it takes new models from the scrapbook, hands them
 * to the cells and derives currentSegmentState, which the button relies on. Scrolling is followed
 * by polling the list, and the current picture shines while the list rests and the picture is in
 * view.
 */
using Engine.UI.Layout;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.DailyChallenges.Art;
using Tiles.DailyChallenges.Pictures;
using Tiles.UI.Navigation;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// Play: the play button and the segments' taps follow today's segment; a play request starts the level, after a
/// rewarded video where the segment must be unlocked. Also the refresh of the pictures, the scrolling, the focus
/// scroll to the current picture and its shine.
/// </summary>
public sealed partial class ScrapbookScreen
{
    public const string PlayChallengeUnavailableBlockReason = "play_challenge_unavailable";
    /// <summary>
    /// Held on both the play block and the update block; blocking and unblocking must use the same
    /// reason.
    /// </summary>
    public const string PlayingGameReason = "playing_a_level_at_the_moment";
    public const string FocusPictureBlockReason = "focus_picture_animation_block";
    public const string PurchaseSegmentPlacement = "dc_purchase_segment";
    /// <summary>
    /// Vertical speed above which a released list still counts as scrolling; exactly 100 counts as
    /// at rest.
    /// </summary>
    public const float ScrollVelocityThreshold = 100f;

    /// <summary>
    /// State of today's segment as of the last refresh, used when the play button is tapped. It is
    /// left alone while a past scrapbook is displayed.
    /// </summary>
    private DailyChallengeSegmentState currentSegmentState = DailyChallengeSegmentState.Locked;
    private bool isDragged;
    /// <summary>
    /// True from the first polled frame of a drag until the list has slowed down after release, so
    /// it outlasts isDragged.
    /// </summary>
    private bool isScrolling;
    /// <summary>
    /// The list's drag flag at the last poll, kept to notice when it changes.
    /// </summary>
    private bool wasDragging;

    public void OnPlayChallengeClicked() => TryPlayChallenge(currentSegmentState).Forget("Playing the daily challenge failed");

    public void HandleDragStart() => isDragged = true;

    public void HandleDragEnd()
    {
        // Ends the drag but leaves isScrolling set, as the list may coast on; the next velocity
        // check settles it.
        isDragged = false;
        if (isScrolling && DisplayedScrapbook is { } scrapbook && PictureList is not null)
            tileGameAnalytics?.LogScrapbookScrollInteraction(scrapbook.Id, PictureList.Velocity.Y < 0);
    }

    /// <summary>Refreshes the pictures; nothing calls it but the day check does the same.</summary>
    public void HandleDayChanged() => UpdatePictures();

    /// <summary>
    /// A segment is played by its own state at the moment of the tap, not by the remembered state
    /// that the button uses.
    /// </summary>
    private void OnClickSegment(DailyChallengeSegment segment) => TryPlayChallenge(segment.GetState()).Forget("Playing the daily challenge failed");

    private async Task TryPlayChallenge(DailyChallengeSegmentState state)
    {
        // StillCurrent comes last because it can change the screen's look, which a tap on blocked
        // play must not do.
        if (blocks is not { } b || b.PlayDailyChallengeBlock.IsBlocked || !StillCurrent())
            return;
        // Both blocks stay held after a successful start. The update block also keeps the timer
        // loop from refreshing the pictures or reopening the screen while the video plays.
        b.PlayDailyChallengeBlock.Block(PlayingGameReason);
        b.ScrapbookUpdateBlock.Block(PlayingGameReason);
        try
        {
            switch (state)
            {
                case DailyChallengeSegmentState.Unlockable:
                    // Without an ad manager the result is false, the same as a video not watched
                    // to the end: the blocks go and nothing starts.
                    OnWatchedRewardedVideo(tileGameAdManager is not null && await tileGameAdManager.ShowRewardedVideoAsync(PurchaseSegmentPlacement));
                    break;
                case DailyChallengeSegmentState.Playable:
                    dailyChallenge!.PlayGame();
                    break;
                // Locked, completed and timer-locked segments end here; the catch below frees the
                // blocks before the error goes on to the caller's Forget.
                default:
                    throw new ArgumentException($"Trying to interact with a segment with not interactable state: {state}");
            }
        }
        catch
        {
            // An ad error, a refused state or a level that cannot start must not leave play dead: both blocks go.
            ReleasePlayBlocks();
            throw;
        }
    }

    private void OnWatchedRewardedVideo(bool hasWatchedSuccessfully)
    {
        if (!hasWatchedSuccessfully)
        {
            ReleasePlayBlocks();
            return;
        }
        // The scrapbook may have run out while the video played; its successor's segment is not the one paid for.
        if (!StillCurrent())
        {
            ReleasePlayBlocks();
            return;
        }
        // Unlocking comes before the refresh, so that the cells and currentSegmentState already
        // show the unlocked segment when the level starts.
        dailyChallenge!.UnlockNextLevel();
        UpdatePictures();
        dailyChallenge.PlayGame();
    }

    /// <summary>
    /// Whether the displayed scrapbook is still today's. One that ran out or was replaced while shown (a clock set
    /// forward, the app back from the background) is a past scrapbook, which is never played: the screen takes on
    /// the past scrapbook's look at once, as its timer would, and the tap starts nothing.
    /// </summary>
    private bool StillCurrent()
    {
        if (DisplayedScrapbook is not { } scrapbook)
            return false;
        // Uses the same one-second limit as the timer: with 0.5 seconds left the scrapbook already
        // counts as over.
        if (IsCurrentScrapbookDisplayed && scrapbook.TimeRemaining >= TimeSpan.FromSeconds(1))
            return true;
        // The past look must be set after the refresh, because a refresh in the last second may
        // still treat the scrapbook as current and set the button for it.
        UpdatePictures();
        SwitchScreenToPastScrapbookState();
        return false;
    }

    /// <summary>Also the answer to a level that did not start (an incompatible one), so the screen stays playable.</summary>
    private void ReleasePlayBlocks()
    {
        blocks?.ScrapbookUpdateBlock.Unblock(PlayingGameReason);
        blocks?.PlayDailyChallengeBlock.Unblock(PlayingGameReason);
    }

    private void UpdatePictures()
    {
        if (DisplayedScrapbook is not { } scrapbook)
            return;
        var models = scrapbook.GetPictureModels();
        // The lock is applied before the models go to the cells and the button, so both work from
        // the same models.
        if (!IsCurrentScrapbookDisplayed)
            LockCurrentSegment(scrapbook, models);
        RefreshItems(models);
        SavePreviousScreenData(models, scrapbook.Id);
        UpdateCurrentSegmentStateAndPlayChallengeButton(models);
    }

    /// <summary>
    /// Builds the picture cells over frames with the scene cover held, so the screen is revealed only once whole.
    /// </summary>
    private async Task SetItems(List<DailyChallengePictureModel> models)
    {
        if (PictureListView is null)
            return;
        // The cover is held from here until the finally below, which lets go of it even if the
        // screen's lifetime ends during the waits.
        transitions?.StopOnIdle(true);
        try
        {
            // One frame passes for each item yielded, which spreads the work on the sprites before
            // the cells are built.
            foreach (var _ in ScrapbookArt.ForCurrentRun.UnmadeCellSprites())
                await Wait.NextFrame(Lifetime);
            await PictureListView.SetItemsOneAFrame(models, Lifetime);
        }
        finally
        {
            transitions?.StopOnIdle(false);
        }
    }

    private void RefreshItems(List<DailyChallengePictureModel> models) => PictureListView?.RefreshItems(models);

    private void ClearPictures() => PictureListView?.Clear();

    /// <summary>
    /// Connects the cells' segments to play and refresh. Each call adds the handlers again, so it
    /// must run once per set of segments, or one tap would be handled twice.
    /// </summary>
    private void SubscribeSegments()
    {
        foreach (var segment in Pictures.SelectMany(p => p.Segments))
        {
            segment.Clicked += OnClickSegment;
            segment.TimeToUnlockReached += UpdatePictures;
            segment.StateChanged += OnSegmentStateChanged;
            // Just the segments waiting on a timer feed the button's countdown;
            // OnSegmentStateChanged keeps this true later.
            if (segment.GetState() == DailyChallengeSegmentState.LockedWithTimer)
                segment.TimerUpdated += SetButtonPlayInText;
        }
    }

    private void OnSegmentStateChanged(DailyChallengeSegment segment, DailyChallengeSegmentState state)
    {
        // Removing first keeps the handler from being added twice if the segment was already on a
        // timer; removing one that is not there does nothing.
        segment.TimerUpdated -= SetButtonPlayInText;
        if (state == DailyChallengeSegmentState.LockedWithTimer)
            segment.TimerUpdated += SetButtonPlayInText;
        // Uses the remembered state of today's segment, not the state passed in, since the event
        // may come from another segment.
        UpdatePlayChallengeButtonInteractability(currentSegmentState);
    }

    private void UpdateCurrentSegmentStateAndPlayChallengeButton(List<DailyChallengePictureModel> models)
    {
        if (!IsCurrentScrapbookDisplayed || DisplayedScrapbook is not { } scrapbook)
        {
            NavigationButtons?.SetState(NavigationButtonsStates.PastScrapbook);
            return;
        }
        var s = GetCurrentDcSegmentState(scrapbook, models);
        currentSegmentState = s;
        switch (s)
        {
            // Completed and Locked have button states of their own and must not reach
            // UpdatePlayChallengeButtonText, which throws for them.
            case DailyChallengeSegmentState.Completed:
                NavigationButtons?.SetState(NavigationButtonsStates.DailyChallengeCompleted);
                break;
            case DailyChallengeSegmentState.Locked:
                NavigationButtons?.SetState(NavigationButtonsStates.DailyChallengeLocked);
                break;
            default:
                UpdatePlayChallengeButtonText(s);
                UpdatePlayChallengeButtonInteractability(s);
                break;
        }
    }

    /// <summary>Today's segment as the models show it; a finished scrapbook (or a current segment past the models) is completed.</summary>
    private static DailyChallengeSegmentState GetCurrentDcSegmentState(Scrapbooks.Scrapbook scrapbook, List<DailyChallengePictureModel> models)
    {
        // The indices are checked before use because they can point past the models: picture index
        // 4 with 4 models gives Completed instead of a failed lookup.
        var (p, i) = (scrapbook.CurrentPictureIndex, scrapbook.CurrentSegmentInPicture);
        return scrapbook.AllSegmentsPassed || p < 0 || p >= models.Count || i < 0 || i >= models[p].Segments.Length
            ? DailyChallengeSegmentState.Completed
            : models[p].Segments[i].State;
    }

    private void UpdatePlayChallengeButtonText(DailyChallengeSegmentState s)
    {
        switch (s)
        {
            case DailyChallengeSegmentState.LockedWithTimer:
                // Counts to the next local midnight, so 21:30 gives 2 hours 30 minutes. Later
                // values come from the segment's TimerUpdated event.
                SetButtonPlayInText(DailyChallengeTimeFormatHelper.GetSegmentFormattedTime(clock!.CurrentDateTime.Date.AddDays(1) - clock.CurrentDateTime));
                break;
            case DailyChallengeSegmentState.Unlockable:
                NavigationButtons?.SetButtonLocalizeKey(NavigationButtonType.PlayChallenge, "daily_challenge/play_button_watch_ad");
                break;
            case DailyChallengeSegmentState.Playable:
                NavigationButtons?.SetButtonLocalizeKey(NavigationButtonType.PlayChallenge, "daily_challenge/play_daily_challenge");
                break;
            default:
                throw new ArgumentException($"Incorrect state for the current DC picture segment {s}!");
        }
    }

    private void UpdatePlayChallengeButtonInteractability(DailyChallengeSegmentState s)
    {
        NavigationButtons?.SetPlayChallengeSegmentState(s);
        var block = blocks?.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.PlayChallenge);
        // Locked and Completed have no case, so the block stays as the last call left it.
        switch (s)
        {
            case DailyChallengeSegmentState.LockedWithTimer:
                block?.SetBlocked(PlayChallengeUnavailableBlockReason, true);
                break;
            case DailyChallengeSegmentState.Unlockable:
                // Blocked unless a video is cached at the time of this call; a missing ad manager
                // blocks too.
                block?.SetBlocked(PlayChallengeUnavailableBlockReason, tileGameAdManager?.HasCachedRewardedVideo != true);
                break;
            case DailyChallengeSegmentState.Playable:
                block?.SetBlocked(PlayChallengeUnavailableBlockReason, false);
                break;
        }
    }

    private void SetButtonPlayInText(string timeString)
    {
        NavigationButtons?.SetButtonLocalizeKey(NavigationButtonType.PlayChallenge, "2.02/daily_challenge/play_button_timer_template");
        NavigationButtons?.SetButtonLocalizeParam(NavigationButtonType.PlayChallenge, "Param0", timeString);
    }

    private void UpdateScrollingAndShining()
    {
        if (PictureList is null)
            return;
        // The list says when a drag starts and ends by its flag; these are the handlers a template would bind.
        if (PictureList.Dragging != wasDragging)
        {
            wasDragging = PictureList.Dragging;
            if (wasDragging)
                HandleDragStart();
            else
                HandleDragEnd();
        }
        // A held list counts as scrolling even when the finger is still, so its speed is not
        // looked at until release.
        if (isDragged)
        {
            if (!isScrolling)
            {
                isScrolling = true;
                StopPicturesShining();
            }
            return;
        }
        var moving = MathF.Abs(PictureList.Velocity.Y) > ScrollVelocityThreshold;
        // Nothing happens until the state flips. A list released at speed 250 stays scrolling, and
        // the shine returns on the first poll at 100 or less.
        if (isScrolling == moving)
            return;
        isScrolling = moving;
        if (moving)
            StopPicturesShining();
        else
            TrySetCurrentPictureShining();
    }

    private void StopPicturesShining()
    {
        foreach (var picture in Pictures)
            picture.SetShining(false);
    }

    private void StartPictureShining(int i)
    {
        // An index outside the cells is ignored; a finished scrapbook may have one past the last
        // picture.
        if (i >= 0 && i < Pictures.Count)
            Pictures[i].SetShining(true);
    }

    private void TrySetCurrentPictureShining()
    {
        if (DisplayedScrapbook is { } scrapbook && IsPictureVisible(scrapbook.CurrentPictureIndex))
            StartPictureShining(scrapbook.CurrentPictureIndex);
    }

    private bool IsPictureVisible(int i)
    {
        if (PictureList?.Content is not { } content)
            return false;
        var y = content.AnchoredPosition.Y;
        var h = CellHeight;
        var viewport = (PictureList.Viewport ?? (Engine.UI.RectTransform)PictureList.Transform).Rect.Height;
        // A picture counts as visible if any part of it is in the viewport. With cells 400 high
        // and a viewport of 1000, picture 2 spans 800 to 1200 and is visible for offsets between
        // -200 and 1200, both ends excluded.
        return y < h * (i + 1) && (h * i) - viewport < y;
    }

    private void FocusCurrentPicture()
    {
        if (DisplayedScrapbook is not { } scrapbook)
            return;
        // A current index past the end falls back to the last picture. With no pictures this gives
        // -1, which FocusPicture refuses.
        var i = Math.Min(scrapbook.CurrentPictureIndex, Pictures.Count - 1);
        if (i != scrapbook.LastFocusedPictureIndex)
            FocusPicture(i, true);
    }

    private void FocusPicture(int index, bool animated)
    {
        // Picture 0 is refused as well, so it causes no scroll and is not recorded as focused.
        if (index < 1 || index >= Pictures.Count || PictureList?.Content is not { } content || blocks is null || DisplayedScrapbook is not { } scrapbook)
            return;
        // The layout must run before the content's height is read for the target below.
        LayoutSystem.Layout(content);
        var h = CellHeight;
        var viewport = (PictureList.Viewport ?? (Engine.UI.RectTransform)PictureList.Transform).Rect.Height;
        // Puts the picture at the top, but not beyond the end of the list. With six cells of 400
        // and a viewport of 1000, picture 2 goes to 800, while picture 5 would need 2000 and stops
        // at 1400. Content shorter than the viewport stays at 0.
        var target = new Vector2(content.AnchoredPosition.X, h * index < 0 ? 0 : MathF.Min(h * index, MathF.Max(0, content.SizeDelta.Y - viewport)));
        StopPicturesShining();
        if (animated)
        {
            var scroll = blocks.ScrapbookScrollBlock;
            var navigation = blocks.NavigationButtonBlocks.AllNavigationButtonsBlock;
            scroll.Block(FocusPictureBlockReason);
            navigation.Block(FocusPictureBlockReason);
            // The tween is linked to the game object, and the blocks are released on completion
            // and on kill alike, so a scroll cut short does not leave them held. The shine waits
            // for completion because visibility depends on the final position.
            Tweens.To(() => content.AnchoredPosition, v => content.AnchoredPosition = v, target, PictureScrollDuration).SetEase(Ease.InOutCubic).SetLink(GameObject)
                .OnComplete(() =>
                {
                    TrySetCurrentPictureShining();
                    scroll.Unblock(FocusPictureBlockReason);
                    navigation.Unblock(FocusPictureBlockReason);
                }).OnKill(() =>
                {
                    scroll.Unblock(FocusPictureBlockReason);
                    navigation.Unblock(FocusPictureBlockReason);
                });
        }
        else
        {
            content.AnchoredPosition = target;
            TrySetCurrentPictureShining();
        }
        // Recorded when the scroll starts, not when it ends, so another FocusCurrentPicture call
        // during the animation does not start a second one.
        scrapbook.LastFocusedPictureIndex = index;
    }
}
